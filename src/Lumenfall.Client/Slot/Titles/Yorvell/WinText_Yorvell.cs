namespace Lumenfall;

/// <summary>A win box that stands at its line's own place.</summary>
public sealed class WinText_Yorvell : WinTextBox
{
    public List<Vector2> WinBoxPositions = [];

    public override void SetWinData(AbstractWinData win)
    {
        base.SetWinData(win);
        if (win.lineIndex >= 0 && win.lineIndex < WinBoxPositions.Count)
            Node.Position3 = new Vector3(WinBoxPositions[win.lineIndex], 0);
    }
}
