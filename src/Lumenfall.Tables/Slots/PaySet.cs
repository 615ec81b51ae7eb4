namespace Lumenfall.Tables.Slots;

/// <summary>One row of a title's pay table. In each list, entry k is for k + 1 matches.</summary>
public sealed record PaySet
{
    private const int UsualMinimumMatch = 3;

    internal PaySet(SlotTitle title, SetEntry entry)
    {
        int[] retrigger = entry.Retrigger ?? entry.FreeSpins;
        int longest = Math.Max(entry.Pays.Length, Math.Max(entry.FreeSpins.Length, retrigger.Length));
        int length = entry.From is { } from ? Math.Max(title.Reels, from - 1 + longest) : title.Reels;

        Name = entry.SetName ?? entry.Name;
        Symbols = title.IndexesOf(entry is SymbolEntry ? entry.With.Prepend(entry.Name) : entry.With);
        Pays = Spread(entry.Pays, entry.From, length);
        FreeSpins = Spread(entry.FreeSpins, entry.From, length);
        Retrigger = Spread(retrigger, entry.From, length);
        Shown = [.. Pays.Select((pay, k) => pay > 0 || k + 1 >= entry.ShownFrom)];
        Scatter = entry.Scatter;
        FirstReel = entry.ScatterReels?[0] ?? 0;
        LastReel = entry.ScatterReels?[1] ?? 0;
        AllowsWilds = entry.Wilds ?? !IsScatter;
        TimesLines = entry.TimesLines ?? IsScatter;
        Multiplied = entry.Multiplied;
        Counting = entry.Counting;
        Sound = entry.Sound ?? SlotCues.WinOf(title, entry);
        MinimumMatch = Enumerable.Range(1, length).FirstOrDefault(n => Shown[n - 1] || FreeSpins[n - 1] > 0, UsualMinimumMatch);
        if (entry.Anticipate)
            Anticipation = Anticipate(title);
    }

    public string Name { get; init; }

    public int[] Symbols { get; init; }

    /// <summary>Multiples of the bet a line.</summary>
    public int[] Pays { get; init; }

    /// <summary>Whether the match is listed as a win for its own sake. One that awards free spins is listed anyway.</summary>
    public bool[] Shown { get; init; }

    public int[] FreeSpins { get; init; }

    public int[] Retrigger { get; init; }

    public ScatterKind Scatter { get; init; }

    public int FirstReel { get; init; }

    /// <summary>0 stands for the title's last reel.</summary>
    public int LastReel { get; init; }

    public bool AllowsWilds { get; init; }

    public bool TimesLines { get; init; }

    public bool Multiplied { get; init; }

    public Counting? Counting { get; init; }

    /// <summary>The shortest match that is worth something.</summary>
    public int MinimumMatch { get; init; }

    public AnticipationRange? Anticipation { get; init; }

    public string Sound { get; init; }

    public bool IsScatter => Scatter != ScatterKind.None;

    public bool GivesFreeSpins => FreeSpins.Any(spins => spins > 0) || Retrigger.Any(spins => spins > 0);

    public bool HasPays => Pays.Any(pay => pay > 0);

    // Counts beyond the end of a list are worth its last entry.
    private static int[] Spread(int[] values, int? from, int length)
    {
        int[] spread = new int[length];
        int first = from - 1 ?? length - values.Length;
        for (int k = first; k < length && values.Length > 0; k++)
            spread[k] = values[Math.Min(k - first, values.Length - 1)];
        return spread;
    }

    private AnticipationRange Anticipate(SlotTitle title)
    {
        var symbol = title.Symbols[Symbols[0]];
        int[] reels = [.. Enumerable.Range(0, title.Reels).Where(reel => symbol.Weight[reel] > 0)];
        int award = Array.FindIndex(FreeSpins, spins => spins > 0) + 1;
        int? miniGame = title.MiniGames.FirstOrDefault(trigger => trigger.Symbol == symbol.Name)?.Count;
        return new AnticipationRange(award > 0 ? award : miniGame ?? MinimumMatch, reels[0], reels[^1]);
    }
}
