/*
 * Counts the matches of a draw and keeps at most one highlighter lit, one place further down for
 * each match that has a row. OnNumberMatched moves the marker, and Play, clear card and quick pick
 * reset everything. Waiting for a result only forgets the marker's place, leaving the count alone.
 */
namespace Lumenfall.Keno;

/// <summary>Walks a marker down the pay table as the matches land.</summary>
public class MatchWinController : KenoUIController
{
    /// <summary>One for each row that can be shown, from the top.</summary>
    public List<WinMatchHighlighter> WinHighlighters = [];

    private int currentMatches;
    private int currentHighlightIndex = -1;
    private WinMatchHighlighter? previousHighlight;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        InitializeAll(WinHighlighters);
    }

    public void Reset()
    {
        currentMatches = 0;
        ForgetMarker();
        WinHighlighters.ForEach(marker => marker.Deactivate());
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.Game.OnNumberMatched, OnNumberMatched);
        Listen(Events.Keno.UI.OnPlayClick, Reset);
        Listen(Events.Keno.UI.OnClearCardClick, Reset);
        Listen(Events.Keno.UI.OnQuickPickClick, Reset);
    }

    protected override void OnKenoStateUpdated(KenoState state)
    {
        base.OnKenoStateUpdated(state);
        if (state == KenoState.WaitingForResult)
            ForgetMarker();
    }

    private void ForgetMarker() => (currentHighlightIndex, previousHighlight) = (-1, null);

    private void OnNumberMatched(int index, int number)
    {
        currentMatches++;
        // Where rows that pay nothing are left out, such a match must not move the marker. If only
        // 3 or more matches pay, the third match lights index 0.
        if (!manager.ShouldShowNoWinMatches() && manager.GetWinForMatch(currentMatches) <= 0)
            return;

        previousHighlight?.Deactivate();
        // Starts from -1, so the first step gives index 0. Past the last highlighter nothing is
        // lit.
        if (++currentHighlightIndex >= WinHighlighters.Count)
            return;

        previousHighlight = WinHighlighters[currentHighlightIndex];
        previousHighlight.Activate();
    }
}
