/*
 * Moves a giraffe figure to the reel that each free-spin reply names as wild, and hides it when
 * the free spins end. A reply reaches OnSpinResultReceived, which updates giraffeLandIndex and
 * chooses between a first entrance, a snap in place and a walk. OnReelStop later compares the
 * stopped reel with that same index, so the reply must be handled before the reels stop. A resumed
 * round has no reply to go by yet and takes the reel from the stored grid instead.
 */
namespace Lumenfall.Halvorick;

/// <summary>Free spins in which the giraffe stands over the reel that the server makes wild.</summary>
public sealed class FreeGameHandler_Halvorick : FreeSpinHandler
{
    private const float WalkSeconds = 1;
    private const float SnapSeconds = 0.01f;

    public WildGiraffeHandler giraffeHandler = null!;
    public List<Node> reelFires = [];
    public SlotSymbol? featureSymbol;
    /// <summary>
    /// True from the start of a round until its first reply or a resume, so that the entrance is
    /// played once.
    /// </summary>
    public bool isFirstFreeSpin;
    public int giraffeLandIndex;
    public int lastLandIndex;
    public int ReelWidth = 5;
    public int Reelheight = 3;
    public List<int> WildIndexs = [];
    public int SymbolCount = 3;
    public Dictionary<int, List<int>>? PriviousSpinresult;
    public SpinResponse_Halvorick? spinResponse;

    /// <summary>The highest reel of a stored grid that holds <see cref="SymbolCount"/> wilds, or reel 0.</summary>
    public int GetWildReelIndex(int reelWidth, int reelHeight, IReadOnlyCollection<int> wildIndex)
    {
        var grid = slotManager.GetPendingGame().previousSpinResult ?? [];
        // A missing or short grid would make GetRange throw below, so it counts as having no wild
        // reel.
        if (grid.Count < reelWidth * reelHeight)
            return 0;

        // The grid is one flat list, reel after reel: with a height of 3, reel 2 takes entries 6
        // to 8.
        PriviousSpinresult ??= Enumerable.Range(0, reelWidth).ToDictionary(reel => reel, reel => grid.GetRange(reel * reelHeight, reelHeight));
        int found = 0;
        foreach (var (reel, symbols) in PriviousSpinresult.OrderBy(entry => entry.Key))
        {
            // Only an exact count passes, and a later match overwrites an earlier one: full wild
            // reels 1 and 3 give 3.
            if (symbols.Count(wildIndex.Contains) == SymbolCount)
                found = reel;
        }

        return found;
    }

    public void TweenGiraffeFirstTime(int reel)
    {
        giraffeHandler.ToggleGiraffe(true);
        MoveGiraffeToReel(reel, WalkSeconds, firstTime: true);
    }

    public void MoveGiraffeToReel(int reel, float duration, bool firstTime)
    {
        // The fire nodes serve as position marks, lit or not; a reel without one leaves the
        // giraffe where it is.
        if (reelFires.ElementAtOrDefault(reel) is { } anchor)
            giraffeHandler.MoveGiraffeToReel(anchor.X, duration, firstTime);
    }

    public void SnapGiraffe(int reel) => MoveGiraffeToReel(reel, SnapSeconds, firstTime: true);

    public void TweenGiraffe(int reel) => MoveGiraffeToReel(reel, WalkSeconds, firstTime: false);

    protected override void OnStartFreeSpin(int amount)
    {
        base.OnStartFreeSpin(amount);
        isFirstFreeSpin = true;
    }

    protected override void OnFreeSpinStateResume(int playedFreeSpins, int maxFreeSpins, long winAmount, int multiplier)
    {
        base.OnFreeSpinStateResume(playedFreeSpins, maxFreeSpins, winAmount, multiplier);
        TweenGiraffeFirstTime(GetWildReelIndex(ReelWidth, Reelheight, WildIndexs));
        // The giraffe is already on stage, so the next reply must not play the entrance again.
        isFirstFreeSpin = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        giraffeHandler?.ToggleGiraffe(false);
    }

    private void OnSpinResultReceived(WebResponse response)
    {
        spinResponse = SlotReply.Read<SpinResponse_Halvorick>(response);
        if (!IsBonusRound)
            return;

        // A reply without a reel leaves the index alone, which then equals lastLandIndex on later
        // spins and leads to the snap.
        if (spinResponse?.data?.wild_reel is { } reel)
            giraffeLandIndex = reel;
        if (isFirstFreeSpin)
        {
            isFirstFreeSpin = false;
            TweenGiraffeFirstTime(giraffeLandIndex);
        }
        else if (giraffeLandIndex == lastLandIndex)
        {
            MoveGiraffeToReel(giraffeLandIndex, SnapSeconds, firstTime: true);
        }
        else
        {
            TweenGiraffe(giraffeLandIndex);
        }

        lastLandIndex = giraffeLandIndex;
    }

    private void OnReelStop(ReelHandler reel)
    {
        // Stops of the other reels are ignored, as is each stop outside the bonus round.
        if (!IsBonusRound || featureSymbol == null || reel.reelIndex != giraffeLandIndex)
            return;

        if (reel.GetActiveReelSymbols().Exists(symbol => symbol.SymbolIndex == featureSymbol.SymbolIndex))
            giraffeHandler.FadeInOut();
    }

    private void OnFreeSpinsEnd(long win)
    {
        giraffeHandler.FadeOut();
        giraffeHandler.ToggleGiraffe(false);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Response.OnSpinResultReceived.AddListener(OnSpinResultReceived);
        Events.FreeSpins.OnFreeSpinsEnd.AddListener(OnFreeSpinsEnd);
        Events.Reel.OnReelStop.AddListener(OnReelStop);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Response.OnSpinResultReceived.RemoveListener(OnSpinResultReceived);
        Events.FreeSpins.OnFreeSpinsEnd.RemoveListener(OnFreeSpinsEnd);
        Events.Reel.OnReelStop.RemoveListener(OnReelStop);
    }
}
