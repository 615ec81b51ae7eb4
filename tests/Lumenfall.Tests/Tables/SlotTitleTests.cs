using System.Reflection;
using Lumenfall.Tables;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Tests.Tables;

public sealed class SlotTitleTests
{
    public static TheoryData<string> Names => [.. SlotTitles.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void ATitleKeepsToWhatClientAndServerCanAgreeOn(string name)
    {
        var title = SlotTitles.Get(name);
        string[] header = ["category", "special", "listed", "tile"];

        Assert.Empty(title.Header.Keys.Except(header));
        Assert.InRange(title.ReelHeights.Sum(), 1, 64);
        Assert.InRange(title.DefaultBetIndex, 0, title.Bets.Length - 1);
        Assert.Distinct(title.Symbols.Select(symbol => symbol.Name));
        Assert.All(title.Paylines, line =>
            Assert.Equal(title.Reels, line.Where((row, reel) => row >= 1 && row <= title.ReelHeights[reel]).Count()));
        Assert.All(title.LineCounts, count => Assert.InRange(count, 1, title.Paylines.Length));
        Assert.True(title.Features.Length > 0 || HasPagesOfItsOwn(name), "a title explains its feature on a pay-table page");
        Assert.All(title.Features.Where(text => text.Symbol != null), text => title.IndexOf(text.Symbol!));

        // A way of wilds alone would end the count of its set.
        if (title.Pay == PayMode.Ways)
            Assert.DoesNotContain(title.Symbols, symbol => symbol.Wild && (symbol.Weight[0] > 0 || symbol.FreeWeight?[0] > 0));

        // The symbol that a nudge brings into the window is known to the client alone.
        if (title.Nudge)
            Assert.True(title.DefaultLines == 1 && title.Paylines[0].All(row => row == 2) && !title.Sets.Any(set => set.IsScatter));
    }

    private static bool HasPagesOfItsOwn(string name) =>
        typeof(SlotScene).Assembly.GetType($"Lumenfall.{name}.{name}Scene") is { } scene
        && scene.GetMethod("AddPayTablePages", BindingFlags.NonPublic | BindingFlags.Instance)!.DeclaringType != typeof(SlotScene);

    // Lines are counted as an editor counts them, where the reader's own count starts at 0.
    [Theory]
    [InlineData("{\n \"name\": \"Faulty\",\n \"lines\": 20\n \"symbols\": []\n}", 4, "'\"' is invalid after a value")]
    [InlineData("{\n \"symbols\": [\n  { \"name\": \"Moon\", \"scatter\": \"Everywhere\" }\n ]\n}", 3, "($.symbols[0].scatter)")]
    [InlineData("{\n \"symbols\": [\n  { \"name\": \"Moon\", \"scater\": \"Anywhere\" }\n ]\n}", 3, "'scater'")]
    public void AFaultInAFileIsToldByItsLine(string json, int line, string told)
    {
        var fault = Assert.Throws<InvalidDataException>(() => GameFile.Read("content/slots/Faulty.json", () => SlotTitles.Parse(json)));

        Assert.StartsWith($"content/slots/Faulty.json:{line}: ", fault.Message);
        Assert.Contains(told, fault.Message);
        Assert.DoesNotContain("LineNumber", fault.Message);
    }

    [Fact]
    public void StandardLinesStartWithTheFamiliarOnes() => Assert.Equal(
        ["22222", "11111", "33333", "12321", "32123"], StandardLines.For([3, 3, 3, 3, 3], 5).Select(line => string.Concat(line)));

    [Fact]
    public void NoTwoTitlesPlayTheSameReelsAndPays()
    {
        static string Maths(SlotTitle title) => string.Join(" | ", title.Symbols.Select(symbol =>
            $"{string.Join(',', symbol.Pays)} w{string.Join(',', Enumerable.Range(0, title.Reels).Select(reel => symbol.Weight[reel]))} s{symbol.Stack}"));

        var alike = SlotTitles.Names.GroupBy(name => Maths(SlotTitles.Get(name))).Where(group => group.Count() > 1);
        Assert.Empty(alike.Select(group => string.Join(", ", group)));
    }
}
