namespace Lumenfall.Orlavesk;

/// <summary>
/// Builds each win up symbol by symbol. In a win with wilds they take on the look of the paying symbol, and then every symbol
/// shows the multiplier. All of that is children of the symbols' nodes, found by their place.
/// </summary>
public sealed class WinsManager_Orlavesk : WinsManager
{
    /// <summary>A wild's first children are the looks of this many paying symbols; any other symbol has one, its win box.</summary>
    public const int PayingSymbols = 8;

    /// <summary>The children after those are the overlays for one wild and up to this many.</summary>
    public const int MostWilds = 3;

    /// <summary>Seconds for each symbol of a win.</summary>
    public float winBoxTime;

    public float MultiplierWinTime;
    public string WinboxSoundKey = "";
    public string MultiplierWinKey = "";

    private Routine? winRoutine;
    private float delay;

    private float WaitTime => stoppedWins || (isFirstLoopOver && slotManager.GetAutoMode() == AutoMode.Enabled) ? 0 : winBoxTime;

    public override void StopWins()
    {
        StopRoutine(winRoutine);
        delayBetweenShowingWins = delay;
        base.StopWins();
    }

    protected override void OnStart()
    {
        base.OnStart();
        delay = delayBetweenShowingWins;
    }

    protected override void OnStopClick()
    {
        if (slotWinsState is not (SlotWinsState.Ready or SlotWinsState.Stopped))
        {
            StopRoutine(winRoutine);
            delayBetweenShowingWins = 0;
        }

        base.OnStopClick();
    }

    protected override void ShowCurrentWin()
    {
        StopRoutine(winRoutine);
        if (currentWin is not { } win)
            return;

        int wilds = win.winSymbols.Count(IsWild);
        int paying = win.winSymbols.FindLast(symbol => !IsWild(symbol))?.SymbolIndex ?? 0;
        winRoutine = StartRoutine(wilds == 0 ? ShowPlainWin(win) : ShowMultipliedWin(win, Math.Min(wilds, MostWilds), paying));
    }

    protected override void UpdateCurrentShowTime()
    {
        if (isFirstLoopOver)
        {
            currentShowTime = showWinTime;
            delayBetweenShowingWins = delay;
        }
        else if (stoppedWins)
        {
            currentShowTime = fastWinShowTime;
        }
        else
        {
            currentShowTime = winAnimations.Count > 0 ? MultiplierWinTime : winBoxTime * (currentWin?.winSymbols.Count ?? 0);
        }
    }

    protected override void ResetAnimations()
    {
        foreach (var symbol in winAnimations)
        {
            for (int child = 0; child < LooksOf(symbol) + MostWilds; child++)
                ToggleChild(symbol, child, false);
        }

        winAnimations.Clear();
    }

    private static bool IsWild(SlotSymbol symbol) => symbol.symbolData.symbolType == SymbolType.Wild;

    private static int LooksOf(SlotSymbol symbol) => IsWild(symbol) ? PayingSymbols : 1;

    private static void ToggleChild(SlotSymbol symbol, int child, bool show) =>
        symbol.Node.Children.ElementAtOrDefault(child)?.Active = show;

    private IEnumerator<Wait> ShowPlainWin(AbstractWinData win) => BuildUp(win.MatchedSymbols, Events.Wins.OnSymbolWinStart.Dispatch);

    private IEnumerator<Wait> ShowMultipliedWin(AbstractWinData win, int wilds, int paying) => BuildUp(
        win.winSymbols,
        symbol =>
        {
            winAnimations.Add(symbol);
            ToggleChild(symbol, IsWild(symbol) ? paying : 0, true);
        },
        () =>
        {
            win.winSymbols.ForEach(symbol => ToggleChild(symbol, LooksOf(symbol) + wilds - 1, true));
            PlayInFirstLoop(MultiplierWinKey);
        });

    private IEnumerator<Wait> BuildUp(IEnumerable<SlotSymbol> symbols, Action<SlotSymbol> show, Action? finish = null)
    {
        foreach (var symbol in symbols)
        {
            show(symbol);
            PlayInFirstLoop(WinboxSoundKey);
            if (WaitTime > 0)
                yield return Wait.Seconds(WaitTime);
        }

        finish?.Invoke();
    }

    private void PlayInFirstLoop(string cue)
    {
        if (!isFirstLoopOver && !stoppedWins)
            slotManager.gameSoundManager?.Play(cue);
    }
}
