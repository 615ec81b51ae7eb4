using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumenfall.Tables.Slots;

/// <summary>One slot title, as written in content/slots. Client, practice server and painter all read this record.</summary>
public sealed class SlotTitle : IJsonOnDeserialized
{
    public required string Name { get; init; }

    /// <summary>The members that the record does not model: the catalogue's header and any block of a title's own.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement> Header { get; init; } = [];

    /// <summary>The title in requests and pending state, where it differs from the name.</summary>
    public string ServerTitle { get => field ?? Name; init; }

    public ControlTheme Theme { get; init; }

    public bool Portrait { get; init; }

    public int Reels { get; init; } = 5;

    public PerReel Rows { get; init; } = new(3);

    /// <summary>Where given, only this many rows at the foot of each reel are on show.</summary>
    public PerReel? ShownRows { get; init; }

    /// <summary>Reels show one or two tall symbols: symbol 0 is the blank that fills the other rows.</summary>
    public bool TallSymbols { get; init; }

    public ReelLayout Layout { get; init; } = new();

    /// <summary>The layout during free spins, where the reels move.</summary>
    public ReelLayout? FreeLayout { get; init; }

    public PayMode Pay { get; init; }

    public Counting Counting { get; init; }

    /// <summary>How many of the standard paylines of this grid the title has.</summary>
    public int Lines { get; init; } = 20;

    /// <summary>Paylines in place of the standard ones: one digit a reel, 1 for the top row.</summary>
    public string[] CustomLines { get; init; } = [];

    /// <summary>The line counts that the player chooses from; empty when the lines are fixed.</summary>
    public int[] LineCounts { get; init; } = [];

    /// <summary>The lines played on opening; 0 for all of them.</summary>
    public int StartLines { get; init; }

    /// <summary>The bet steps, in cents a line.</summary>
    public float[] Bets { get; init; } = [1, 2, 3, 5, 8, 10, 15, 25, 50];

    public int DefaultBetIndex { get; init; } = 3;

    public int BetMultiplier { get; init; } = 1;

    public bool BetTimesLines { get; init; } = true;

    /// <summary>A symbol's position here is its number on the wire.</summary>
    public required SymbolEntry[] Symbols { get; init; }

    /// <summary>Pay-table rows that belong to no single symbol, such as "any bar".</summary>
    public SetEntry[] MixedSets { get; init; } = [];

    /// <summary>Chains of symbol names that land one above the other, topmost first.</summary>
    public string[][] Linked { get; init; } = [];

    public FreeSpinOptions? FreeSpins { get; init; }

    public ExpandingOptions? Expanding { get; init; }

    public MultiplierOptions? Multiplier { get; init; }

    public StickyOptions? Sticky { get; init; }

    /// <summary>The mini-game triggers, in order of precedence.</summary>
    public MiniGameTrigger[] MiniGames { get; init; } = [];

    public GambleKind Gamble { get; init; }

    public bool Nudge { get; init; }

    public Presentation Show { get; init; } = new();

    /// <summary>What the pay-table pages say about the title's features.</summary>
    public FeatureText[] Features { get; init; } = [];

    public Tuning Tuning { get; init; } = new();

    public SlotLook Look { get; init; } = new();

    /// <summary>The title's own tables; see <see cref="ExtraAs{T}"/>.</summary>
    public JsonElement Extra { get; init; }

    /// <summary>The pay table: one set for each symbol, at the symbol's number, then the mixed sets.</summary>
    [JsonIgnore]
    public PaySet[] Sets { get; private set; } = [];

    /// <summary>For each line, the row that it crosses on each reel, 1 for the top row. A ways title has none.</summary>
    [JsonIgnore]
    public int[][] Paylines { get; private set; } = [];

    [JsonIgnore]
    public int[] ReelHeights { get; private set; } = [];

    [JsonIgnore]
    public ReelGeometry Geometry { get; private set; } = null!;

    [JsonIgnore]
    public ReelGeometry FreeGeometry { get; private set; } = null!;

    public string TemplateName => Portrait ? "Default_UI_Mobile_Portrait" : "Default_UI_Mobile";

    public string ThemeName => Portrait ? "Theme_Gold_Portrait" : $"Theme_{Theme}_Mobile";

    /// <summary>The lines played on opening. A ways title plays one.</summary>
    public int DefaultLines => StartLines > 0 ? StartLines : Math.Max(1, Paylines.Length);

    /// <summary>A title whose own code awards the spins says so with a "freeSpins" block, even an empty one.</summary>
    public bool HasFreeSpins => FreeSpins != null || Sets.Any(set => set.GivesFreeSpins);

    public int IndexOf(string symbol)
    {
        int index = Array.FindIndex(Symbols, entry => entry.Name == symbol);
        return index >= 0 ? index : throw new InvalidDataException($"{Name} has no symbol named \"{symbol}\".");
    }

    public int[] IndexesOf(IEnumerable<string> symbols) => [.. symbols.Select(IndexOf)];

    public T ExtraAs<T>() => Extra.Deserialize<T>(SlotTitles.Json) ?? throw new InvalidDataException($"{Name} has no extra block.");

    /// <summary>The key of one of the title's own assets; see <see cref="SlotAssets"/>.</summary>
    public string Asset(string name) => $"{Name}/{name}";

    void IJsonOnDeserialized.OnDeserialized()
    {
        ReelHeights = Rows.ToWholeNumbers(Reels);
        Geometry = new ReelGeometry(this, Layout);
        FreeGeometry = FreeLayout == null ? Geometry : new ReelGeometry(this, FreeLayout);
        Sets = [.. Symbols.Concat(MixedSets).Select(entry => new PaySet(this, entry))];
        if (Pay != PayMode.Lines)
            return;

        Paylines = CustomLines.Length > 0
            ? [.. CustomLines.Select(line => line.Select(digit => digit - '0').ToArray())]
            : StandardLines.For(ReelHeights, Lines);
    }
}
