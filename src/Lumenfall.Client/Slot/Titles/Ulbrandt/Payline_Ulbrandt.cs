/*
 * Lays dots along a winning line one after another, then hides them in the same order. The first
 * show of a line runs GenerateWinLines, which fills a list in dotsCached; later shows sweep that
 * list on and off again through EnablePayline. A new spin or the end of the win display calls
 * ResetDots, which stops the routines and destroys the dots, so trails are built afresh next time.
 */
namespace Lumenfall.Ulbrandt;

/// <summary>Draws each winning line as a trail of dots that runs across the reels and fades from its tail.</summary>
public sealed class Payline_Ulbrandt : ManagerComponent
{
    public Node? dotsParent;
    public Func<Node>? symbolDot;
    public Func<Node>? winlineDot;
    public float distBetweenEachDot = 0.32f;
    public float dotDelay = 0.01f;

    /// <summary>By line index. A trail is listed from its first dot on, because several may be growing at once.</summary>
    private readonly Dictionary<int, List<Node>> dotsCached = [];

    /// <summary>Evenly spaced points after <paramref name="from"/>; the last one is <paramref name="to"/>.</summary>
    public static IEnumerable<Vector2> FindAllPoints(Vector2 from, Vector2 to, float spacing)
    {
        // A distance of 2.1 with a spacing of 0.2 gives 10 - 1 = 9 points, about 0.23 apart. Below
        // two spacings the count is 0 or less and no point is returned.
        int count = (int)(Vector2.Distance(from, to) / spacing) - 1;
        for (int k = 1; k <= count; k++)
            yield return Vector2.Lerp(from, to, (float)k / count);
    }

    public void DisablePayLine(List<Node> dots) => dots.ForEach(dot => Show(dot, false));

    private void OnEventWinAmount(AbstractWinData win, bool firstLoop)
    {
        // Scatter wins follow no line, and a trail needs two symbols to join.
        if (win.GetSetsType() != SetsType.Scatter && win.winAmount > 0 && win.winSymbols.Count >= 2)
            StartRoutine(dotsCached.TryGetValue(win.lineIndex, out var dots) ? EnablePayline(dots) : GenerateWinLines(win));
    }

    private IEnumerator<Wait> GenerateWinLines(AbstractWinData win)
    {
        // Cached before the first dot is laid, so a repeat show while the trail still grows finds
        // this list and starts no second trail.
        var dots = dotsCached[win.lineIndex] = [];
        if (symbolDot == null || winlineDot == null || dotsParent == null)
            yield break;

        var rows = slotManager.GetPaylineData().ElementAtOrDefault(win.lineIndex)?.GetPaylinePositions() ?? [];
        Vector2[] places = [.. rows.Select((row, reel) => slotManager.GetReel(reel)!.GetReelSymbols()[row].Node.WorldPosition)];
        for (int k = 0; k < places.Length; k++)
        {
            yield return Place(symbolDot(), places[k]);
            foreach (var point in k + 1 < places.Length ? FindAllPoints(places[k], places[k + 1], distBetweenEachDot) : [])
                yield return Place(winlineDot(), point);
        }
        yield return Wait.For(DisablePaylineReverse(dots));

        Wait Place(Node dot, Vector2 point)
        {
            dot.SetParent(dotsParent).WorldPosition = point;
            dots.Add(dot);
            return Wait.Seconds(dotDelay);
        }
    }

    private IEnumerator<Wait> EnablePayline(List<Node> dots)
    {
        yield return Wait.For(Sweep(dots, shown: true));
        yield return Wait.For(DisablePaylineReverse(dots));
    }

    private IEnumerator<Wait> DisablePaylineReverse(List<Node> dots)
    {
        yield return Wait.Seconds(dotDelay);
        // Despite the method's name, the dots go out from the first one on.
        yield return Wait.For(Sweep(dots, shown: false));
    }

    private IEnumerator<Wait> Sweep(List<Node> dots, bool shown)
    {
        // An index loop, because GenerateWinLines may add to the list during the sweep, which
        // would make a foreach throw.
        for (int i = 0; i < dots.Count; i++)
        {
            Show(dots[i], shown);
            yield return Wait.Seconds(dotDelay);
        }
    }

    private static void Show(Node dot, bool shown)
    {
        if (dot.Exists())
            dot.Active = shown;
    }

    private void OnLinePlayedChange() => ResetDots();

    private void OnSpinBegin() => ResetDots();

    private void ResetDots()
    {
        // Routines stop first; one left running would add dots to a list no longer cached, and
        // later resets would not destroy them.
        StopAllRoutines();
        foreach (var dots in dotsCached.Values)
            dots.ForEach(dot => dot.Destroy());
        dotsCached.Clear();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Wins.OnLineWinShow.AddListener(OnEventWinAmount);
        Events.Wins.StopPlayingWins.AddListener(OnLinePlayedChange);
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinBegin);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Wins.OnLineWinShow.RemoveListener(OnEventWinAmount);
        Events.Wins.StopPlayingWins.RemoveListener(OnLinePlayedChange);
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinBegin);
    }
}
