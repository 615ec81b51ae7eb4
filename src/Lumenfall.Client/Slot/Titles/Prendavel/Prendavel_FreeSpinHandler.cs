/*
 * Keeps one bike per reel and moves it over the symbols it is to cover during free spins. Starting
 * or resuming a round creates the bikes, picks their reels, sends them out and then changes the
 * symbols beneath them. Later spin results send them to the wilds, OnPreReelStop changes the
 * covered symbols as each reel stops, and OnShowResult sends the bikes back and restores the
 * symbols. The link between these steps is reelSymbolsToReplace: GetSymbolPositions writes it
 * while SymbolsUnderBike reads it, so bikes have to be sent before covered symbols are looked up.
 */
namespace Lumenfall.Prendavel;

/// <summary>Free spins in which a bike rides to the wilds of every reel that showed a scatter.</summary>
public sealed class Prendavel_FreeSpinHandler : FreeSpinHandler
{
    private const int NoRow = -1;
    private const float EnterSoundDelay = 0.5f;
    private const float PopupDelay = 2;

    public SpinButton? spinButton;
    public Func<BikeComponent_Prendavel> bikeObject = null!;
    public Node bikeParent = null!;
    public List<RoadMarkingComponent_Prendavel> roadMarkings = [];
    public float initialBikePositionY;

    /// <summary>Entry k is where a bike covers rows k - 1 and k.</summary>
    public float[] yPositionsForBikes = [];
    public AnimationSet? wildFreeSpinAnimator;
    public SlotSymbol wildSymbol = null!;
    public SlotSymbol scatterSymbol = null!;

    /// <summary>
    /// Keyed by reel index; bikes stay here after a round and are used again in the next.
    /// </summary>
    private readonly Dictionary<int, BikeComponent_Prendavel> instantiatedBikes = [];
    /// <summary>
    /// The rows that each reel's bike covers, as last noted by GetSymbolPositions.
    /// </summary>
    private readonly Dictionary<int, List<int>> reelSymbolsToReplace = [];
    private List<int> BikeOnReelIndexes = [];

    private IEnumerable<int> AllReels => Enumerable.Range(0, slotManager.GetReelCount());

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        roadMarkings.ForEach(marking => marking.Initialize(manager, context, state));
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        foreach (var bike in instantiatedBikes.Values)
            bike.Deinitialize();
    }

    /// <summary>Where a reel's bike stops for a symbol. It notes the rows that the bike then covers.</summary>
    public float GetSymbolPositions(int reelIndex, int symbolIndex, int[][]? resultGrid, SetsType setsType)
    {
        // Without a column for this reel the bike goes to its starting height, and the rows noted
        // earlier for the reel stay as they are.
        if (resultGrid?.ElementAtOrDefault(reelIndex) is not { } column)
            return initialBikePositionY;

        int row = Array.IndexOf(column, symbolIndex);
        // Only a wild in row 0 with no second one in row 1 lets the bike stop half above the reel;
        // a scatter there still takes rows 0 and 1. The length test comes first so that column[1]
        // exists when it is read.
        bool aloneAtTop = row == 0 && setsType == SetsType.Normal && (column.Length < 2 || column[1] != symbolIndex);
        (reelSymbolsToReplace[reelIndex], float position) = row switch
        {
            NoRow => ([NoRow], initialBikePositionY),
            _ when aloneAtTop => ([0], yPositionsForBikes[0]),
            _ when row >= yPositionsForBikes.Length - 1 => ([slotManager.GetReelHeight(reelIndex) - 1], yPositionsForBikes[^1]),
            _ => (new List<int> { row, row + 1 }, yPositionsForBikes[row + 1]),
        };
        // With three positions on a reel of height 3, a match in row 1 notes rows 1 and 2 and
        // stops at entry 2, while one in row 2 notes row 2 alone and stops at that same entry.
        return position;
    }

    protected override void OnStartFreeSpin(int amount)
    {
        OnFreeSpinStart.Invoke();
        freeSpinPopup?.SetValue(amount);
        ManageFreeSpinObjects(true);
        spinButton?.Disable();
        InstantiateBikes();
        GetReelIndexesForBikes();
        SendBikes(scatterSymbol, Columns(slotManager.spinResponse?.data.spinResult), SetsType.Scatter);
        DeactivateBikeSymbols();
        this.DelayCall(EnterSoundDelay, () => SlotSingleton.Instance.AudioPlayer?.Play("BikeEnter"));
        this.DelayCall(PopupDelay, () => freeSpinPopup?.ActivatePopup());
    }

    protected override void OnFreeSpinStateResume(int playedFreeSpins, int maxFreeSpins, long winAmount, int multiplier)
    {
        base.OnFreeSpinStateResume(playedFreeSpins, maxFreeSpins, winAmount, multiplier);
        spinButton?.Disable();
        InstantiateBikes();
        GetReelIndexesForBikes();
        // A resumed grid may show no scatter, and then all reels get a bike.
        if (BikeOnReelIndexes.Count == 0)
            BikeOnReelIndexes = [.. AllReels];
        var grid = Columns(slotManager.GetPendingGame().previousSpinResult);
        // Before the first free spin is played, the previous result is still the one with the
        // scatters; after that, the bikes follow wilds.
        if (playedFreeSpins == 0)
            SendBikes(scatterSymbol, grid, SetsType.Scatter);
        else
            SendBikes(wildSymbol, grid, SetsType.Normal);
        DeactivateBikeSymbols();
    }

    protected override void OnShowResult(long win)
    {
        base.OnShowResult(win);
        foreach (var bike in instantiatedBikes.Values)
            bike.GoToSymbol(initialBikePositionY);
        // Works on the rows noted for this spin, so it has to run before the next result
        // overwrites them.
        ReactivateSymbols();
    }

    private void InstantiateBikes()
    {
        BikeOnReelIndexes.Clear();
        // Creates only the bikes that are missing, so a second round adds none.
        foreach (int reel in AllReels.Where(reel => !instantiatedBikes.ContainsKey(reel)))
        {
            var bike = instantiatedBikes[reel] = bikeObject();
            bike.Node.SetParent(bikeParent);
            bike.SetPosition(new Vector2(slotManager.GetReel(reel)!.Node.WorldPosition.X, initialBikePositionY));
            bike.SetReelIndex(reel);
            bike.Initialize(slotManager, slotManager.contextManager, slotManager);
        }
    }

    private void GetReelIndexesForBikes() =>
        BikeOnReelIndexes = [.. AllReels.Where(reel => slotManager.GetReel(reel)!.GetSymbolCountOnReel(scatterSymbol.SymbolIndex) > 0)];

    /// <summary>
    /// Cuts the flat result into reels using the height of reel 0, so all reels must be equally
    /// high. With height 3, cell 7 becomes row 1 of reel 2.
    /// </summary>
    private int[][]? Columns(List<int>? cells) => cells?.Chunk(slotManager.GetReelHeight(0)).ToArray();

    private void SendBikes(SlotSymbol target, int[][]? grid, SetsType mode)
    {
        foreach (int reel in BikeOnReelIndexes)
            instantiatedBikes[reel].GoToSymbol(GetSymbolPositions(reel, target.SymbolIndex, grid, mode));
    }

    /// <summary>
    /// OfType drops nulls, so a noted row without a visible symbol is passed over.
    /// </summary>
    private IEnumerable<SlotSymbol> SymbolsUnderBike(int reel) =>
        BikeOnReelIndexes.Contains(reel) && reelSymbolsToReplace.TryGetValue(reel, out var rows)
            ? rows.Select(slotManager.GetReel(reel)!.GetVisibleSymbol).OfType<SlotSymbol>()
            : [];

    private void DeactivateBikeSymbols()
    {
        foreach (int reel in AllReels)
            OnPreReelStop(slotManager.GetReel(reel)!);
    }

    private void ReactivateSymbols()
    {
        foreach (var symbol in BikeOnReelIndexes.SelectMany(SymbolsUnderBike))
            symbol.Activate();
    }

    private void OnSpinResult(int[][] grid, int reelCount, int[] rows)
    {
        if (context == Context.FreeSpin)
            SendBikes(wildSymbol, grid, SetsType.Normal);
    }

    /// <summary>
    /// Runs from the reel event and directly from DeactivateBikeSymbols. The state test lets the
    /// opening of a round through even when the context is not yet FreeSpin.
    /// </summary>
    private void OnPreReelStop(ReelHandler reel)
    {
        if (context != Context.FreeSpin && CurrentFreeSpinState is not (FreeSpinState.ShowFreeSpins or FreeSpinState.FreeSpinPopActive))
            return;
        foreach (var symbol in SymbolsUnderBike(reel.reelIndex))
        {
            if (symbol.symbolData.symbolType == SymbolType.Wild)
                symbol.SetRuntimeAnimator(wildFreeSpinAnimator);
            else
                symbol.Deactivate();
        }
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Response.OnSpinResultList.AddListener(OnSpinResult);
        Events.Reel.OnPreReelStop.AddListener(OnPreReelStop);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Response.OnSpinResultList.RemoveListener(OnSpinResult);
        Events.Reel.OnPreReelStop.RemoveListener(OnPreReelStop);
    }
}
