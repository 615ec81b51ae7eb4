/*
 * Plays small hand-written grids through the slot rules and compares the pay with one worked out
 * from the pays in Symbols. Table parses a one-title game from JSON options and pairs its rules
 * with a fresh TitleState and a bet; Spin then forces a grid on one play and runs it. The state
 * lives on between Spin calls on the same table, so the free-spin tests depend on the order of
 * their spins. The last two tests use titles from the catalogue instead of this fixture.
 */
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Tests.Practice.Slots;

/// <summary>Grids are written reel by reel, one letter a symbol; a dot is a symbol that never pays.</summary>
public sealed class SlotRulesTests
{
    /// <summary>
    /// A letter's place here is the index of its symbol in Symbols, so both must keep the same
    /// order: B is at 2 and is the third entry there.
    /// </summary>
    private const string Letters = ".ABWOMS";
    private const string MiddleLine = """ "customLines": ["22222"] """;

    private const string Symbols = """
        "symbols": [
          { "name": "." }, { "name": "A", "pays": [5, 20, 100] }, { "name": "B", "pays": [10, 15, 30] },
          { "name": "W", "wild": true }, { "name": "O", "wild": true, "times": 2, "timesOnce": true },
          { "name": "M", "wild": true, "times": 3 },
          { "name": "S", "scatter": "Adjacent", "pays": [2, 4, 8], "freeSpins": [3, 6, 9] }
        ]
        """;

    /// <summary>
    /// Three A are worth 5, so AOM gives 5 x 2 = 10 and AMO gives 5 x 3 x 2 = 30: an M that comes
    /// after the O adds nothing. WWWAB counts as four A, hence 20, and SWS.S pays nothing because a
    /// wild does not stand in for the scatter.
    /// </summary>
    [Theory]
    [InlineData("FromLeft", "AAA..", 5)]
    [InlineData("FromLeft", ".AAAA", 0)]
    [InlineData("FromLeft", "WWW..", 0)]
    [InlineData("FromLeft", "WWWAB", 20)]
    [InlineData("FromLeft", "AOM..", 10)]
    [InlineData("FromLeft", "AMO..", 30)]
    [InlineData("ExtremeLeftRight", "..AAA", 5)]
    [InlineData("ExtremeLeftRight", ".AAA.", 0)]
    [InlineData("Anywhere", ".AAA.", 5)]
    [InlineData("Anywhere", "AA.AA", 0)]
    [InlineData("FromLeft", "SSS.S", 2)]
    [InlineData("FromLeft", "SWS.S", 0)]
    public void ALinePaysItsBestRun(string counting, string line, int pay)
    {
        string grid = string.Join(' ', line.Select(symbol => $".{symbol}."));

        Assert.Equal(pay, Spin(Table($"""{MiddleLine}, "counting": "{counting}" """), grid).Pay);
    }

    /// <summary>
    /// Three A pay 5, so the bets give 2.5 and 7.5. Rounding halves up would turn the first into 3,
    /// and cutting them off would turn the second into 7.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(1.5f, 8)]
    public void HalfACentRoundsToEven(float bet, int pay) =>
        Assert.Equal(pay, Spin(Table(MiddleLine, bet), ".A. .A. .A. ... ...").Pay);

    /// <summary>
    /// The matching cells of each reel multiply: 2 x 1 x 2 = 4 ways at 5 make 20, and the M triples
    /// that to 60. In the last case the expected 10 is the two ways that begin with the A, without
    /// those that begin with a wild.
    /// </summary>
    [Theory]
    [InlineData("ClusterWays", "AA. A.. A.A ... AAA", 20)]
    [InlineData("Ways", "AA. M.. A.A ... ...", 60)]
    [InlineData("ClusterWays", "WA. W.. WA. ... ...", 20)]
    [InlineData("Ways", "AW. W.. WA. ... ...", 10)]
    public void WaysPayEachCombination(string mode, string grid, int pay) => Assert.Equal(pay, Spin(Table($""" "pay": "{mode}" """), grid).Pay);

    /// <summary>
    /// With Reel, three A pay 5 as they land and the filled reel makes them four for 20 more;
    /// beforePay leaves just the 20. Surrounding is not paid a second time, so without beforePay
    /// the new A earn nothing.
    /// </summary>
    [Theory]
    [InlineData(""" "kind": "Reel" """, ".A. .A. .A. W.. ...", 5 + 20)]
    [InlineData(""" "kind": "Reel", "beforePay": true """, ".A. .A. .A. W.. ...", 20)]
    [InlineData(""" "kind": "Surrounding", "into": "A" """, "... W.. ... ... ...", 0)]
    [InlineData(""" "kind": "Surrounding", "into": "A", "beforePay": true """, "... W.. ... ... ...", 5)]
    public void AnExpansionPaysAsOftenAsTheClientCounts(string options, string grid, int pay)
    {
        var play = Spin(Table($$"""{{MiddleLine}}, "expanding": { "symbols": ["W"], {{options}} }"""), grid);

        Assert.Equal(pay, play.Pay);
        // Landed must still hold the grid as it was before the expansion changed any cells.
        Assert.Equal(Cells(grid), play.Landed.Cells);
    }

    [Fact]
    public void AChosenSymbolPaysAcrossGapsOnceItIsOnEnoughReels()
    {
        var table = Table($$"""{{MiddleLine}}, "expanding": { "kind": "Chosen" }""");
        Spin(table, "S.. S.. S.. ... ...");
        // Set after the trigger has started the free spins, so that B is the chosen symbol
        // whatever the random numbers gave. Two reels with B are too few below; three pay 10
        // although they are not neighbours.
        table.State.ChosenSymbol = Letters.IndexOf('B');

        Assert.Equal(0, Spin(table, "B.. ... ... ... ..B").Pay);
        Assert.Equal(10, Spin(table, "B.. ... B.. ... ..B").Pay);
    }

    [Fact]
    public void ASeriesMultipliesKeepsItsStickySymbolsAndEndsAtItsPayCap()
    {
        var table = Table($$"""{{MiddleLine}}, "freeSpins": { "multiplier": 3, "maxPay": 60 }, "sticky": { "symbols": ["W"] }""");

        Assert.Equal(2, Spin(table, "S.. S.. S.. ... .W.").Pay);
        Assert.Equal(0, Spin(table, "... .W. ... ... ...").Pay);
        // The W held on reel 2 makes A W A A, so 20 x 3 = 60 meets the cap and ends the round with
        // a spin still unplayed. Reel 5 stays blank because the W of the trigger spin, which came
        // before the series, is not held.
        var second = Spin(table, ".A. ... .A. .A. ...");

        Assert.Equal(60, second.Pay);
        Assert.Equal(Cells(".A. .W. .A. .A. ..."), second.Landed.Cells);
        Assert.True(table.State.IsRoundOver());
        // A W still held from the series would make this A W A and pay 5.
        Assert.Equal(0, Spin(table, ".A. ... .A. ... ...").Pay);
    }

    [Fact]
    public void ARetriggerOnTheLastSpinGoesOnUntilTheSeriesIsLongEnough()
    {
        const string Trigger = "S.. S.. S.. ... ...";
        var table = Table($$"""{{MiddleLine}}, "freeSpins": { "maxSpins": 5 }""");
        Spin(table, Trigger);
        Spin(table, "... ... ... ... ...");
        Spin(table, "... ... ... ... ...");

        // Three spins were awarded and this is the last of them, so the series stands at 3, below
        // 5, and gets the whole award of 3 although that makes 6. The next trigger finds 6 and
        // gets nothing, leaving 3 - 1 = 2 spins.
        Assert.Equal(3, Spin(table, Trigger).Awarded);
        Assert.Equal(0, Spin(table, Trigger).Awarded);
        Assert.Equal(2, table.State.FreeSpinsLeft());
    }

    [Theory]
    [InlineData("Ossendra")]
    [InlineData("Morvantis")]
    public void DealtColumnsKeepTheirShape(string name)
    {
        var rules = SlotRuleBook.For(name);
        var (grid, random) = (new SlotGrid(rules.Title.ReelHeights), new Random(1));
        int[] chain = rules.Title.IndexesOf(rules.Title.Linked.SelectMany(names => names));
        for (int spin = 0; spin < 500; spin++)
        {
            rules.Dealers.Main.Deal(grid, random);
            int[] column = grid.Column(1).ToArray();
            Assert.True(!rules.Title.TallSymbols || column is [0, > 0, 0] or [> 0, 0, > 0]);
            // Part 0 or 1 of a linked chain must have part 1 or 2 right below it, and the reverse.
            // Cells outside the chain give -1 on both sides and agree, and a chain may be cut off
            // at the edge of the window since just neighbours are compared.
            foreach (var (above, below) in column.Zip(column.Skip(1)))
                Assert.Equal(Array.IndexOf(chain, above) is 0 or 1, Array.IndexOf(chain, below) is 1 or 2);
        }
    }

    [Fact]
    public void TheTunerBringsWildlyWrongPaysIntoRange()
    {
        string json = Lumenfall.Tables.GameCatalog.Get("Nordaval").Json.Replace("\"betMultiplier\": 10", "\"betMultiplier\": 30");

        var tuned = SlotTitles.Parse(SlotTuner.Tune(json));

        Assert.True(SlotOdds.Measure(new SlotRules(tuned), 300_000, seed: 1).IsInRange(tuned));
    }

    private static int[] Cells(string grid) => [.. grid.Replace(" ", "").Select(letter => Letters.IndexOf(letter))];

    /// <summary>
    /// The options go in front of the symbols with a comma added after them, so they must not end
    /// in one of their own.
    /// </summary>
    private static (SlotRules Rules, TitleState State, float Bet) Table(string options, float bet = 1) =>
        (new SlotRules(SlotTitles.Parse($$"""{ "name": "Fixture", {{options}}, {{Symbols}} }""")), new TitleState(), bet);

    /// <summary>
    /// The state decides the kind of spin before anything is played, and a stake is taken for a
    /// paid spin alone; free spins go on with the round already begun.
    /// </summary>
    private static SlotPlay Spin((SlotRules Rules, TitleState State, float Bet) table, string grid)
    {
        var play = new SlotPlay(table.Rules, table.State, new Random(1)) { ForcedGrid = Cells(grid) };
        var kind = table.Rules.NextSpin(table.State);
        if (kind == PlayKind.Paid)
            table.Rules.BeginRound(play, table.Bet, lines: 1);
        table.Rules.Spin(play, kind);
        return play;
    }
}
