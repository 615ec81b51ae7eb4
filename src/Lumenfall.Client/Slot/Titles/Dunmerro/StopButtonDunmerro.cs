namespace Lumenfall;

/// <summary>Dunmerro's stop button also stops a bonus spin, once.</summary>
public sealed class StopButtonDunmerro : StopButton
{
    public override void OnClick()
    {
        base.OnClick();
        if (context == Context.MiniGame)
            Disable();
    }
}
