/*
 * Routes a triggered bonus by its symbol index. The president asks the server for a total and
 * starts the board game, which reports back through EndJusticeGame. The safe symbol opens a popup,
 * whose closing puts labels over the safes; one click on a label reveals its value, then decoys on
 * the rest, then the result. Both paths finish in EndMiniGame, and the server's replies, kept in
 * fields meanwhile, supply the win.
 */
namespace Lumenfall.Zalbrecht;

/// <summary>Starts the board game for the president, and runs the pick of a safe.</summary>
public sealed class MiniGameHandler_Zalbrecht : BaseMinigameHandler
{
    public const string OpenSafe = "opensafe";
    private const int LowestTotal = 2;
    private const int HighestDecoy = 10;
    private const float LabelDelay = 0.5f;

    public static readonly LFEvent<PickASafeText> OnSafeClick = new();

    /// <summary>The hat's moves and the hammer's.</summary>
    public static readonly LFEvent<List<int>, List<int>> OnMiniGameDataCreated = new();

    /// <summary>With the total multiplier.</summary>
    public static readonly LFEvent<int> StartJusticeGame = new();
    public static readonly LFEvent EndJusticeGame = new();
    public static readonly LFEvent EnableSpinButton = new();
    public static readonly LFEvent DisableSpinButton = new();

    public int PresidentIndex = 10;
    public int SafeSymbolIndex = 11;
    public JusticeGameController? justiceMiniGameController;
    public SafePopUp? safePopUp;
    public SafeResultPopUp? safeResultPopUp;
    public Func<PickASafeText> PickASafeTextTemplate = null!;
    public Func<MultiplierText> SafeMultiplierTemplate = null!;
    public Node SafeParent = null!;

    private readonly Subscriptions subscriptions = new();
    /// <summary>
    /// Leads from a clicked label to the safe beneath it, and lists the labels to destroy at the
    /// end.
    /// </summary>
    private readonly Dictionary<PickASafeText, SlotSymbol> PickASymbolMap = [];
    private readonly List<MultiplierText> Multipliers = [];
    private SpinData? spinData;
    private ZalbrechtMiniGameResponse? minigameResponse;
    private bool isPickDue;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        justiceMiniGameController?.Initialize(manager, context, state);
        safeResultPopUp?.InitializePopup(manager, context, state);
    }

    protected override void OnStartMinigame(int symbolIndex, int symbolCount)
    {
        if (symbolIndex == PresidentIndex)
        {
            // The button stays off until the board asks for its first click.
            DisableSpinButton.Dispatch();
            SendPlayMinigameRequest();
            return;
        }

        spinData = spinResponse == null ? null : SlotReply.Read<SpinData>(spinResponse);
        // Another symbol, a reply without data or a missing popup leaves nothing to play, so the
        // minigame ends at once with no win.
        if (symbolIndex != SafeSymbolIndex || spinData?.data == null || safePopUp == null)
        {
            EndMiniGame(0);
            return;
        }

        safePopUp.ActivatePopup();
        Events.Wins.StopPlayingWins.Dispatch();
    }

    protected override void OnPlayMiniGameResponse(WebResponse response)
    {
        base.OnPlayMiniGameResponse(response);
        minigameResponse = SlotReply.Read<ZalbrechtMiniGameResponse>(response);
        // Despite its name, minigame_index is used as the total multiplier. Missing data or a
        // value below 2 ends the game with no win.
        if (minigameResponse?.data is not { minigame_index: >= LowestTotal and var total })
        {
            EndMiniGame(0);
        }
        else if (justiceMiniGameController?.justiceGameData.CanReach(total) != true)
        {
            // A total that no series of throws can make, or a missing board, skips the game but
            // still passes on the server's win.
            FinishGame();
        }
        else
        {
            StartJusticeGame.Dispatch(total);
            Events.Wins.StopPlayingWins.Dispatch();
        }
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        subscriptions.Add(Events.UI.Popup.OnPopupDeactivated, OnPopupDeactivated);
        subscriptions.Add(EndJusticeGame, FinishGame);
        subscriptions.Add(OnSafeClick, OnSafeClicked);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        subscriptions.Clear();
    }

    /// <summary>
    /// The win is the server's amount and isn't worked out from the board's multiplier.
    /// </summary>
    private void FinishGame() => EndMiniGame(minigameResponse?.data?.win_amount ?? 0);

    private void OnPopupDeactivated(BasePopup basePopup)
    {
        // The event also reports other popups, so the type decides whether the pick begins.
        if (basePopup is SafePopUp)
            this.DelayCall(LabelDelay, InstantiatePickASafe);
    }

    private void InstantiatePickASafe()
    {
        // Both collections still hold the nodes destroyed at the end of the last pick.
        PickASymbolMap.Clear();
        Multipliers.Clear();
        isPickDue = true;
        DisableSpinButton.Dispatch();
        for (int reel = 0; reel < slotManager.GetReelCount(); reel++)
        {
            // At most one label goes on a reel, over the first safe found there; reels without one
            // are passed over.
            if (slotManager.GetVisibleSymbols(reel).Find(symbol => symbol.SymbolIndex == SafeSymbolIndex) is not { } safe)
                continue;

            var label = PickASafeTextTemplate();
            label.SetParent(SafeParent, false);
            // Set after the parenting, so the label lands on the safe wherever SafeParent stands.
            label.Node.WorldPosition = safe.Node.WorldPosition;
            label.Initialize(slotManager, slotManager.contextManager, slotManager);
            label.Activate();
            PickASymbolMap[label] = safe;
        }
    }

    private void OnSafeClicked(PickASafeText pickSafeText)
    {
        // Only the first click counts; later ones would reveal values and start the ending twice.
        if (!isPickDue)
            return;

        isPickDue = false;
        PickASymbolMap[pickSafeText].PlayAnimation(OpenSafe, 0, false);
        // The value is the server's whichever safe is picked. OnStartMinigame checked the data
        // before it opened the popup, hence no null test here.
        Reveal(pickSafeText, spinData!.data!.safeSymbolMultiplier, picked: true);
        List<PickASafeText> others = [.. PickASymbolMap.Keys.Where(label => label != pickSafeText)];
        foreach (var label in others)
        {
            label.Disable();
            label.PlayIdleAnimation();
        }

        StartRoutine(RevealOthers(others));
    }

    private IEnumerator<Wait> RevealOthers(List<PickASafeText> others)
    {
        // The waits put the result four seconds after the pick: one before the labels turn, one
        // before the decoys show and two to read them.
        yield return Wait.Seconds(1);
        others.ForEach(label => label.RevealUnpicked());
        yield return Wait.Seconds(1);
        // Decoys are random and don't touch the win.
        others.ForEach(label => Reveal(label, Rng.Range(1, HighestDecoy + 1), picked: false));
        yield return Wait.Seconds(2);
        ShowSafeBonusResult();
    }

    private void Reveal(PickASafeText label, int value, bool picked)
    {
        // The label is only hidden here; it stays in the map, which is still needed for its safe
        // and for the clean-up.
        label.Deactivate();
        var multiplier = SafeMultiplierTemplate();
        multiplier.Initialize(slotManager, slotManager.contextManager, slotManager);
        multiplier.SetupMultiplier(value, PickASymbolMap[label].Node, picked);
        Multipliers.Add(multiplier);
    }

    private void ShowSafeBonusResult()
    {
        int win = spinData!.data!.safeSymbolMultiplierResult;
        // The popup adds the bonus to what was won so far, while EndMiniGame gets the bonus alone:
        // 500 before and 200 from the safe show 700 and pass on 200.
        safeResultPopUp?.SetValue(slotManager.GetAccumulativeWin() + win);
        safeResultPopUp?.ActivatePopup();
        foreach (var (label, safe) in PickASymbolMap)
        {
            safe.PlayIdleAnimation();
            label.Node.Destroy();
        }

        Multipliers.ForEach(multiplier => multiplier.Node.Destroy());
        EndMiniGame(win);
    }
}
