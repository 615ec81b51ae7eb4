namespace Lumenfall.Wendrossa;

/// <summary>Tops the win of a whole series of free spins up to ten total bets before it ends.</summary>
public sealed class FreeSpinHandler_Wendrossa : FreeSpinHandler
{
    public const int GuaranteedBets = 10;
    public const float GuaranteeSeconds = 3;

    public BasePopup? bonusGarrentte;

    /// <summary>The amount added, as the popup opens.</summary>
    public readonly Signal<long> OnTopUp = new();

    private bool toppingUp;

    /// <summary>What a series that won <paramref name="won"/> at a total bet of <paramref name="totalBet"/> gets on top.</summary>
    public static long TopUp(long won, long totalBet) => Math.Max(0, GuaranteedBets * totalBet - won);

    protected override void EndFreeSpins()
    {
        if (toppingUp)
            return;

        long topUp = TopUp(slotManager.GetAccumulativeWin(), slotManager.GetTotalBet(false));
        if (topUp == 0)
        {
            base.EndFreeSpins();
            return;
        }

        toppingUp = true;
        bonusGarrentte?.ActivatePopup();
        OnTopUp.Invoke(topUp);
        Events.Credits.AwardMiniGameWinnings.Dispatch(topUp);
        this.DelayCall(GuaranteeSeconds, () =>
        {
            toppingUp = false;
            bonusGarrentte?.DeactivatePopup();
            base.EndFreeSpins();
        });
    }
}
