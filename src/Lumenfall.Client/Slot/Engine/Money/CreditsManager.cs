/*
 * Mirrors the wallet that the server reports and keeps a separate running win for the round. When
 * a spin is sent, the bet is taken from the local credits at once; the reply then overwrites them
 * with the server's figure. Wallet changes pass through SetSlotCredits, which announces them,
 * while award, take and multiply events alter only the win counters. The running win is cleared
 * when the main game is ready for a paid spin again, and OnGameStart refills it for a resumed
 * round.
 */
namespace Lumenfall;

/// <summary>The slot's copy of the server's wallet, and the win gathered over the current round.</summary>
public class CreditsManager : ManagerComponent
{
    /// <summary>The wallet. Credits and pay are cents; the total win is a currency amount.</summary>
    public struct SlotCreditData
    {
        public long credits;
        public int payOut;
        public double totalWin;
    }

    /// <summary>The wallet as of the last free-spin reply.</summary>
    public struct FreeSpinData
    {
        public int accumulativeWin;
        public long credits;
        public int payOut;
        public double totalWin;
    }

    /// <summary>A place for a title's bonus game wallet; the engine keeps none.</summary>
    public struct MinigameData;

    private const double CentsPerUnit = 100;

    /// <summary>
    /// The round's win so far, which AwardWinnings, TakeWinnings and the multipliers keep at zero
    /// or above.
    /// </summary>
    protected long accumulativeTotalWin;
    protected FreeSpinData freeSpinData;
    protected MinigameData minigameData;
    protected ShopType shopType;
    protected SlotCreditData slotCreditData;
    /// <summary>
    /// The latest spin's win: cleared by a readable reply, set by OnWinsComputed, and the base for
    /// MultiplyRoundWinnings.
    /// </summary>
    protected int spinTotalWin;

    private bool IsReadyForPaidSpin => context == Context.Main && slotState == SlotState.ReadyToSpin;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        // ShownTotalWin chooses by this value, so it must be read before the first credits are
        // set.
        shopType = slotManager.GetShopType();
    }

    public void SetInitialCredits(long credits, double totalWin) => SetSlotCredits(credits, totalWin, 0);

    /// <summary>
    /// Replaces the whole wallet, so a pay of 0 also clears the previous payout.
    /// </summary>
    public void SetSlotCredits(long credits, double totalWin, int pay)
    {
        slotCreditData = new SlotCreditData { credits = credits, payOut = pay, totalWin = ShownTotalWin(credits, totalWin) };
        Events.Credits.OnUserWalletUpdated.Dispatch(slotCreditData);
    }

    /// <summary>
    /// The ordinary wallet is updated every time; the free-spin copy follows only in the free-spin
    /// context or when the caller sets the flag.
    /// </summary>
    public void UpdateWallet(long credits, double totalWin, int pay, bool isFreeSpin, int accumulatedPay)
    {
        SetSlotCredits(credits, totalWin, pay);
        if (context == Context.FreeSpin || isFreeSpin)
            SetFreeSpinCredits(credits, totalWin, accumulativeWin: pay, pay: accumulatedPay);
    }

    public void SetFreeSpinCredits(long credits, double totalWin, int accumulativeWin, int pay) => freeSpinData = new FreeSpinData
    {
        accumulativeWin = accumulativeWin,
        credits = credits,
        payOut = pay,
        totalWin = ShownTotalWin(credits, totalWin),
    };

    public void OnUpdateUserWallet(long credits, double totalWin) => UpdateWallet(credits, totalWin, 0, false, 0);

    /// <summary>Bought time reaches the wallet through the session's funds, like every other top-up.</summary>
    public void OnBuyTimeComplete()
    {
    }

    /// <summary>
    /// False during free rounds and while a spin runs, even with enough credits, so
    /// OnSpinRequestSent takes no bet then.
    /// </summary>
    public bool CanBet(int bet) => IsReadyForPaidSpin && slotCreditData.credits >= bet;

    public long GetCredits() => slotCreditData.credits;

    public double GetTotalWin() => slotCreditData.totalWin;

    public long GetTotalAccumulativeWin() => accumulativeTotalWin;

    /// <summary>
    /// The wallet is a struct, so callers receive a copy and cannot change the manager's own.
    /// </summary>
    public SlotCreditData GetSlotCreditData() => slotCreditData;

    public FreeSpinData GetFreeSpinCreditData() => freeSpinData;

    /// <summary>
    /// Sweepstakes shops show the total win they are given. Other shops show the credits as
    /// currency, so 1250 cents become 12.5 and the passed total is ignored.
    /// </summary>
    private double ShownTotalWin(long credits, double totalWin) =>
        shopType == ShopType.Sweepstakes ? totalWin : credits / CentsPerUnit;

    /// <summary>
    /// Readiness for a paid spin marks the end of a round, so the next one starts counting from
    /// zero.
    /// </summary>
    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        if (IsReadyForPaidSpin)
            accumulativeTotalWin = 0;
    }

    /// <summary>
    /// A resumed round has already won something, so the pending amount is restored as the running
    /// win: from the free round, or from the take-and-double game.
    /// </summary>
    protected virtual void OnGameStart()
    {
        if (context.IsFreeRound())
            AwardWinnings(slotManager.GetPendingGame().pendingAmount);
        else if (context == Context.TakeAndDouble)
            AwardWinnings(slotManager.GetPendingGame().takeAndDouble.winning_amount);
    }

    protected virtual void OnSpinResultReceived(WebResponse reply)
    {
        // A reply that yields no spin data leaves the wallet and the spin's win as they were.
        if (SlotReply.ReadSpin(reply)?.data is not { } data)
            return;

        spinTotalWin = 0;
        if (data.isFreeSpin)
        {
            ColorDebug.Log("[BACKEND] Free Spin Total Pay - " + data.pay);
            ColorDebug.Log("[BACKEND] Current Spin Pay - " + data.testPay);
        }
        else
        {
            ColorDebug.Log("[BACKEND] Spin pay - " + data.pay);
        }

        // The server's credit replaces the local balance, including the bet deducted when the spin
        // was sent.
        UpdateWallet(data.credit, data.total_win, data.pay, data.hasFreeSpin, data.logPay);
    }

    /// <summary>Takes the bet at once. The state is still ReadyToSpin here, because the slot manager listens later.</summary>
    private void OnSpinRequestSent()
    {
        int bet = slotManager.GetTotalBet(true);
        // With 1000 credits and a bet of 105, the wallet shows 895 until the reply arrives. The
        // jackpot part is included in the bet.
        if (CanBet(bet))
            UpdateWallet(slotCreditData.credits - bet, slotCreditData.totalWin, 0, false, 0);
    }

    /// <summary>
    /// Only remembers the spin's win; the round's running win is not changed here.
    /// </summary>
    private void OnWinsComputed(int totalWin, List<AbstractWinData> wins) => spinTotalWin = totalWin;

    /// <summary>
    /// Negative amounts count as zero, so an award cannot lower the win.
    /// </summary>
    private void AwardWinnings(long amount) => accumulativeTotalWin += Math.Max(0, amount);

    /// <summary>
    /// Both the amount and the result stop at zero: taking 80 from 50 leaves 0, and a negative
    /// amount takes nothing.
    /// </summary>
    private void TakeWinnings(long amount) => accumulativeTotalWin = Math.Max(0, accumulativeTotalWin - Math.Max(0, amount));

    /// <summary>
    /// A multiplier of 0 wipes out the running win; a negative one is ignored.
    /// </summary>
    private void MultiplyWinnings(int multiplier)
    {
        if (multiplier >= 0)
            accumulativeTotalWin *= multiplier;
    }

    /// <summary>
    /// Adds only the extra share. A spin win of 40 tripled adds 80 to the round and becomes 120, so
    /// a further doubling adds 120 and the multipliers compound. The cast to long keeps the product
    /// from overflowing an int.
    /// </summary>
    private void MultiplyRoundWinnings(int multiplier)
    {
        if (multiplier < 0)
            return;

        // The spin's win has been counted once already.
        AwardWinnings((long)spinTotalWin * (multiplier - 1));
        spinTotalWin *= multiplier;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Response.OnSpinResultReceived.AddListener(OnSpinResultReceived);
        Events.Credits.AwardMiniGameWinnings.AddListener(AwardWinnings);
        Events.Credits.TakeWinnings.AddListener(TakeWinnings);
        Events.Credits.MultiplyWinnings.AddListener(MultiplyWinnings);
        Events.Credits.MultiplyRoundWinnings.AddListener(MultiplyRoundWinnings);
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
        Events.Compute.OnWinsComputed.AddListener(OnWinsComputed);
        Events.Game.OnGameStart.AddListener(OnGameStart);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Response.OnSpinResultReceived.RemoveListener(OnSpinResultReceived);
        Events.Credits.AwardMiniGameWinnings.RemoveListener(AwardWinnings);
        Events.Credits.TakeWinnings.RemoveListener(TakeWinnings);
        Events.Credits.MultiplyWinnings.RemoveListener(MultiplyWinnings);
        Events.Credits.MultiplyRoundWinnings.RemoveListener(MultiplyRoundWinnings);
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
        Events.Compute.OnWinsComputed.RemoveListener(OnWinsComputed);
        Events.Game.OnGameStart.RemoveListener(OnGameStart);
    }
}
