namespace Lumenfall.Marquessol;

/// <summary>Passes the live multiplier to the HUD while it is shown.</summary>
public sealed class MarquessolRoundStartText : HubListener
{
    protected override void OnEnable() => Listen(Events_Marquessol.Network.OnGetMultiplier, OnGetMultiplier);

    protected override void OnDisable()
    {
        base.OnDisable();
        MarquessolGameManager.Instance.UIManager.DisplayRoundStartMultiplierText(" ");
    }

    private static void OnGetMultiplier(float multiplier) => MarquessolGameManager.Instance.UIManager.DisplayRoundStartMultiplierText(multiplier);
}
