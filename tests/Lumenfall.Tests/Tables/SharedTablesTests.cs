/*
 * Reads single values out of the parsed game tables, turns them into text and compares them with
 * hand-written expectations. Each case names a game, a value and the expected text; Read picks a
 * reader by the kind of game, and the reader takes the value's name apart to find the entry. Slot
 * values are looked up in two tables of small functions, one for the title as a whole and one for
 * a single pay set. Numbers that can have a fraction are written in the invariant culture, so the
 * texts match on any machine.
 */
using System.Globalization;
using Lumenfall.Tables;
using Lumenfall.Tables.Fish;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Tests.Tables;

/// <summary>
/// Client and server price with code of their own but read the same tables, so a fault in what these derive from a file
/// reaches both alike and no comparison of the two can show it. Each case is written out by hand from the game's file.
/// </summary>
public sealed class SharedTablesTests
{
    /// <summary>
    /// Values of one pay set, asked for as the set's name, a space and the field, such as "Prince
    /// pays". No field may equal the end of another that follows a space: a field "lines" here
    /// would also match "Castle times lines", and the lookup by Single would throw. "counting"
    /// falls back to the title's own when the set has none, and "weights" needs a set that has a
    /// symbol of its own, which mixed sets such as "Any bars" lack.
    /// </summary>
    private static readonly (string Field, Func<PaySet, SlotTitle, string> Read)[] SetValues =
    [
        ("pays", (set, _) => Join(set.Pays)),
        ("free spins", (set, _) => Join(set.FreeSpins)),
        ("retrigger", (set, _) => Join(set.Retrigger)),
        ("shown", (set, _) => Join(set.Shown.Select(shown => shown ? 1 : 0))),
        ("minimum match", (set, _) => $"{set.MinimumMatch}"),
        ("symbols", (set, title) => string.Join(", ", set.Symbols.Select(symbol => title.Symbols[symbol].Name))),
        ("scatter", (set, _) => set.IsScatter ? $"{set.Scatter} on reels {set.FirstReel}-{set.LastReel}" : "none"),
        ("takes wilds", (set, _) => YesNo(set.AllowsWilds)),
        ("times lines", (set, _) => YesNo(set.TimesLines)),
        ("multiplied", (set, _) => YesNo(set.Multiplied)),
        ("counting", (set, title) => $"{set.Counting ?? title.Counting}"),
        ("anticipation", (set, _) =>
            set.Anticipation is { } range ? $"{range.MinMatchCount} on reels {range.StartReel}-{range.EndReel}" : "none"),
        ("times", (set, title) => SymbolOf(set, title) is { } symbol ? $"{symbol.Times}{(symbol.TimesOnce ? " once" : "")}" : "none"),
        ("wild", (set, title) => YesNo(SymbolOf(set, title)?.Wild == true)),
        ("weights", (set, title) => Join(SymbolOf(set, title)!.Weight.ToWholeNumbers(title.Reels))),
    ];

    /// <summary>
    /// Values of the title as a whole, found by their exact name. "lines" writes each line as the
    /// row numbers of its reels, counted from 1, so "12321" runs from row 1 down to row 3 and back.
    /// "server title" also looks the title up again by that name, which shows that a spelling such
    /// as "Ul_brandt" leads back to its game.
    /// </summary>
    private static readonly Dictionary<string, Func<SlotTitle, string>> TitleValues = new()
    {
        ["pay mode"] = title => $"{title.Pay}",
        ["reel heights"] = title => Join(title.ReelHeights),
        ["line count"] = title => $"{title.Paylines.Length}",
        ["lines"] = title => string.Join(" ", title.Paylines.Select(line => string.Concat(line))),
        ["default lines"] = title => $"{title.DefaultLines}",
        ["wilds"] = title => string.Join(", ", title.Symbols.Where(symbol => symbol.Wild).Select(symbol => symbol.Name)),
        ["wilds stand in for"] = title => string.Join(", ", title.Sets.Where(set => set.AllowsWilds).Select(set => set.Name)),
        ["free spins"] = title => YesNo(title.HasFreeSpins),
        ["stake"] = title =>
            $"{string.Join(" ", title.Bets.Select(Plain))} from {Plain(title.Bets[title.DefaultBetIndex])}, "
            + $"times {title.BetMultiplier}{(title.BetTimesLines ? " and the lines" : "")}",
        ["server title"] = title => $"{title.ServerTitle}, found as {SlotTitles.Find(title.ServerTitle)?.Name}",
    };

    /// <summary>
    /// The expected text is compared letter by letter, so its separators count too. Lists by count
    /// start at one of a kind and have one entry for each reel: "0 0 35 150 750" pays 35 for three,
    /// 150 for four and 750 for five, while a title of three reels has three entries. Reel numbers
    /// in a scatter or an anticipation start at 0, so "reels 1-3" are the middle three of five.
    /// </summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        // Lines, a stacked wild on the middle reels, a scatter counted on three reels that pays and awards from three.
        { "Calvenor", "pay mode", "Lines" },
        { "Calvenor", "line count", "15" },
        { "Calvenor", "lines", "22222 11111 33333 12321 32123 12223 32221 11233 33211 21232 23212 22122 22322 12221 32223" },
        { "Calvenor", "Prince pays", "0 0 35 150 750" },
        { "Calvenor", "Ribbon pays", "0 0 5 15 60" },
        { "Calvenor", "Prince minimum match", "3" },
        { "Calvenor", "Prince symbols", "Prince" },
        { "Calvenor", "Prince takes wilds", "yes" },
        { "Calvenor", "Prince times lines", "no" },
        { "Calvenor", "Prince times", "1" },
        { "Calvenor", "Princess wild", "yes" },
        { "Calvenor", "Princess pays", "0 0 0 0 0" },
        { "Calvenor", "Princess weights", "0 1 1 1 0" },
        { "Calvenor", "wilds", "Princess" },
        { "Calvenor", "wilds stand in for", "Prince, Swan, Frog, Slipper, Ring, Rose, Fan, Ribbon, Princess" },
        { "Calvenor", "Castle pays", "0 0 3 3 3" },
        { "Calvenor", "Castle free spins", "0 0 10 10 10" },
        { "Calvenor", "Castle retrigger", "0 0 10 10 10" },
        { "Calvenor", "Castle minimum match", "3" },
        { "Calvenor", "Castle scatter", "Anywhere on reels 1-3" },
        { "Calvenor", "Castle takes wilds", "no" },
        { "Calvenor", "Castle times lines", "yes" },
        { "Calvenor", "Castle anticipation", "3 on reels 1-3" },
        { "Calvenor", "Castle weights", "0 4 4 4 0" },
        { "Calvenor", "stake", "1 2 3 5 8 10 15 25 50 from 5, times 1 and the lines" },
        { "Calvenor", "server title", "Calvenor, found as Calvenor" },

        // Three reels of tall symbols on one line of its own, a wild that doubles others but not its own pay, mixed sets.
        { "Ossendra", "reel heights", "3 3 3" },
        { "Ossendra", "lines", "222" },
        { "Ossendra", "Gold seven pays", "0 0 60" },
        { "Ossendra", "Gold seven minimum match", "3" },
        { "Ossendra", "Blank pays", "0 0 0" },
        { "Ossendra", "Wild pays", "0 0 60" },
        { "Ossendra", "Wild times", "2" },
        { "Ossendra", "Wild multiplied", "no" },
        { "Ossendra", "Bar multiplied", "yes" },
        { "Ossendra", "Any sevens symbols", "Gold seven, Red seven" },
        { "Ossendra", "Any sevens pays", "0 0 12" },
        { "Ossendra", "Any sevens takes wilds", "yes" },
        { "Ossendra", "Any bars symbols", "Triple bar, Double bar, Bar" },
        { "Ossendra", "Any bars pays", "0 0 2" },
        { "Ossendra", "Any bars scatter", "none" },

        // A wild that doubles a line once, however many there are; scatters that award spins.
        { "Pavrenne", "Wild times", "2 once" },
        { "Pavrenne", "Chef times", "1" },
        { "Pavrenne", "line count", "9" },
        { "Pavrenne", "Bell pays", "0 0 2 10 50" },
        { "Pavrenne", "Bell free spins", "0 0 12 15 20" },
        { "Pavrenne", "Bell scatter", "Anywhere on reels 0-0" },
        { "Pavrenne", "Bell anticipation", "3 on reels 0-4" },

        // Seven reels of unequal height, lines of its own, runs from either end, a scatter on the tall reels.
        { "Yallomir2", "reel heights", "1 1 1 1 4 4 4" },
        { "Yallomir2", "line count", "16" },
        { "Yallomir2", "lines",
            "1111111 1111222 1111333 1111444 1111123 1111234 1111321 1111432 1111121 1111232 1111343 1111212 1111323 1111434 1111141 1111414" },
        { "Yallomir2", "Elephant pays", "0 0 12 40 120 250 400" },
        { "Yallomir2", "Ten pays", "0 0 1 3 7 15 30" },
        { "Yallomir2", "Elephant counting", "ExtremeLeftRight" },
        { "Yallomir2", "Crown wild", "yes" },
        { "Yallomir2", "Crown weights", "2 2 2 2 1 1 1" },
        { "Yallomir2", "Scatter pays", "0 0 2 2 2 2 2" },
        { "Yallomir2", "Scatter scatter", "Anywhere on reels 4-6" },
        { "Yallomir2", "Scatter times lines", "yes" },
        { "Yallomir2", "Scatter anticipation", "3 on reels 4-6" },
        { "Yallomir2", "free spins", "yes" },

        // Scatters that pay nothing but start a mini game, shown as a win from three.
        { "Kestolane", "line count", "30" },
        { "Kestolane", "Wheel pays", "0 0 0 0 0" },
        { "Kestolane", "Wheel shown", "0 0 1 1 1" },
        { "Kestolane", "Wheel minimum match", "3" },
        { "Kestolane", "Wheel anticipation", "3 on reels 0-4" },
        { "Kestolane", "Ultra weights", "3 0 3 0 3" },
        { "Kestolane", "Compass pays", "0 0 2 10 50" },
        { "Kestolane", "Compass shown", "0 0 1 1 1" },
        { "Kestolane", "Compass free spins", "0 0 8 12 20" },
        { "Kestolane", "Bear shown", "0 0 1 1 1" },

        // Two of a kind pays; sets that a wild does not stand in for; spins again during spins at other counts.
        { "Noventhal", "Queen pays", "0 1 2 5 20" },
        { "Noventhal", "Queen minimum match", "2" },
        { "Noventhal", "Harp minimum match", "3" },
        { "Noventhal", "Bonus takes wilds", "no" },
        { "Noventhal", "Bonus times lines", "no" },
        { "Noventhal", "Bonus free spins", "0 0 5 8 12" },
        { "Noventhal", "Bonus retrigger", "0 0 2 3 5" },
        { "Noventhal", "Jackpot takes wilds", "no" },
        { "Noventhal", "wilds stand in for", "Harp, Horseshoe, Ale, Fiddle, Ace, King, Queen, Jack, Wild" },
        { "Noventhal", "default lines", "1" },

        // Ways on three reels; a scatter that is not multiplied by the lines; a scatter row with a name of its own.
        { "Nordaval", "pay mode", "Ways" },
        { "Nordaval", "line count", "0" },
        { "Nordaval", "default lines", "1" },
        { "Nordaval", "Seven pays", "0 0 120" },
        { "Nordaval", "Snowflake times lines", "no" },
        { "Nordaval", "Snowflake free spins", "0 0 10" },
        { "Jorvannet", "pay mode", "ClusterWays" },
        { "Jorvannet", "Pyramid pays", "0 0 50 250 1250" },
        { "Jorvannet", "Pyramid anticipation", "3 on reels 0-4" },
        { "Jorvannet", "Wild weights", "0 2 2 2 0" },
        { "Jorvannet", "stake", "1 2 3 4 6 8 12 20 40 from 3, times 25 and the lines" },
        { "Ulbrandt", "stake", "1 2 3 5 8 10 15 25 50 from 5, times 20" },
        { "Ulbrandt", "server title", "Ul_brandt, found as Ulbrandt" },
        { "Ulbrandt", "default lines", "96" },
        { "Sabrovin", "coin symbols", "Coin" },
        { "Sabrovin", "coin retrigger", "0 0 5 8 12" },
        { "Sabrovin", "coin times lines", "no" },

        // Keno by picks and then hits, Plinko by risk, rows and slot, fish by their number on the wire.
        { "Alvenesk", "2 picks 2 hits", "155" },
        { "Alvenesk", "3 picks 3 hits", "400" },
        { "Alvenesk", "5 picks 4 hits", "200" },
        { "Alvenesk", "10 picks 10 hits", "30000" },
        { "Alvenesk", "10 picks 3 hits", "0" },
        { "Alvenesk", "free picks", "6 for 2 of 3 marks" },
        { "Plinko", "Low 8 rows", "5.6 1.4 1 0.8 0.8 0.8 1 1.4 5.6" },
        { "Plinko", "Medium 12 rows", "150 13.4 2.7 1.2 0.8 0.7 0.7 0.7 0.8 1.2 2.7 13.4 150" },
        { "Plinko", "High 9 rows", "51.8 5.6 1.4 0.6 0.4 0.4 0.6 1.4 5.6 51.8" },
        { "Coralmere", "fish 0", "Lemon Sprat pays 2" },
        { "Coralmere", "fish 12", "Golden Hammer pays 80" },
        { "Coralmere", "fish 13", "Drill Crab grants Drill worth 45" },
        { "Coralmere", "fish 18", "Ruby Whirler grants Whirlpool worth 50, cyclone 2" },
        { "Coralmere", "fish 19", "King Crab pays 150, boss 25 Crab" },
        { "Coralmere", "fish 24", "Giant Octopus pays 250, boss 30 Octopus" },
    };

    /// <summary>
    /// Each row runs as a test of its own, so one wrong value does not hide the others of the same
    /// game.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void WhatBothSidesReadIsWhatTheFileSays(string game, string value, string expected) =>
        Assert.Equal(expected, Read(game, value));

    /// <summary>
    /// The catalogue knows the kind of each game, so a case need not state it. Plinko has a single
    /// set of tables and needs no title. A kind without a reader throws, so a case for it fails
    /// with a clear message.
    /// </summary>
    private static string Read(string game, string value) => GameCatalog.Get(game).Kind switch
    {
        GameKind.Slot => ReadSlot(SlotTitles.Get(game), value),
        GameKind.Keno => ReadKeno(KenoTitle.Get(game), value),
        GameKind.Plinko => ReadPlinko(value),
        GameKind.Fish => ReadFish(FishTitle.Get(game), value),
        var kind => throw new ArgumentException($"No values of a {kind} game are listed."),
    };

    private static string ReadSlot(SlotTitle title, string value)
    {
        // The exact names go first: "free spins" is a value of the title, while "Bell free spins"
        // is not found here and goes on to the sets.
        if (TitleValues.TryGetValue(value, out var read))
            return read(title);

        // The space in front of the field keeps it from matching the tail of a longer word. Single
        // throws on an unknown field as well as on two that fit, so a misspelt case fails instead
        // of reading something else.
        var (field, readSet) = SetValues.Single(entry => value.EndsWith($" {entry.Field}", StringComparison.Ordinal));
        // Cuts off the field and the space before it: "Prince minimum match" has 20 letters, the
        // field 13, so 20 - 14 = 6 remain for "Prince".
        string name = value[..^(field.Length + 1)];
        // The set's name must match in case as well: Sabrovin's set is "coin", while the symbol in
        // it is "Coin".
        return readSet(title.Sets.Single(set => set.Name == name), title);
    }

    /// <summary>
    /// Splits a value such as "5 picks 4 hits" into words and reads the first and third as numbers.
    /// Both count from 1 and the arrays from 0, so this one is row 4, entry 3.
    /// </summary>
    private static string ReadKeno(KenoTitle title, string value)
    {
        // Has to be handled before the split, since its first word is no number and int.Parse
        // would throw.
        if (value == "free picks")
            return $"{title.FreePicks} for {title.MarksToAward} of {title.Marks} marks";

        string[] words = value.Split(' ');
        int[] row = title.Wins[int.Parse(words[0]) - 1];
        int hits = int.Parse(words[2]);
        // A row may end before the number of hits asked for, and whatever lies beyond its end pays
        // 0. Hits must be at least 1, as 0 would index before the start.
        return $"{(hits <= row.Length ? row[hits - 1] : 0)}";
    }

    private static string ReadPlinko(string value)
    {
        string[] words = value.Split(' ');
        // The boards of a risk start at the smallest number of rows, so that number is taken off
        // to get the index. A board has one slot more than it has rows: "Medium 12 rows" lists 13
        // multipliers.
        var board = PlinkoTables.Current.Multipliers[words[0]][int.Parse(words[1]) - PlinkoTables.FewestRows];
        // A culture with a decimal comma would write 5,6 where the case expects 5.6.
        return string.Join(" ", board.Select(multiplier => multiplier.ToString(CultureInfo.InvariantCulture)));
    }

    private static string ReadFish(FishTitle title, string value)
    {
        // A fish's number is its position in the cast, counted from 0, so moving an entry in the
        // table changes what the numbers mean.
        var kind = title.Cast[int.Parse(value.Split(' ')[1])];
        string worth = kind.IsSpecial ? $"grants {kind.Grants} worth {kind.Pays}" : $"pays {kind.Pays}";
        // Printed for a whirlpool with a cyclone above 0 and left out otherwise, so a case shows
        // it just where it has a meaning: fish 18 ends in ", cyclone 2".
        string cyclone = kind.Grants == FishWeapon.Whirlpool && kind.Cyclone > 0 ? $", cyclone {kind.Cyclone}" : "";
        // A fish without a boss round adds nothing; fish 19 adds its round's index and banner as
        // ", boss 25 Crab".
        string boss = kind.Boss is { } round ? $", boss {round.Index} {round.Banner}" : "";
        return $"{kind.Name} {worth}{cyclone}{boss}";
    }

    /// <summary>
    /// Finds the symbol a set belongs to by the set name it gives, or else by its own name. A mixed
    /// set such as "Any sevens" bears no symbol's name and yields null, which callers show as
    /// "none" or "no".
    /// </summary>
    private static SymbolEntry? SymbolOf(PaySet set, SlotTitle title) =>
        Array.Find(title.Symbols, symbol => (symbol.SetName ?? symbol.Name) == set.Name);

    private static string Join(IEnumerable<int> values) => string.Join(" ", values);

    /// <summary>
    /// Whole bets come out without a decimal point, so 5 is "5" and not "5.0".
    /// </summary>
    private static string Plain(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static string YesNo(bool value) => value ? "yes" : "no";
}
