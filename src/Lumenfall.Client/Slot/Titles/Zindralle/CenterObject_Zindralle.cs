namespace Lumenfall.Zindralle;

/// <summary>The running multiplier in the middle of the board.</summary>
public sealed class CenterObject_Zindralle : UIComponent
{
    /// <summary>The light from the tile takes this long to arrive.</summary>
    private const float ChangeDelay = 0.55f;

    private Routine? pendingRoutine;

    public void ResetText(string value)
    {
        text?.Text = value;
        text?.Node.Scale = Vector2.One;
    }

    public void SetText(string value)
    {
        StopRoutine(pendingRoutine);
        pendingRoutine = this.DelayCall(ChangeDelay, () =>
        {
            if (text == null)
                return;

            text.Text = value;
            text.Node.KillTweens();
            text.Node.ScaleTo(1.5f, 0.25f).OnComplete(() => text.Node.ScaleTo(1, 0.5f));
        });
    }

    public void Shrink() => text?.Node.ScaleTo(0.5f, 0.5f);
}
