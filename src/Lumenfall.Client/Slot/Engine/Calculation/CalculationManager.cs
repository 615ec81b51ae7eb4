/*
 * Computes the wins of a spin as one step of a process group. Begin runs CalculateWins when the
 * context pays; it reads sets and lines from the slot manager, clears the last results, searches
 * by lines or ways, adds scatters, then publishes the total and the list. The searches share the
 * result list and the pricing here. Events set the win multiplier, the reel filters and the
 * server's reply beforehand, and the reply is only compared with the total in the log.
 */
namespace Lumenfall;

/// <summary>Finds and prices the wins on the stopped reels, for presentation. The wallet always comes from the server.</summary>
public partial class CalculationManager : PipelineStep
{
    /// <summary>
    /// Differs from 0 because a win of 0 cents can be listed too, for its animation or its free
    /// spins.
    /// </summary>
    private const int NoWin = -1;

    public CalculationWay calculationWay;
    public WayModeLineType wayModeLineType;
    public NEW_WAY_CALCULATION newCalcMode;
    public int calculationPriority = 24;

    protected readonly List<LineWinData> lineResultData = [];
    private readonly List<SlotSymbol> searchedRun = [];
    protected BackendRandomMultiplier backendRandomMul = new();
    /// <summary>
    /// Null lets all reels count; once set, IsReelEvaluated accepts only reels that are keys in it.
    /// </summary>
    protected SortedDictionary<int, BaseExpandingSymbol.ExpandingSymbol>? expandingSymbolData;
    /// <summary>
    /// Best amount so far for each payline, indexed by line; only line mode resizes and uses it.
    /// </summary>
    protected int[] linesHighestWin = [];
    protected List<PaylineData> paylineData = [];
    /// <summary>
    /// A second filter of the same kind: null means no limit, and a reel has to pass both.
    /// </summary>
    protected List<int>? reelsToCalculate;
    protected List<SymbolSet> symbolSetData = [];
    protected SpinResponse? response;

    public int totalWin { get; protected set; }

    public override void Begin(ProcessGroup processGroup)
    {
        // The step has to end on either path, or the group would wait for it. CalculateWins ends
        // it by itself.
        if (context.PaysWins())
            CalculateWins();
        else
            EndProcess();
    }

    public override int GetPriority() => calculationPriority;

    public CalculationWay GetCalculationWay() => calculationWay;

    public void SetPaysLinesData(List<PaylineData> lines) => paylineData = lines;

    public void SetSymbolSetData(List<SymbolSet> sets) => symbolSetData = sets;

    public void SetPayoutMultiplier(BackendRandomMultiplier multiplier) => backendRandomMul = multiplier;

    public virtual int CalculateWins()
    {
        // Fetched anew for each calculation, which replaces whatever SetSymbolSetData stored.
        symbolSetData = slotManager.GetSymbolSets();
        if (slotManager.GetLineType() == LineType.WaysMode)
        {
            ResetData(true);
            AllPossibleWaysCalculation();
        }
        else
        {
            paylineData = slotManager.GetPaylineData();
            // Must follow the payline fetch, because the reset sizes linesHighestWin by the number
            // of paylines.
            ResetData(false);
            LineByLineCalculation();
        }

        ScatterCalculation();
        totalWin = lineResultData.Sum(win => win.winAmount);
        // Listeners get a copy, so the clearing before the next calculation does not empty what
        // they hold.
        Events.Compute.OnWinsComputed.Dispatch(totalWin, [.. lineResultData]);
        EndProcess();
        LogPays();
        return totalWin;
    }

    protected virtual void LogPays()
    {
        ColorDebug.Log("[FRONTEND] Spin pay - " + totalWin);
        if (response?.data is not { } server)
            return;

        // Free spins are checked against testPay and main spins against pay. A mismatch is only
        // logged; neither amount changes.
        if (context == Context.FreeSpin && server.freeSpinCount != 0 && server.testPay != totalWin)
            ColorDebug.LogError("Free Spin Current Spin Pay Mismatch");
        else if (context == Context.Main && server.pay != totalWin)
            ColorDebug.LogError("Pay Mismatch");
    }

    protected virtual void ResetData(bool isWayMode)
    {
        if (!isWayMode)
            linesHighestWin = [.. Enumerable.Repeat(NoWin, paylineData.Count)];
        lineResultData.Clear();
        totalWin = 0;
    }

    protected virtual bool CanInsertSymbol(SlotSymbol symbol, SlotSymbol setSymbol, SymbolSet set, int reel) =>
        symbol.SymbolIndex == setSymbol.SymbolIndex
        || (set.allowWilds == WildStatus.Enabled && symbol.symbolData.symbolType == SymbolType.Wild);

    /// <summary>Whether the symbol counts for the set; if so it joins <paramref name="matched"/>.</summary>
    protected virtual bool CheckSymbolsInSet(SymbolSet set, int row, int reel, SlotSymbol symbol, List<SlotSymbol>? matched)
    {
        // Comes before the wild test, so a disabled wild substitutes for nothing.
        if (symbol.symbolData.symbolState == SymbolData.SymbolStatus.Disabled)
            return false;

        foreach (var setSymbol in set.symbols)
        {
            if (!CanInsertSymbol(symbol, setSymbol, set, reel))
                continue;

            // Returning at once adds the symbol a single time, even if several symbols of the set
            // would accept it.
            matched?.Add(symbol);
            return true;
        }

        return false;
    }

    /// <summary>A run of wilds alone is no win of a set that they only stand in for.</summary>
    protected virtual bool CheckIfSetsHaveSymbols(List<SlotSymbol> symbols, SymbolSet set)
    {
        // With newCalcMode enabled every list passes, even one of wilds alone. Otherwise one
        // symbol of the set is needed, so an empty list fails.
        bool found = newCalcMode == NEW_WAY_CALCULATION.ENABLE;
        foreach (var symbol in symbols)
            found |= set.Contains(symbol.SymbolIndex);
        return found;
    }

    /// <summary>The cents that one unit of the pay table is worth for this win.</summary>
    protected virtual float GetPayMultiplier(SymbolSet set, int matches)
    {
        // With multiplier 4, minMatch 3 and a bet of 20, an excluded symbol is worth 80 a unit at
        // two matches and 20 at three. An empty exclusion list excludes nothing.
        bool excluded = matches >= backendRandomMul.minMatch && backendRandomMul.excludedSymbols.Exists(set.Contains);
        return slotManager.GetCurrentBet() * (excluded ? 1 : backendRandomMul.currentPayMultiplier);
    }

    /// <summary>Single precision, halves to even: the server prices the same way, to the cent.</summary>
    protected int Price(SymbolSet set, int matches, int pay, int multiplier)
    {
        // The first factor is a float, so the product cannot wrap around like an int. Above
        // 16,777,216 a float no longer holds every whole number, so the order and type of these
        // factors can affect the cents.
        float cents = GetPayMultiplier(set, matches) * pay * multiplier;
        return (int)Math.Round((double)cents, MidpointRounding.ToEven);
    }

    protected virtual void ManagePay(List<SlotSymbol> symbols, int lineIndex, SymbolSet set, int matches)
    {
        // Three matches read entry 2. No entry means no win, which is also how runs too short for
        // the table drop out.
        if (set.GetPay(matches - 1) is not { } entry)
            return;
        // An entry without animation is dropped unless this match count awards free spins.
        if (entry.animationStatus != AnimationStatus.HasAnimation && !CheckFreeSpin(set, matches))
            return;

        var win = new LineWinData(lineIndex, set) { winSymbols = symbols, symbolMatchCount = symbols.Count };
        // A negative pay is not priced: the win is listed with 0 cents.
        if (entry.pay >= 0)
            win.winAmount = Price(set, matches, entry.pay, PayMultiplier(symbols, set));
        InsertLineResult(win, false);
    }

    /// <summary>What a line's pay is multiplied by: the symbols' own multipliers, and the lines when the set says so.</summary>
    protected virtual int PayMultiplier(List<SlotSymbol> symbols, SymbolSet set)
    {
        // Symbol multipliers of 2 and 3 give 6; if the set also multiplies by lines and 20 are
        // played, the result is 120.
        int multiplier = set.wildMultiplierStatus == WildMultiplierStatus.Enabled ? SymbolMultiplier(symbols) : 1;
        if (set.multiplyPayWithLines)
            multiplier *= slotManager.GetCurrentLinesPlayed();
        return multiplier;
    }

    protected static int SymbolMultiplier(List<SlotSymbol> symbols)
    {
        int product = 1;
        foreach (var symbol in symbols)
        {
            product *= symbol.symbolMultiplier;
            // A Once multiplier of 2 or more is still applied but ends the walk: 3, 2 (Once), 5
            // gives 6, not 30. The order of the symbols therefore matters.
            if (symbol.symbolMultiplier >= 2 && symbol.symbolMultiplierType == SlotSymbol.SymbolMultiplierType.Once)
                break;
        }

        return product;
    }

    protected virtual bool CheckFreeSpin(SymbolSet set, int matches)
    {
        // Free spins have their own award list for winning further ones. With awards 0, 0, 10,
        // three matches qualify; two have no award and four lie beyond the list.
        var awards = context == Context.FreeSpin ? set.additionalFreeSpins : set.freeSpins;
        return set.givesFreeSpin && matches >= 2 && matches <= awards.Count && awards[matches - 1] > 0;
    }

    /// <summary>Lists a win. A payline keeps only its highest; of equal ones, the first.</summary>
    protected virtual void InsertLineResult(LineWinData win, bool isWayMode)
    {
        // These leave before the per-line comparison, since neither -1 nor a running ways number
        // is an index into linesHighestWin.
        if (isWayMode || win.lineIndex == AbstractWinData.ScatterLine)
        {
            lineResultData.Add(win);
            return;
        }

        win.winDirection = GetSymbolWinDirection(win.winSymbols, win.winAmount);
        int highest = linesHighestWin[win.lineIndex];
        if (highest != NoWin && win.winAmount <= highest)
            return;

        linesHighestWin[win.lineIndex] = win.winAmount;
        // A better win takes the old one's slot, so the list keeps its order and one win a line.
        // If a line gets 50, 50 and 80 cents, the second is ignored and the third replaces the
        // first.
        if (highest == NoWin)
            lineResultData.Add(win);
        else
            lineResultData[lineResultData.FindIndex(listed => listed.lineIndex == win.lineIndex)] = win;
    }

    protected virtual WinDirection GetSymbolWinDirection(List<SlotSymbol> symbols, int amount)
    {
        if (amount == 0 || symbols.Count == 0)
            return WinDirection.None;
        // Tested first, so a run that covers all reels counts as Right, although it also starts on
        // the first.
        if (symbols[^1].GetSymbolCoordinates().colIndex == slotManager.GetReelCount() - 1)
            return WinDirection.Right;

        bool startsInside = symbols[0].GetSymbolCoordinates().colIndex != 0;
        return startsInside && calculationWay == CalculationWay.Anywhere ? WinDirection.Mid : WinDirection.Left;
    }

    /// <summary>False for a reel that lines and scatters step over without ending their run.</summary>
    protected bool IsReelEvaluated(int reel) =>
        expandingSymbolData?.ContainsKey(reel) != false
        && reelsToCalculate?.Contains(reel) != false
        && slotManager.GetReel(reel)?.GetReelStatus() == ReelHandler.ReelStatus.Enabled;

    private void OnExpandingSymbolStart(SortedDictionary<int, BaseExpandingSymbol.ExpandingSymbol> expansions) =>
        expandingSymbolData = expansions;

    private void OnSpinRequestSent()
    {
        // Both filters belong to one spin; kept longer, they would hide reels from the next
        // calculation.
        expandingSymbolData = null;
        reelsToCalculate = null;
    }

    private void OnSetReelsToCalculate(List<int> reels) => reelsToCalculate = reels;

    /// <summary>
    /// A reply that yields no spin data leaves the previous response in place.
    /// </summary>
    private void OnSpinResultReceived(WebResponse reply) => response = SlotReply.ReadSpin(reply) ?? response;

    protected override void AddListeners()
    {
        // Each listener added here needs its counterpart in RemoveListeners, or the event would
        // keep calling this object.
        base.AddListeners();
        Events.Compute.SetWinMultiplier.AddListener(SetPayoutMultiplier);
        Events.ExpandingSymbol.OnExpandingSymbolStart.AddListener(OnExpandingSymbolStart);
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
        Events.Compute.SetReelsToCalculate.AddListener(OnSetReelsToCalculate);
        Events.API.Response.OnSpinResultReceived.AddListener(OnSpinResultReceived);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Compute.SetWinMultiplier.RemoveListener(SetPayoutMultiplier);
        Events.ExpandingSymbol.OnExpandingSymbolStart.RemoveListener(OnExpandingSymbolStart);
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
        Events.Compute.SetReelsToCalculate.RemoveListener(OnSetReelsToCalculate);
        Events.API.Response.OnSpinResultReceived.RemoveListener(OnSpinResultReceived);
    }
}
