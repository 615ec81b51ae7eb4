/*
 * Keeps the shown credits and total win in step with the balls on screen rather than with the
 * server. A reply puts the server's credits aside and takes the bet from the shown ones; Pay adds
 * the gain when the ball lands and starts a countdown. Once that runs out with no ball in flight,
 * the server's credits replace the shown ones. Purchases and status messages bring new figures of
 * their own. Changes to either figure go through Show, which also refreshes the HUD.
 */
using Lumenfall.Tables;

namespace Lumenfall.Plinko;

/// <summary>The credits, total win and bet: a reply takes the bet, a landing pays, and the server has the last word.</summary>
public class PlayerCreditsManager : Behaviour
{
    private const float ReconcileSeconds = 2;

    private readonly IReadOnlyList<int> bets = PlinkoTables.Current.Bets;

    /// <summary>The replies of the balls in flight whose total win no purchase has overtaken.</summary>
    private readonly HashSet<PlinkoBackendData> currentTotals = [];

    private int currentBetIndex;
    private int jackPotExtraBet;
    /// <summary>
    /// The credits in cents as the server last gave them, held back from the display while balls
    /// are still falling.
    /// </summary>
    private double creditsServer;
    private float timer;
    private bool startTimer;

    /// <summary>Cents; a landing can leave a fraction.</summary>
    public double Credits { get; private set; }

    /// <summary>Currency.</summary>
    public double TotalWin { get; private set; }

    /// <summary>Cents, the jackpot's share included.</summary>
    public int CurrentBetAmount { get; private set; } = PlinkoTables.Current.Bets[0];

    /// <summary>
    /// Uses the shown credits, which already lack the bets of answered drops but do not yet hold
    /// the wins of balls in flight. Credits equal to the bet are enough.
    /// </summary>
    public bool CanAffordBet => Credits >= CurrentBetAmount;

    private static GameManager Game => GameManager.Instance;

    public void SetBetValue()
    {
        // The jackpot's share is kept apart from the table's bet, so it survives a step to another
        // bet: 50 with a share of 10 gives 60.
        CurrentBetAmount = bets[currentBetIndex] + jackPotExtraBet;
        Game.uiManager.SetBetUI();
    }

    protected override void OnEnable()
    {
        Events_Plinko.Network.OnHitBackendApi.AddListener(RestartCountdown);
        Events_Plinko.Network.OnGetSuccessfulResponse.AddListener(OnReply);
        Events_Plinko.UI.OnBetIncrease.AddListener(OnBetIncrease);
        Events_Plinko.UI.OnBetDecrease.AddListener(OnBetDecrease);
        Events_Plinko.Game.OnBallDestroy.AddListener(OnBallDestroy);
        Events.Socket.Response.OnUserStatusResponse.AddListener(OnUserStatus);
        Events.API.Response.OnBuyTimeResponse.AddListener(OnBuyTime);
        Events.Jackpot.OnJackpotStateUpdate.AddListener(OnJackpotState);
    }

    protected override void OnStart()
    {
        var funds = Session.Data.PlayerFunds;
        Show(funds.credits, funds.totalWin);
        if (Session.LoggedIn)
            SetJackpotShare(Game.IsJackpotActiveFromShop());
    }

    protected override void OnFixedStep()
    {
        if (!startTimer)
            return;

        timer += Clock.FixedDeltaTime;
        if (timer <= ReconcileSeconds)
            return;

        // While a ball is in flight, the server's figure already contains its result and would
        // give it away. The countdown ends either way, and the next landing starts a new one.
        if (creditsServer != Credits && Game.GetBallCountOnScreen() == 0)
            Show(creditsServer, TotalWin);

        (startTimer, timer) = (false, 0);
    }

    protected override void OnDisable()
    {
        Events_Plinko.Network.OnHitBackendApi.RemoveListener(RestartCountdown);
        Events_Plinko.Network.OnGetSuccessfulResponse.RemoveListener(OnReply);
        Events_Plinko.UI.OnBetIncrease.RemoveListener(OnBetIncrease);
        Events_Plinko.UI.OnBetDecrease.RemoveListener(OnBetDecrease);
        Events_Plinko.Game.OnBallDestroy.RemoveListener(OnBallDestroy);
        Events.Socket.Response.OnUserStatusResponse.RemoveListener(OnUserStatus);
        Events.API.Response.OnBuyTimeResponse.RemoveListener(OnBuyTime);
        Events.Jackpot.OnJackpotStateUpdate.RemoveListener(OnJackpotState);
    }

    /// <summary>
    /// Resets the time but not startTimer: a running countdown begins again, so that it does not
    /// settle the credits just as a new drop goes out, and an idle one stays idle.
    /// </summary>
    private void RestartCountdown() => timer = 0;

    private void OnReply(PlinkoBackendData reply)
    {
        if (!reply.IsSuccess)
            return;

        creditsServer = reply.data.credit;
        // Must come before Pay, which takes the reply out again. The class defines no equality, so
        // the set compares references, and two replies with the same figures stay distinct.
        currentTotals.Add(reply);

        // The session store hears the wallet too, so that a status asked for before this drop and arriving after it is known
        // to be out of date.
        Events.Credits.UpdateUserWallet.Dispatch((long)Math.Round(reply.data.credit), reply.data.total_win);
        // Takes the bet now and leaves the win for later: in a classic session, 1000 with a bet of
        // 50 and a pay of 100 shows 950 here and 1050 after the landing.
        Show(Math.Max(0, Credits - reply.data.currentBet), TotalWin);

        // No ball will land for this reply.
        if (!Game.HasSlotFor(reply.data.randomNumber))
            Pay(reply);
    }

    private void OnBallDestroy(int slot, BallManager ball) => Pay(ball.BackendData);

    private void Pay(PlinkoBackendData reply)
    {
        // False when a purchase has cleared the set since the reply came; its total win then
        // predates the purchase and is ignored. Otherwise the Max below covers balls that land out
        // of order: if totals of 7 and then 5 arrive, 7 stays.
        bool isTotalCurrent = currentTotals.Remove(reply);
        if (Session.IsClassic)
            Show(Credits + reply.data.pay + reply.data.Bonus, TotalWin);
        else
            Show(Credits, isTotalCurrent ? Math.Max(TotalWin, reply.data.total_win) : TotalWin);

        (startTimer, timer) = (true, 0);
    }

    private void OnUserStatus(SocketModels.UserStatus.UserStatusResponseData status)
    {
        // With balls in flight, a status could already include wins that are not shown yet, so it
        // is skipped, as is one that a later wallet update has overtaken.
        if (Game.GetBallCountOnScreen() > 0 || Session.Data.IsLastStatusOvertaken)
            return;

        creditsServer = status.credits;
        Show(status.credits, Math.Max(TotalWin, status.total_win));
    }

    private void OnBuyTime(WebResponse response)
    {
        if (!response.success || !AppJson.TryRead<PlinkoBuyTimeBackendData>(response.result, out var reply))
            return;

        creditsServer = reply.data.amount;
        // The purchase sets a new total win, possibly a lower one. Forgetting the older replies
        // keeps their landings from raising it again.
        currentTotals.Clear();
        Show(reply.data.amount, reply.data.redeemed_amount);
    }

    private void OnBetIncrease() => StepBet(1);

    private void OnBetDecrease() => StepBet(-1);

    private void StepBet(int step)
    {
        // Wraps at both ends. Adding the count keeps the remainder from going negative: with five
        // bets, a step down from 0 gives (0 - 1 + 5) % 5 = 4, and a step up from 4 gives 0.
        currentBetIndex = (currentBetIndex + step + bets.Count) % bets.Count;
        SetBetValue();
    }

    private void OnJackpotState(JackpotManager.JackpotState state) => SetJackpotShare(state == JackpotManager.JackpotState.Enabled);

    private void SetJackpotShare(bool takesPart)
    {
        jackPotExtraBet = takesPart ? PlinkoTables.Current.JackpotBet : 0;
        SetBetValue();
    }

    private void Show(double credits, double totalWin)
    {
        (Credits, TotalWin) = (credits, totalWin);
        Game.uiManager.UpdateCreditsUI();
    }
}
