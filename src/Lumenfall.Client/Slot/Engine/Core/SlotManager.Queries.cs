/*
 * Gives a slot's components one place to ask about bets, credits, reels, symbols, wins and lines,
 * so that they need not hold the other managers themselves. Most queries use a null-conditional
 * call followed by a fallback value, which lets a title run without an optional manager. Reel,
 * symbol and set queries mostly go through Required, which also logs an error when the manager is
 * missing. The last methods do work of their own: they convert between flat lists and reel grids
 * and build the bet text.
 */
using System.Globalization;

namespace Lumenfall;

// What components read of one another. Each query forwards to a manager and has a neutral answer without it.
public partial class SlotManager
{
    private const string NoReelManager = "Reel Manager Script Missing, Please attach Reel manager script";
    private const string NoSymbolManager = "Symbol Manager Script Missing, Please attach symbol manager script";
    private const string NoSetsManager = "Sets Manager Script Missing, Please attach set manager script";

    /// <summary>
    /// Empty until GenerateBetsForBackend has run.
    /// </summary>
    public string BetJSON { get; private set; } = "";

    /// <summary>
    /// Logs on each read while the manager is missing, so a query made often repeats the error.
    /// </summary>
    private ReelManager? Reels => Required(reelManager, NoReelManager);

    private SymbolManager? Symbols => Required(symbolManager, NoSymbolManager);

    public SlotState GetSlotState() => slotState;

    /// <summary>
    /// Has no fallback: the context manager must be there before components are initialised with
    /// it.
    /// </summary>
    public IContext<Context> GetContextManager() => contextManager;

    public BaseComponentManager? GetComponentManager() => componentManager;

    public UIObjectManager? GetUIObjectManager() => baseMediator?.GetUIObjectManager();

    public DataManager GetDataManager() => SlotSingleton.Instance.DataManager;

    /// <summary>
    /// A missing mediator or toggle gives Disabled. Writing default here would turn automatic play
    /// on, as Enabled is the enum's zero value.
    /// </summary>
    public AutoMode GetAutoMode() => baseMediator?.AutoToggle?.toggle?.IsOn == true ? AutoMode.Enabled : AutoMode.Disabled;

    public bool HasBetManager() => betManager != null;

    public bool HasCalculationManager() => calculationManager != null;

    public bool HasReelManager() => reelManager != null;

    public bool HasContextManager() => contextManager != null;

    public bool HasCreditsManager() => creditsManager != null;

    public bool HasWinboxManager() => winboxManager != null;

    public bool HasSymbolManager() => symbolManager != null;

    public bool HasSetsManager() => setsManager != null;

    public bool HasSpinAPIManager() => spinApiManager != null;

    public bool HasWinsManager() => winsManager != null;

    public bool HasPaylineManager() => linesWaysManager != null;

    public bool HasProcessManager() => processManager != null;

    public bool HasMediator() => baseMediator != null;

    public bool HasSoundManager() => gameSoundManager != null;

    public int GetTotalBet(bool includeJackpot) => betManager?.GetTotalBet(includeJackpot) ?? 0;

    /// <summary>
    /// Falls back to 1, as GetBetMultiplier does, so that a product with it is not wiped out; the
    /// total bet falls back to 0.
    /// </summary>
    public float GetCurrentBet() => betManager?.GetCurrentBet() ?? 1;

    public int GetCurrentBetIndex() => betManager?.GetCurrentBetIndex() ?? 0;

    public int GetBetCount() => betManager?.GetBetCount() ?? 0;

    public float GetBetValue(int index) => betManager?.GetBetValue(index) ?? 0;

    public int GetBetMultiplier() => betManager?.GetBetMultiplier() ?? 1;

    public bool IsBetMultipliedByLines() => betManager?.IsMultipliedByLines() ?? false;

    public string GetBetArray() => betManager?.GetBetArray() ?? "";

    public long GetCredits() => creditsManager?.GetCredits() ?? 0;

    public double GetTotalWin() => creditsManager?.GetTotalWin() ?? 0;

    public long GetAccumulativeWin() => creditsManager?.GetTotalAccumulativeWin() ?? 0;

    public CreditsManager.SlotCreditData GetSlotCreditData() => creditsManager?.GetSlotCreditData() ?? default;

    public CreditsManager.FreeSpinData GetFreeSpinCreditData() => creditsManager?.GetFreeSpinCreditData() ?? default;

    /// <summary>
    /// Goes through the singleton's data manager and has no fallback.
    /// </summary>
    public ShopType GetShopType() => GetDataManager().GetShopType();

    public int GetCurrentWin() => calculationManager?.totalWin ?? 0;

    public string GetGameTitle() => spinApiManager?.GameTitle ?? "";

    public SpinResponseStatus GetSpinResponseStatus() => spinApiManager?.GetCurrentResponseStatus() ?? default;

    public SpinAPIManager.ForceResultType GetForceResultType() => spinApiManager?.forcedType ?? default;

    public SpinResponse? GetLastSpinResponse() => spinResponse;

    public ReelHandler? GetReel(int index) => Reels?.GetReel(index);

    /// <summary>
    /// Counts the reels that GetVisibleSymbols walks; GetTotalReelCount is a separate figure from
    /// the reel manager.
    /// </summary>
    public int GetReelCount() => Reels?.GetReelCount() ?? 0;

    public int GetTotalReelCount() => Reels?.GetTotalReelCount() ?? 0;

    /// <summary>
    /// Reads the field directly, so a missing manager is not logged. The fallback of 1 keeps the
    /// division in GetCoordinatesViaIndex valid.
    /// </summary>
    public int GetReelHeight(int index) => reelManager?.GetReelHeight(index) ?? 1;

    public int GetConsectiveCountOfSymbol(int symbolIndex) => Reels?.GetConsectiveCountOfSymbol(symbolIndex) ?? 0;

    public int GetTotalCountOfSymbol(int symbolIndex) => Reels?.GetTotalCountOfSymbol(symbolIndex) ?? 0;

    /// <summary>The visible symbols of a reel, top row first; none for a reel that does not exist.</summary>
    public List<SlotSymbol> GetVisibleSymbols(int reel) => GetReel(reel)?.GetActiveReelSymbols() ?? [];

    /// <summary>The visible symbols of the reels in play, reel after reel.</summary>
    public IEnumerable<SlotSymbol> GetVisibleSymbols()
    {
        // Filled before returning, so the caller gets a fixed list and not a query that reads the
        // reels again on each pass.
        var visible = new List<SlotSymbol>();
        for (int reel = 0, reels = GetReelCount(); reel < reels; reel++)
            visible.AddRange(GetVisibleSymbols(reel));
        return visible;
    }

    public SlotSymbol? GetSymbol(int index) => Symbols?.GetSymbol(index);

    public int GetSymbolCount() => Symbols?.GetSymbolCount() ?? 0;

    public SymbolData? GetSymbolData(int index) => Symbols?.GetSymbolData(index);

    public SlotSymbol? GetSymbolFromPool(int index, Node? place = null) => Symbols?.GetSymbolFromPool(index, place);

    /// <summary>
    /// Counterpart of GetSymbolFromPool. Without a symbol manager the error is logged and the
    /// symbol stays where it is.
    /// </summary>
    public void ReturnSymbolToPool(SlotSymbol symbol) => Symbols?.ReturnSymbol(symbol);

    public List<LinkedSymbols> GetLinkedSymbols() => symbolManager?.GetLinkedSymbols() ?? [];

    /// <summary>
    /// The fallback is a new empty list, so callers can loop without a null check, but what they
    /// add to it is kept nowhere.
    /// </summary>
    public List<SymbolSet> GetSymbolSets() => setsManager?.GetSymbolSets() ?? [];

    public SymbolSet? GetSetData(int index) => Required(setsManager, NoSetsManager)?.GetSymbolSet(index);

    public int GetCurrentLinesPlayed() => linesWaysManager?.GetCurrentLinesPlayed() ?? 1;

    public LinesMode GetLinesMode() => linesWaysManager?.GetLineMode() ?? LinesMode.Fixed;

    public LineType GetLineType() => lineType;

    public Color GetPayLineColor(int index) => linesWaysManager?.GetPayLineColor(index) ?? Color.White;

    public int GetPaylineCount() => linesWaysManager?.paylineData.Count ?? 0;

    public List<PaylineData> GetPaylineData() => linesWaysManager?.GetPaylineData() ?? [];

    /// <summary>
    /// Here -1 marks a missing manager, so callers must not multiply by the result unchecked.
    /// </summary>
    public int GetTotalWays() => linesWaysManager?.GetTotalWays() ?? -1;

    /// <summary>
    /// Can be null, unlike the list queries above, so callers must check.
    /// </summary>
    public List<LineNumber>? GetLineNumbers() => LineNumberManager?.GetLineNumbers();

    public WinsManager.SlotWinsState GetWinState() => winsManager?.GetWinsState() ?? default;

    public WinsManager.SlotWinsAnimationType GetWinAnimationType() => winsManager?.slotWinsAnimationType ?? default;

    public bool ShouldSymbolsFade() => winsManager?.FadeNonWinningSymbols ?? false;

    public int GetWinsProcessPriority() => winsManager?.winsPriority ?? WinsManager.DefaultPriority;

    public WinBoxUpdateType GetWinBoxUpdateType() => winboxManager?.GetWinBoxUpdateType() ?? WinBoxUpdateType.None;

    public WinBoxUpdateType GetScatterWinBoxUpdateType() => winboxManager?.GetScatterWinboxUpdateType() ?? WinBoxUpdateType.None;

    public Winbox? GetWinbox(SlotSymbol symbol) => winboxManager?.GetWinbox(symbol);

    public CalculationWay GetCalculationWay() => calculationManager?.GetCalculationWay() ?? CalculationWay.None;

    public void PlayBGMusic() => gameSoundManager?.PlayBG();

    public void PauseBGMusic() => gameSoundManager?.PauseBG();

    public void ResumeBGMusic() => gameSoundManager?.ResumeBG();

    public void StopBGMusic() => gameSoundManager?.StopBG();

    /// <summary>The reel (x) and row (y) of a cell, from its place in a list that runs along the rows or down the reels.</summary>
    public (int x, int y) GetCoordinatesViaIndex(int index, int reelIndex, bool placedHorizontally)
    {
        // Along the rows, reelIndex plays no part. With 5 reels, index 7 gives reel 2, row 1. The
        // reel count must be above zero, since integer division by zero throws.
        if (placedHorizontally)
            return (index % GetReelCount(), index / GetReelCount());

        // Down the reels, the height of the given reel is used for the whole list, so the result
        // holds when the reels before the cell are equally tall. With height 3, index 7 gives reel
        // 2, row 1.
        int height = GetReelHeight(reelIndex);
        return (index / height, index % height);
    }

    /// <summary>
    /// Cuts a list that runs down the reels into one array per reel. With height 3, reel 1 gets
    /// items 3 to 5. A list shorter than reelCount * reelHeight makes GetRange throw; items beyond
    /// that are ignored.
    /// </summary>
    public int[][] AssignListTo2DArray(List<int> list, int reelCount, int reelHeight) =>
        [.. Enumerable.Range(0, reelCount).Select(reel => list.GetRange(reel * reelHeight, reelHeight).ToArray())];

    /// <summary>Writes the bet steps into <see cref="BetJSON"/>, in the form that a backend's title list takes.</summary>
    public void GenerateBetsForBackend()
    {
        string text = string.Create(CultureInfo.InvariantCulture, $"{{ {GetGameTitle()} : [{GetBetArray()}");
        // Cuts the last character before closing, which relies on the bet array ending in a
        // separator. For a title T and the array "1,2," the result is "{ T : [1,2]},".
        BetJSON = text[..^1] + "]},";
    }

    /// <summary>
    /// Returns the manager unchanged, null included, so the caller's own fallback still applies
    /// after the error is logged.
    /// </summary>
    private static T? Required<T>(T? manager, string complaint) where T : ManagerComponent
    {
        if (manager == null)
            ColorDebug.LogError(complaint);
        return manager;
    }
}
