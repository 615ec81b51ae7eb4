namespace Lumenfall.Corbinth;

/// <summary>Shows what a jackpot symbol pays at the current bet, and lights up while its win is on show.</summary>
public sealed class MedalPlaque : ManagerComponent
{
    public SymbolSet medal = null!;
    public Label amount = null!;
    public Node light = null!;

    private readonly Subscriptions subscriptions = new();

    protected override void AddListeners()
    {
        base.AddListeners();
        subscriptions.Add(Events.Game.OnGameStart, ShowAmount);
        subscriptions.Add(Events.Bets.OnBetUpdated, _ => ShowAmount());
        subscriptions.Add(Events.Wins.OnLineWinShow, (win, _) => light.Active = win.symbolSet == medal);
        subscriptions.Add(Events.Wins.StopPlayingWins, () => light.Active = false);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        subscriptions.Clear();
    }

    private void ShowAmount() => amount.Text = (medal.setPays.Max(entry => entry.pay) * slotManager.GetTotalBet(false)).ToString();
}
