/*
 * Plays the pick on the reels from the symbols of the last computed wins. OnWinComputed gathers
 * them, StartMiniGame sets a marker over each, and the click event of a marker starts the Reveal
 * routine, which shows the multiplier and then the decoys. The flag isPickDue lets one click
 * through per round, and markers and labels share the list shown so that ClearShown can remove
 * either. Each way out ends in SentryMiniGameComplete, which the title's handler needs to go on to
 * the prize.
 */
namespace Lumenfall.Zindralle.MiniGame;

/// <summary>The reel pick: the chosen sentry shows the server's multiplier, and the others show decoys.</summary>
public sealed class SentryMiniGame_handler : ManagerComponent
{
    // Entries of SentryAnimationsTrigger.
    private const int Waiting = 2, Chosen = 3, Passed = 4, Rising = 5;
    /// <summary>
    /// Equals the length of the sentry-rise clip, so the waiting loop takes over just as the rise
    /// ends. Change the two together.
    /// </summary>
    private const float RiseSeconds = 0.55f;
    private const int HighestDecoy = 8;

    private static readonly Vector2 MarkerOffset = new(0, -0.56f);
    private static readonly Vector2 MultiplierOffset = new(0, 0.45f);

    public Func<PickMeScript>? PickMeTemplate;
    public Func<MultiplierScript>? pickMeMultiplier;
    public Node? pickMeTemplateParent;
    public Node? pickMeTemplateMultiplierParent;
    public int SentrysymbolIndex;
    public List<string> SentryAnimationsTrigger = [];
    public Zindralle_MiniGameHandler zindralle_MiniGameHandler = null!;
    public readonly Signal OnMultiplierShown = new();

    private readonly List<Node> shown = [];
    private List<AbstractWinData> _lineResult = [];
    private List<SlotSymbol> SentrySymbolOnReel = [];
    private int MutiplierValue;
    private bool isPickDue;

    public void StartMiniGame(int multiplier)
    {
        Events.Wins.StopPlayingWins.Dispatch();
        MutiplierValue = multiplier;
        // Without symbols or a marker template there would be nothing to click, so the game
        // completes at once rather than wait for ever.
        if (SentrySymbolOnReel.Count == 0 || PickMeTemplate == null)
        {
            zindralle_MiniGameHandler.SentryMiniGameComplete();
            return;
        }

        isPickDue = true;
        foreach (var (index, symbol) in SentrySymbolOnReel.Index())
        {
            var marker = PickMeTemplate();
            marker.SetParent(pickMeTemplateParent ?? Node);
            marker.SetPosition(symbol.Node.WorldPosition + MarkerOffset);
            // The index is the symbol's place in SentrySymbolOnReel, and the click looks the
            // symbol up by it, so the list must keep its order until then.
            marker.Index = index;
            shown.Add(marker.Node);
            Play(symbol, Rising);
        }

        this.DelayCall(RiseSeconds, () =>
        {
            // A click during the rise has already cleared the flag, and the waiting loop would
            // then replace the chosen symbol's clip.
            if (isPickDue)
                SentrySymbolOnReel.ForEach(symbol => Play(symbol, Waiting));
        });
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Compute.OnWinsComputed.AddListener(OnWinComputed);
        PickMeScript.OnSentryClick.AddListener(OnSentryClicked);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Compute.OnWinsComputed.RemoveListener(OnWinComputed);
        PickMeScript.OnSentryClick.RemoveListener(OnSentryClicked);
    }

    private void OnWinComputed(int totalWin, List<AbstractWinData> wins)
    {
        _lineResult = wins;
        // A win counts by its first symbol alone, and one without a first symbol compares as null
        // and drops out.
        var sentryWins = _lineResult.Where(win => win.GetSymbol(0)?.SymbolIndex == SentrysymbolIndex);
        // Distinct gives a symbol that belongs to two wins a single marker.
        SentrySymbolOnReel = [.. sentryWins.SelectMany(win => win.winSymbols).Distinct()];
    }

    private void OnSentryClicked(PickMeScript marker)
    {
        if (!isPickDue)
            return;

        // Cleared before the routine starts, so a second marker pressed in the same moment is
        // ignored.
        isPickDue = false;
        StartRoutine(Reveal(SentrySymbolOnReel[marker.GetIndex()]));
    }

    private IEnumerator<Wait> Reveal(SlotSymbol picked)
    {
        Play(picked, Chosen);
        ClearShown();
        yield return Wait.Seconds(2);
        ShowMultiplier(picked, MutiplierValue)?.Highlight();
        // The picked symbol leaves the list so that the passed clip and the decoys reach the
        // others alone. Append brings it back for the idle animation.
        SentrySymbolOnReel.Remove(picked);
        OnMultiplierShown.Invoke();
        yield return Wait.Seconds(1);
        SentrySymbolOnReel.ForEach(symbol => Play(symbol, Passed));
        yield return Wait.Seconds(1);
        SentrySymbolOnReel.ForEach(symbol => ShowMultiplier(symbol, Rng.Range(1, HighestDecoy + 1)));
        yield return Wait.Seconds(2);
        ClearShown();
        foreach (var symbol in SentrySymbolOnReel.Append(picked))
            symbol.PlayIdleAnimation();
        zindralle_MiniGameHandler.SentryMiniGameComplete();
    }

    private MultiplierScript? ShowMultiplier(SlotSymbol symbol, int value)
    {
        if (pickMeMultiplier?.Invoke() is not { } label)
            return null;

        label.SetParent(pickMeTemplateMultiplierParent ?? Node, false);
        label.Node.WorldPosition = symbol.Node.WorldPosition + MultiplierOffset;
        label.SetValue($"x{value}");
        shown.Add(label.Node);
        return label;
    }

    private void ClearShown()
    {
        // Destroys the nodes and then empties the list, or the next call would destroy the same
        // nodes again.
        shown.ForEach(node => node.Destroy());
        shown.Clear();
    }

    /// <summary>
    /// The entry is a position in SentryAnimationsTrigger, whose order the scene sets: two general
    /// clips at 0 and 1, then wait, chosen, passed and rise at 2 to 5.
    /// </summary>
    private void Play(SlotSymbol symbol, int entry) => symbol.PlayAnimation(SentryAnimationsTrigger[entry], 0, false);
}
