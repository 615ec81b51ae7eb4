namespace Lumenfall.Marquessol;

/// <summary>Has the HUD show the round's result while it is shown.</summary>
public sealed class MarquessolRoundEndText : Behaviour
{
    protected override void OnEnable() => MarquessolGameManager.Instance.UIManager.DisplayRoundEndMultiplierText();

    protected override void OnDisable() => MarquessolGameManager.Instance.UIManager.ResetRoundEndMultiplierText(" ");
}
