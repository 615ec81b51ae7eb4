namespace Lumenfall;

/// <summary>Yorvell's stop button also stops the chip wheel's chase, once.</summary>
public sealed class StopButtonYorvell : StopButton
{
    public override void OnClick()
    {
        base.OnClick();
        if (context == Context.MiniGame)
            Disable();
    }
}
