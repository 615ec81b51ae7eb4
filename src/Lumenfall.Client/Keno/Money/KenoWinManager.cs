namespace Lumenfall.Keno;

/// <summary>The client's pay table, and the timing of a round's end in seconds.</summary>
public class KenoWinManager : KenoManagerComponent
{
    /// <summary>Entry i is the row for i + 1 picks.</summary>
    public List<PickWin> Wins = [];
    public string WinJson = "";
    public float postWinDelay = 0.5f;
    public float postNoWinDelay = 0.25f;
    public float creditsTweenTime = 1;

    /// <summary>The pay table also lists, and marks, the numbers of matches that pay nothing.</summary>
    public bool showNoWinMatches = true;

    public float PostWinDelay => postWinDelay;

    public float PostNoWinDelay => postNoWinDelay;

    public float CreditsTweenTime => creditsTweenTime;

    public bool ShowNoWinMatches => showNoWinMatches;

    /// <summary>The table's entry for the current picks; 0 where it has none.</summary>
    public int GetWin(int matched) =>
        Wins.ElementAtOrDefault(manager.GetCurrentPickCount() - 1)?.wins.ElementAtOrDefault(matched - 1) ?? 0;
}
