/*
 * Collects the draw positions of picked numbers while the balls drop, and lights their highlights
 * together after the last one. OnNumberDropped fills the shared list, OnAllNumbersDropped turns
 * its entries into highlight positions, and a click on Play empties it for the next draw.
 */
namespace Lumenfall.Keno;

/// <summary>At the end of the draw, lights the drawn numbers that were picks.</summary>
public class NumberMatchHighlightController : KenoUIController
{
    /// <summary>In the reverse order of the draw: the first number's highlight comes last.</summary>
    public List<NumberMatchHighlight> numberMatchHighlights = [];

    /// <summary>
    /// Holds places in the draw, counted from 0, and not the drawn numbers themselves.
    /// </summary>
    protected readonly List<int> IndexesOfNumbersMatched = [];
    protected KenoPlayResponse? playResponse;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        InitializeAll(numberMatchHighlights);
        DeactivaAllHighlights();
    }

    protected virtual void DeactivaAllHighlights() => numberMatchHighlights.ForEach(highlight => highlight.Deactivate());

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.UI.OnPlayClick, OnPlayClick);
        Listen(Events.Keno.Game.OnNumberDropped, OnNumberDropped);
        Listen(Events.Keno.API.Response.OnKenoResponse, response => playResponse = response);
    }

    protected override void OnGameStateUpdated()
    {
        // Only the lights go out here; the collected indexes stay until the next click on Play.
        if (IsReadyInMain)
            DeactivaAllHighlights();
    }

    private void OnPlayClick()
    {
        DeactivaAllHighlights();
        IndexesOfNumbersMatched.Clear();
    }

    private void OnNumberDropped(int index, int number)
    {
        if (manager.GetCurrentPicks().Contains(number))
        {
            ColorDebug.Log($"Adding - {number} - at {index}", writeToFile: false);
            IndexesOfNumbersMatched.Add(index);
        }

        // Tested after the index is added, so that a match on the last ball is lit too.
        if (manager.IsLastDrop(index))
            OnAllNumbersDropped();
    }

    private void OnAllNumbersDropped()
    {
        ColorDebug.Log("Numbers Dropped", writeToFile: false);
        // Mirrors the index because the list runs against the draw: with 20 highlights, index 0
        // lights position 19 and index 19 lights position 0.
        foreach (int index in IndexesOfNumbersMatched)
            HighlightMatchedNumber(numberMatchHighlights.Count - 1 - index);
    }

    private void HighlightMatchedNumber(int position)
    {
        // A position outside the list, even a negative one, yields null and is passed over instead
        // of throwing.
        if (numberMatchHighlights.ElementAtOrDefault(position) is not { } highlight)
            return;

        ColorDebug.Log("Numbers Highlighted", writeToFile: false);
        highlight.Activate();
    }
}
