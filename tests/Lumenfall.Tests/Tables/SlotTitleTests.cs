/*
 * Checks the slot titles as data: that each keeps within limits the game relies on, that faults in
 * a title's JSON are reported with path and line, and that no two titles share the same maths. The
 * first check runs once for each name in SlotTitles.Names, so a new title is covered as soon as it
 * is listed there. The fault cases parse short broken texts through GameFile.Read.
 */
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

        Assert.InRange(title.ReelHeights.Sum(), 1, 64);
        Assert.InRange(title.DefaultBetIndex, 0, title.Bets.Length - 1);
        Assert.Distinct(title.Symbols.Select(symbol => symbol.Name));
        // Counts the reels on which the line's row exists, with rows numbered from 1. The count
        // reaches the number of reels just when the line has a row for each reel and none lies
        // outside that reel's height, which matters where heights differ.
        Assert.All(title.Paylines, line =>
            Assert.Equal(title.Reels, line.Where((row, reel) => row >= 1 && row <= title.ReelHeights[reel]).Count()));
        Assert.All(title.LineCounts, count => Assert.InRange(count, 1, title.Paylines.Length));
        // Either the title lists features for the shared pages, or its own scene builds the pages.
        Assert.True(title.Features.Length > 0 || HasPagesOfItsOwn(name), "a title explains its feature on a pay-table page");

        // A way of wilds alone would end the count of its set.
        var leading = title.Pay == PayMode.Ways
            ? title.Symbols.Where(symbol => symbol.Wild && (symbol.Weight[0] > 0 || symbol.FreeWeight?[0] > 0)).Select(symbol => symbol.Name)
            : [];
        // The message names the wilds at fault. Free spins can have weights of their own, so a
        // wild must have weight 0 on the first reel in both.
        Assert.True(!leading.Any(), $"{name} pays ways, so its wild {string.Join(", ", leading)} must not land on the first reel (weight 0 there).");

        // The symbol that a nudge brings into the window is known to the client alone.
        if (title.Nudge)
            Assert.True(title.DefaultLines == 1 && title.Paylines[0].All(row => row == 2) && !title.Sets.Any(set => set.IsScatter));
    }

    /// <summary>
    /// Looks for a scene type named after the title and tells whether AddPayTablePages is
    /// overridden there or in a base between it and SlotScene. Without an override the method found
    /// is declared by SlotScene itself, and a title without such a scene gives false.
    /// </summary>
    private static bool HasPagesOfItsOwn(string name) =>
        typeof(SlotScene).Assembly.GetType($"Lumenfall.{name}.{name}Scene") is { } scene
        && scene.GetMethod("AddPayTablePages", BindingFlags.NonPublic | BindingFlags.Instance)!.DeclaringType != typeof(SlotScene);

    // Lines are counted as an editor counts them, where the reader's own count starts at 0.
    [Theory]
    [InlineData("{\n \"name\": \"Faulty\",\n \"lines\": 20\n \"symbols\": []\n}", 4, "'\"' is invalid after a value")]
    [InlineData("{\n \"symbols\": [\n  { \"name\": \"Moon\", \"scatter\": \"Everywhere\" }\n ]\n}", 3,
        "'Everywhere' is none of None, Anywhere, Adjacent. ($.symbols[0].scatter)")]
    [InlineData("{\n \"name\": \"Faulty\",\n \"theme\": \"Gray\",\n \"symbols\": []\n}", 3, "'Gray' is none of Gold, Blue, Grey. ($.theme)")]
    [InlineData("{\n \"symbols\": [\n  { \"name\": \"Moon\", \"scater\": \"Anywhere\" }\n ]\n}", 3, "'scater' is no key here; the keys are ")]
    [InlineData("{\n \"name\": \"Faulty\",\n \"category\": \"MultiLine\",\n \"freeSpin\": {},\n \"symbols\": []\n}", 4, "'freeSpin' is no key here; the keys are ")]
    [InlineData("{\n \"name\": \"Faulty\",\n \"symbols\": [{ \"name\": \"Orb\" }],\n \"features\": [\n  {},\n  { \"heading\": \"FREE\", \"text\": \"\",\n   \"symbol\": \"Orbb\" }\n ]\n}",
        7, "There is no symbol named \"Orbb\". ($.features[1].symbol)")]
    [InlineData("{\n \"name\": \"Faulty\",\n \"tile\": { \"hero\": \"1f43a\",\n  \"sid2\": \"1f315\" },\n \"symbols\": []\n}", 4,
        "'sid2' could not be mapped to any member of 'tile'; its keys are badge, font, frame, hero, letters, pattern, side, side2, sky. ($.tile.sid2)")]
    public void AFaultInAFileIsToldByItsLine(string json, int line, string told)
    {
        var fault = Assert.Throws<InvalidDataException>(() => GameFile.Read("content/slots/Faulty.json", () => SlotTitles.Parse(json)));

        Assert.StartsWith($"content/slots/Faulty.json:{line}: ", fault.Message);
        Assert.Contains(told, fault.Message);
        // The reader's own position text must be gone, as its count from 0 would contradict the
        // line in front.
        Assert.DoesNotContain("LineNumber", fault.Message);
    }

    [Fact]
    public void StandardLinesStartWithTheFamiliarOnes() => Assert.Equal(
        ["22222", "11111", "33333", "12321", "32123"], StandardLines.For([3, 3, 3, 3, 3], 5).Select(line => string.Concat(line)));

    [Fact]
    public void NoTwoTitlesPlayTheSameReelsAndPays()
    {
        // Puts pays, weights on each reel and stack into one text. Names and paylines are left
        // out, so a renamed copy with other lines still counts as the same.
        static string Maths(SlotTitle title) => string.Join(" | ", title.Symbols.Select(symbol =>
            $"{string.Join(',', symbol.Pays)} w{string.Join(',', Enumerable.Range(0, title.Reels).Select(reel => symbol.Weight[reel]))} s{symbol.Stack}"));

        var alike = SlotTitles.Names.GroupBy(name => Maths(SlotTitles.Get(name))).Where(group => group.Count() > 1);
        // Comparing the joined names instead of a count makes a failure show which titles are
        // alike.
        Assert.Empty(alike.Select(group => string.Join(", ", group)));
    }
}
