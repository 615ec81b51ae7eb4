/*
 * Turns landed wilds into full reels of wilds and decides whether the ladder upgrade follows. A
 * spin request clears the genies and flags; the first Begin places a genie on each reel with a
 * wild and slides it down, and the second may start the upgrade. wildState separates the two
 * passes, moving from Ready to Expand once the reels are filled. The counts set in the first pass
 * are also read by FreeSpinHandler_Lodravi, so that pass must run before the free-spin check.
 */
namespace Lumenfall.Lodravi;

/// <summary>
/// Runs twice after a spin: before the wins are counted it spreads each wild over its reel under a genie, and after the
/// free-spin check it upgrades the ladder's symbols.
/// </summary>
public sealed partial class WildSymbolHandler : ProcessComponent
{
    public const int MaximumNumberUpgradableCount = 5;
    private const int FireCount = 15;

    public int SecondProcessPriority = 4;
    public int wildsymbolIndex = 11;
    public float DownwardMoveTime = 0.5f;
    public float GenieComeTime = 1;
    public float FinalEndTime = 1;
    public Func<GenieSymbol>? GenieSymbolTemplate;

    /// <summary>Makes a hidden fire effect.</summary>
    public Func<Node>? fireTemplate;
    public Animator? Host_Right_MainScene;
    public Animator? Host_Left_MainScene;
    public BasePopup? freeSpinPopUp;

    /// <summary>One for each reel.</summary>
    public List<UpgradableSymbolContainer> upgradbleSymbolContainerList = [];

    /// <summary>The ladder, lowest symbol first.</summary>
    public List<SlotSymbol> upgradeSprites = [];
    public readonly Signal OnUpgradeStarted = new();

    private readonly List<GenieSymbol> genieSymbols = [];
    private readonly List<Node> fireContainer = [];
    private bool IsFreeSpinStart;
    private bool IsReachMaximumUpgradable;
    private WildState wildState;

    /// <summary>The reels that showed a wild in this spin.</summary>
    public int wildSymbolCount { get; private set; }

    /// <summary>The step that the ladder has reached.</summary>
    public int numberOfSymbolsToUpgrade { get; private set; }

    public bool IsWildLanded { get; set; }

    private IEnumerable<GenieSymbol> ActiveGenies => genieSymbols.Where(genie => genie.activateState == ActivateState.Active);

    public int GetWildCount() => wildSymbolCount;

    public override void Begin(ProcessGroup processGroup)
    {
        // Upgrading needs reels filled in this spin, during free spins, and a ladder that was not
        // already at the top. A pass right after free spins have started is skipped too:
        // OnFreeSpinsStart sets the flag, and the next pass that does not upgrade clears it.
        if (processGroup.priority == SecondProcessPriority && context == Context.FreeSpin && wildState == WildState.Expand
            && !IsFreeSpinStart && !IsReachMaximumUpgradable)
        {
            StartUpgrade();
            return;
        }

        IsFreeSpinStart = false;
        if (wildState == WildState.Ready)
            InstantiateGenieSymbol();

        if (wildState == WildState.Ready && IsWildLanded)
            MoveGenieSymbolDownward();
        else
            EndProcess();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (int i = 0; i < FireCount && fireTemplate != null; i++)
            fireContainer.Add(fireTemplate());
    }

    protected override void AddProcess()
    {
        base.AddProcess();
        // Registers the handler under a further priority; Begin tells the passes apart by
        // processGroup.priority.
        Events.Process.AddProcess.Dispatch(SecondProcessPriority, this);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
        Events.FreeSpins.OnFreeSpinsStart.AddListener(OnFreeSpinsStart);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
        Events.FreeSpins.OnFreeSpinsStart.RemoveListener(OnFreeSpinsStart);
    }

    private void OnFreeSpinsStart(int count) => IsFreeSpinStart = true;

    private void OnSpinRequestSent()
    {
        foreach (var genie in genieSymbols)
        {
            // The empty clip comes before Deactivate because PlayGenieEmptyAnimation does nothing
            // on a hidden genie.
            genie.PlayGenieEmptyAnimation();
            genie.SetState(ActivateState.ReadyToActive);
            genie.Deactivate();
        }

        IsWildLanded = IsReachMaximumUpgradable = IsFireOnce = false;
        wildState = WildState.Ready;
        PrepareLadder();
    }

    private void InstantiateGenieSymbol()
    {
        wildSymbolCount = 0;
        for (int reel = 0; reel < slotManager.GetReelCount(); reel++)
        {
            if (slotManager.GetVisibleSymbols(reel).Find(IsWild) is not { } wild)
                continue;

            wildSymbolCount++;
            if (TakeGenie() is { } genie)
            {
                genie.SetState(ActivateState.Active);
                genie.SetReelIndex(reel);
                genie.SetGenieSymbolPosition(wild.Node.WorldPosition);
                genie.Activate();
            }

            wild.Deactivate();
            IsWildLanded = true;
        }

        // Tested before the step is raised: going from 4 to 5 still upgrades, and only a wild
        // landing with the ladder already at 5 does not. With 4 reached and two wild reels, the
        // sum of 6 is capped at 5.
        IsReachMaximumUpgradable = IsWildLanded && numberOfSymbolsToUpgrade == MaximumNumberUpgradableCount;
        numberOfSymbolsToUpgrade = Math.Min(MaximumNumberUpgradableCount, numberOfSymbolsToUpgrade + wildSymbolCount);
    }

    private bool IsWild(SlotSymbol symbol) => symbol.SymbolIndex == wildsymbolIndex;

    private GenieSymbol? TakeGenie()
    {
        // The count already includes this reel, so at most count - 1 genies are taken; a larger
        // pool must therefore hold a free one. Otherwise a genie is built and kept for later
        // spins.
        if (wildSymbolCount < genieSymbols.Count)
            return genieSymbols.Find(pooled => pooled.activateState == ActivateState.ReadyToActive);

        var genie = GenieSymbolTemplate?.Invoke();
        if (genie != null)
            genieSymbols.Add(genie);
        return genie;
    }

    private void MoveGenieSymbolDownward()
    {
        foreach (var genie in ActiveGenies)
        {
            var reel = slotManager.GetReel(genie.reelIndex)!;
            var rows = reel.GetActiveReelSymbols();
            var foot = rows[^1].Node.WorldPosition;
            // The rows become real wilds, so that the win calculation counts them, but stay hidden
            // because the genie's column is shown in their place.
            for (int row = 0; row < rows.Count; row++)
                reel.ReplaceSymbol(row, wildsymbolIndex, SymbolReplaceType.Permanent)?.Deactivate();
            genie.Node.MoveToWorld(foot, DownwardMoveTime).Eased(Ease.Linear).OnComplete(genie.PlayGenieRevealAnimation);
        }

        wildState = WildState.Expand;
        this.DelayCall(DownwardMoveTime, () => slotManager.gameSoundManager?.Play("WildPot"));
        // The come clip starts when the slide ends at 0.5 seconds and lasts 0.45, so it is done by
        // the time the process ends at 1.
        this.DelayCall(GenieComeTime, EndProcess);
    }
}
