/*
 * Keeps the last computed win in spinTotalWin and, once the wins are completed, compares it with
 * ten total bets to switch the coin node on. OnWinsComputed has to come before OnWinsCompleted, or
 * the comparison uses an earlier spin's total. A spin press switches the node off.
 */
namespace Lumenfall.Yallomir;

/// <summary>Rains coins over a spin that has won ten total bets or more, until the next spin is pressed.</summary>
public sealed class CoinShower_Behaviour : ManagerComponent
{
    public const int ShowerBets = 10;

    public Node? coinParticleSystem;
    public int spinTotalWin;

    private void OnWinsComputed(int total, List<AbstractWinData> wins) => spinTotalWin = total;

    private void OnWinsCompleted()
    {
        // At a total bet of 50 the shower starts from a win of 500. The cast keeps the product
        // from overflowing an int.
        if (coinParticleSystem != null && spinTotalWin >= (long)ShowerBets * slotManager.GetTotalBet(false))
            coinParticleSystem.Active = true;
    }

    private void OnSpinClick() => coinParticleSystem?.Active = false;

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Compute.OnWinsComputed.AddListener(OnWinsComputed);
        Events.Wins.OnWinsCompleted.AddListener(OnWinsCompleted);
        Events.UI.OnSpinClick.AddListener(OnSpinClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Compute.OnWinsComputed.RemoveListener(OnWinsComputed);
        Events.Wins.OnWinsCompleted.RemoveListener(OnWinsCompleted);
        Events.UI.OnSpinClick.RemoveListener(OnSpinClick);
    }
}
