namespace Lumenfall;

/// <summary>Asks for the lowest bet. The engine does not answer it, so no template shows one.</summary>
public class MinBetButton : BetLimitButton
{
    public override void OnClick() => Events.UI.OnMinBetClick.Dispatch();
}
