/*
 * Puts the player's credits and total win on screen. On start the figures come from the session's
 * stored funds and are kept as numbers. After that, each balance event hands its own texts
 * straight to the UI manager, so the kept numbers stay those of the start.
 */
namespace Lumenfall.Marquessol;

/// <summary>Shows the balance, and remembers the latest multiplier.</summary>
public sealed class MarquessolCreditsManager : HubListener
{
    public double Credits { get; private set; }

    public double TotalWin { get; private set; }

    public float Multiplier { get; private set; }

    protected override void OnEnable()
    {
        Listen(Events_Marquessol.Network.OnGetBalance, OnGetBalance);
        Listen(Events_Marquessol.Network.OnGetMultiplier, OnGetMultiplier);
    }

    protected override void OnStart()
    {
        var funds = SlotSingleton.Instance.DataManager.GetPlayerFunds();
        (Credits, TotalWin) = (funds.GetCredits(), funds.GetTotalWin());
        MarquessolGameManager.Instance.UIManager.DisplayCredits(Figures.Plain(Credits), Figures.Plain(TotalWin));
    }

    private static void OnGetBalance(MarquessolData.MarquessolBalanceData data)
    {
        ColorDebug.Log(" Balance Data " + data.ToJson());
        MarquessolGameManager.Instance.UIManager.DisplayCredits(data.balance, data.totalWin);
    }

    /// <summary>
    /// Only stored here for readers of Multiplier; nothing is drawn.
    /// </summary>
    private void OnGetMultiplier(float value) => Multiplier = value;
}
