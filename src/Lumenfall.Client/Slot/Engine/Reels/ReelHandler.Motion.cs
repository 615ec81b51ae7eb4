/*
 * Drives the column's motion. SpinReel starts a long downward tween, and OnReelPositionUpdated
 * trades each symbol that leaves at the bottom for a new one on top. NextSymbol keeps the
 * countdown in symbolsSpinRemaining topped up until OnResultReceived marks the reply as present,
 * then lets it run to zero, where EaseToStop brings the strip to rest and OnReelStopped reports
 * the end. A stop click or an abandoned spin takes the same road with a shorter count, while
 * MoveReel nudges a resting reel without any countdown.
 */
namespace Lumenfall;

// Spinning, stopping on the server's column, sitting out a spin, and the nudge.
public partial class ReelHandler
{
    private const int LoopSymbols = 500;
    private const float LoopDelay = 0.05f;
    private const float SnapSpeed = 1.5f;
    private const float SpeedTimeSymbols = 10;
    private const float StopTimePerUnit = 0.25f;

    protected int symbolsSpinRemaining;
    protected float slotSpinTime;

    /// <summary>Where the hidden bottom symbol rests.</summary>
    protected float currentY;

    protected Tween? reelMoveTween;
    protected int blockedSpins;
    protected ReelState reelState;
    protected SpinResponseStatus spinResultStatus;
    protected int[][] suppliedResult = [];

    private readonly List<int> columnBeforeSpin = [];
    private bool isScrolling;
    private bool isSittingOut;
    private bool isGoingBack;

    /// <summary>The spin was abandoned, and the reel lands on the column that it showed before it.</summary>
    protected bool IsGoingBack => isGoingBack;

    /// <summary>Seconds for one symbol to scroll by.</summary>
    protected float reelSpeed => reelManager.spinSpeedTime / SpeedTimeSymbols;

    /// <summary>
    /// Whole symbols that scroll by in the spin time: 1.3 seconds at 0.08 a symbol give 16.
    /// </summary>
    private int FullCount => (int)(slotSpinTime / reelSpeed);

    public virtual void SpinReel(float spinTime)
    {
        isSittingOut = reelState == ReelState.Blocked && blockedSpins > 0;
        if (reelState == ReelState.Blocked && blockedSpins != 0)
        {
            if (isSittingOut)
                SitOut();
            return;
        }

        // Stored from the top row down, like a column of the reply, so GetNextSymbol can deal
        // either by the same row number.
        columnBeforeSpin.Clear();
        for (int row = 0; GetVisibleSymbol(row) is { } symbol; row++)
            columnBeforeSpin.Add(symbol.SymbolIndex);
        isGoingBack = false;

        OnReelStartEvent.Invoke();
        spinResultStatus = SpinResponseStatus.WaitingForResult;
        SetReelState(ReelState.Spinning);
        fillers.CacheSymbolFrequency();
        slotSpinTime = spinTime;
        symbolsSpinRemaining = FullCount;
        StartTween();
        OnReelStart();
        // Must come before the first symbol wraps: replacements are remembered by list position,
        // and each new symbol on top shifts those.
        UndoReplacements();
    }

    public virtual void SnapReel()
    {
        if (reelState == ReelState.Snapping)
            return;

        SetReelState(ReelState.Snapping);
        // One hidden symbol and then the window, so 4 with three rows. A reel that was already
        // dealing the reply deals it again from the bottom row, and no row is lost.
        symbolsSpinRemaining = Height + extraSymbol;
    }

    public virtual void SetReelSpeedMultiplier(float multiplier) => reelMoveTween?.TimeScale = multiplier;

    public virtual void IncreaseSymbolsRemaining(int count) => symbolsSpinRemaining += count;

    public void MoveReel(MoveDirection direction, int count)
    {
        if (reelState != ReelState.Ready)
            return;

        spinResultStatus = SpinResponseStatus.WaitingForResult;
        float distance = symbolHeight * count * (direction == MoveDirection.UP ? 1 : -1);
        reelMoveTween = strip.MoveYTo(strip.Y + distance, reelSpeed * count).Eased(Ease.Linear)
            .OnUpdate(ChangeScale)
            .OnComplete(() => OnReelMoved(direction));
    }

    protected virtual void OnReelMoved(MoveDirection direction)
    {
        bool down = direction == MoveDirection.DOWN;
        // On a move down the hidden bottom symbol goes above the top one, and on a move up the
        // reverse. The same view is used again, without the pool.
        var wrapped = down ? symbols[^1] : symbols[0];
        wrapped.Node.Y = down ? symbols[0].Node.Y + symbolHeight : symbols[^1].Node.Y - symbolHeight;
        symbols.Remove(wrapped);
        symbols.Insert(down ? 0 : symbols.Count, wrapped);
        RecentreStrip();
        SetSymbolProperties();
        Events.Reel.OnReelMoved.Dispatch(this);
    }

    protected virtual void OnBlockReel(ReelBlockData request)
    {
        if (request.ReelIndex != reelIndex || request.SpinCount <= 0)
            return;

        SetReelState(ReelState.Blocked);
        blockedSpins += request.SpinCount;
    }

    protected virtual void OnReelStart()
    {
        ToggleBlurMode(true);
        Events.Reel.OnReelStart.Dispatch(this);
    }

    protected virtual void OnReelPositionUpdated()
    {
        // A long frame may carry more than one symbol out of the window.
        while (isScrolling && HeightOf(symbols[^1]) <= currentY - symbolHeight / 2)
            NextSymbol();
        ChangeScale();
    }

    protected virtual void NextSymbol()
    {
        if (symbols.Count == 0)
        {
            Log.Error("No Symbols");
            return;
        }

        OnCreateNextSymbol();
        symbolsSpinRemaining = Math.Max(0, symbolsSpinRemaining - 1);
        OnSpinsRemaining(symbolsSpinRemaining);

        // Until the reply is there, the count is kept at FullCount or more. The real countdown
        // thus starts with the reply, and reels with a longer spin time stop later. A snapping
        // reel waits at its short count instead.
        if (spinResultStatus != SpinResponseStatus.ResultReceived)
            symbolsSpinRemaining =
                reelState == ReelState.Snapping ? Height + extraSymbol : Math.Max(symbolsSpinRemaining, FullCount);
        else if (symbolsSpinRemaining == 0)
            EaseToStop();
    }

    protected virtual void OnCreateNextSymbol()
    {
        ReturnSymbolToPool();
        symbols.RemoveAt(symbols.Count - 1);
        CreateNextSymbol();
    }

    protected virtual void CreateNextSymbol() => CreateSymbol(GetNextSymbol());

    /// <summary>The last symbols to scroll in are the reply's, bottom row first; all others are fillers.</summary>
    protected virtual int GetNextSymbol()
    {
        // With three rows, counts 4 down to 0 give rows 3 down to -1: a filler that ends hidden at
        // the bottom, rows 2, 1 and 0 of the reply, then a filler hidden on top.
        int row = symbolsSpinRemaining - extraSymbol;
        if (spinResultStatus != SpinResponseStatus.ResultReceived || row < 0 || row >= Height)
            return OrFiller(-1);
        if (isGoingBack)
            return OrFiller(columnBeforeSpin[row]);

        bool supplied = reelIndex < suppliedResult.Length && row < suppliedResult[reelIndex].Length;
        return OrFiller(supplied ? AdditionalSymbolIndexCalculation(suppliedResult[reelIndex][row]) : -1);
    }

    /// <summary>
    /// Lets a subclass turn a symbol of the reply into another. Fillers and a restored column do
    /// not pass through here.
    /// </summary>
    protected virtual int AdditionalSymbolIndexCalculation(int symbolIndex) => symbolIndex;

    /// <summary>
    /// The value is the distance that the strip still has to travel, not its target; a negative one
    /// moves it down.
    /// </summary>
    protected virtual void UpdateFinalPos(ref float finalY)
    {
    }

    protected virtual void OnSpinsRemaining(int remaining)
    {
    }

    protected virtual void OnReelStoppingUpdate() => ChangeScale();

    protected virtual void ReelPreStop()
    {
        OnReelStopAnimationEvent.Invoke();
        SetSymbolProperties();
        // A column put back after an abandoned spin is no new hit.
        if (!isGoingBack)
            ScatterHitCalculation();
        Events.Reel.OnPreReelStop.Dispatch(this);
    }

    protected virtual void SetSymbolProperties()
    {
        ToggleBlurMode(false);
        for (int row = 0; GetVisibleSymbol(row) is { } symbol; row++)
            SetCoordinates(symbol, row);
    }

    protected virtual void ScatterHitCalculation()
    {
        var sets = slotManager.GetSymbolSets().FindAll(set => set.setsType == SetsType.Scatter);
        var scatters = GetActiveReelSymbols().FindAll(symbol => sets.Exists(set => set.Contains(symbol.SymbolIndex)));
        Events.Reel.OnScatterHit.Dispatch(this, scatters);
    }

    protected virtual void OnReelStopped()
    {
        RecentreStrip();
        OnReelStoppedEvent.Invoke();
        spinResultStatus = SpinResponseStatus.Ready;
        // Set before OnReelStop goes out, because MoveReel turns away a reel in any other state,
        // also when a listener calls it.
        reelState = ReelState.Ready;
        Events.Reel.OnReelStop.Dispatch(this);
    }

    protected void OnResultReceived(int[][] grid, int reelCount, int[] rows)
    {
        suppliedResult = grid;
        spinResultStatus = SpinResponseStatus.ResultReceived;
    }

    protected void OnStopClick()
    {
        if (reelState != ReelState.Spinning)
            return;

        SetReelSpeedMultiplier(SnapSpeed);
        SnapReel();
    }

    /// <summary>The spin did not happen: a moving reel lands on what it showed, and a held one gets its spin back.</summary>
    private void OnSpinAbandoned()
    {
        if (isSittingOut)
        {
            // SitOut has already taken this spin off. A hold of 1 went to 0 and Stopped; the
            // request makes it 1 and Blocked again.
            OnBlockReel(new ReelBlockData(reelIndex, 1));
        }
        else if (isScrolling)
        {
            isGoingBack = true;
            // Posing as a reply lets NextSymbol count down, and isGoingBack makes GetNextSymbol
            // deal the old column.
            spinResultStatus = SpinResponseStatus.ResultReceived;
            SnapReel();
        }
    }

    private void SitOut()
    {
        SetReelState(ReelState.Blocked);
        if (--blockedSpins == 0)
            SetReelState(ReelState.Stopped);
    }

    private void StartTween()
    {
        reelMoveTween?.Kill();
        isScrolling = true;
        // One leg is 500 symbols, or 40 seconds at 0.08 each; its end starts the next leg from
        // where the strip stands.
        reelMoveTween = strip.MoveYTo(strip.Y - LoopSymbols * symbolHeight, LoopSymbols * reelSpeed)
            .Eased(Ease.Linear)
            .After(LoopDelay)
            .OnUpdate(OnReelPositionUpdated)
            .OnComplete(StartTween);
    }

    private void EaseToStop()
    {
        isScrolling = false;
        reelMoveTween?.Kill();
        // Measured before OnCreateNextSymbol drops the last symbol. The one before it then becomes
        // the hidden bottom symbol, which has to rest at currentY.
        float finalY = currentY - HeightOf(symbols[^2]);
        UpdateFinalPos(ref finalY);

        var stop = strip.MoveYTo(strip.Y + finalY, reelManager.stopReelTime * (symbolHeight * StopTimePerUnit + 1));
        if (reelManager is { IsCurveMode: true, reelStopCurve: { } curve })
            stop.Eased(curve);
        else
            stop.Eased(reelManager.reelStopEase);
        stop.OnUpdate(OnReelStoppingUpdate).OnComplete(OnReelStopped);

        OnCreateNextSymbol();
        ReelPreStop();
    }

    /// <summary>Moves the strip back under its symbols, so that hours of spinning cost no precision.</summary>
    private void RecentreStrip()
    {
        // Heights stay the same: without an offset, a strip at -16.1 with a node at 17.71 becomes
        // 0 with 1.61. The nodes go first, since HeightOf reads strip.Y.
        foreach (var symbol in symbols)
            symbol.Node.Y = HeightOf(symbol) - stripOffset;
        strip.Y = stripOffset;
        ChangeScale();
    }

    private void SetReelState(ReelState state)
    {
        reelState = state;
        Events.Reel.OnReelStateChanged.Dispatch(this);
    }
}
