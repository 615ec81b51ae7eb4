/*
 * Switches a payline's marker between lit and unlit by turning nodes on and off. LineNumberManager
 * gives it its index and mode and calls HighlightNumber and UnhighlightNumber. In HideWithLine
 * mode it also follows the PayLine with the same index through the activation events.
 */
namespace Lumenfall;

/// <summary>The numbered marker of one payline, at the edge of the reels.</summary>
public class LineNumber : UIController
{
    public int lineIndex;
    public Color myColor = Color.White;

    /// <summary>Shown while the marker is lit; when empty, the marker's own node.</summary>
    public List<Node> HighlightObjects = [];

    public List<Node> UnhighlightObjects = [];
    public NumberShowMode showMode;

    public int GetLineIndex() => lineIndex;

    public void SetLineIndex(int index) => lineIndex = index;

    public Color GetColor() => myColor;

    public void SetShowMode(NumberShowMode mode)
    {
        showMode = mode;
        // The marker starts dark and waits for its line to be activated; ShowAlways leaves the
        // nodes as they are.
        if (mode == NumberShowMode.HideWithLine)
            ToggleHighlights(false);
    }

    public virtual void HighlightNumber()
    {
        ToggleHighlights(true);
        UnhighlightObjects.ForEach(node => node.Active = false);
    }

    public virtual void UnhighlightNumber()
    {
        ToggleHighlights(false);
        UnhighlightObjects.ForEach(node => node.Active = true);
    }

    private void ToggleHighlights(bool on)
    {
        if (HighlightObjects.Count == 0)
            Node.Active = on;
        foreach (var node in HighlightObjects)
            node.Active = on;
    }

    private void Follow(PayLine line)
    {
        // One handler serves both events by reading the node, so PayLine must set Active before it
        // dispatches. Only the highlight nodes follow the line; UnhighlightObjects stay as they
        // are.
        if (showMode == NumberShowMode.HideWithLine && line.payLineIndex == lineIndex)
            ToggleHighlights(line.Node.Active);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Paylines.OnPaylineActivated.AddListener(Follow);
        Events.Paylines.OnPaylineDeactivated.AddListener(Follow);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Paylines.OnPaylineActivated.RemoveListener(Follow);
        Events.Paylines.OnPaylineDeactivated.RemoveListener(Follow);
    }
}
