/*
 * Starts its reels on the SpinReels event and lets each one step down by itself until it reports
 * through OnReelDoneSpinning. The last reel's report closes the spin: the middle row is read, the
 * played row is dropped and OnSpinFinished carries the result to the bonus game. The reels read
 * the first entry of suppliedResult while they spin, so it has to stay in place until then.
 */
namespace Lumenfall.Galdorin;

/// <summary>The mini slot of Galdorin's deep: three reels, three symbols high, that land the server's rows in the middle line.</summary>
public sealed class GaldorinBonusSlot : ManagerComponent
{
    public float spinTime = 1;
    public float spinTimeIncPerReel = 0.35f;
    public float spinningSpeed = 0.08f;
    public float horizontalReelPaddingPercent = 12;
    public float verticalSymbolPaddingPercent = 6;
    public int reelHeight = 3;
    public int numberOfReels = 3;
    public float easeOutTime = 0.5f;
    public Vector2 cellSize = new(150, 150);
    /// <summary>
    /// A symbol's place here is the number that a supplied row names it by. The list must be filled
    /// before Initialize, which already creates symbols from it.
    /// </summary>
    public List<Func<GaldorinBonusSlotSymbol>> symbolTemplates = [];
    public List<GaldorinMinigameResponse.SpinRow> suppliedResult = [];
    public readonly List<GaldorinBonusSlotReel> miniReels = [];
    public Action onReelStop = () => { };

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        CreateReelSceneObjects();
    }

    public void CreateReelSceneObjects()
    {
        // A second Initialize keeps the reels that exist.
        if (miniReels.Count > 0)
            return;
        for (int reel = 0; reel < numberOfReels; reel++)
        {
            var handler = new Node($"Reel{reel + 1}").Add(new GaldorinBonusSlotReel());
            handler.Initialize(this, reel, Node);
            miniReels.Add(handler);
        }
    }

    public void SpinReels()
    {
        // Each reel spins longer than the one before, 1, 1.35 and 1.7 seconds with the defaults,
        // so the last index stops last. OnReelDoneSpinning relies on that.
        for (int reel = 0; reel < miniReels.Count; reel++)
            miniReels[reel].SpinReel(spinTime + spinTimeIncPerReel * reel, spinningSpeed);
    }

    public void OnReelDoneSpinning(int index)
    {
        onReelStop();
        if (index != miniReels.Count - 1)
            return;

        var result = CalculateResult();
        if (suppliedResult.Count > 0)
            suppliedResult.RemoveAt(0);
        GaldorinMiniGameEvents.OnSpinFinished.Dispatch(result);
    }

    /// <summary>
    /// Symbols are held from the top down, so entry 1 is the middle of three rows. A place in the
    /// result equals the reel's index as long as each reel holds two symbols or more.
    /// </summary>
    public List<int> CalculateResult() =>
        [.. miniReels.Where(reel => reel.symbols.Count >= 2).Select(reel => reel.symbols[1].index)];

    /// <summary>
    /// Copied, because played rows are removed from the list.
    /// </summary>
    public void SetSuppliedResult(List<GaldorinMinigameResponse.SpinRow> rows) => suppliedResult = [.. rows];

    protected override void AddListeners()
    {
        base.AddListeners();
        GaldorinMiniGameEvents.SpinReels.AddListener(SpinReels);
        GaldorinMiniGameEvents.OnReelDoneSpinning.AddListener(OnReelDoneSpinning);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        GaldorinMiniGameEvents.SpinReels.RemoveListener(SpinReels);
        GaldorinMiniGameEvents.OnReelDoneSpinning.RemoveListener(OnReelDoneSpinning);
    }
}
