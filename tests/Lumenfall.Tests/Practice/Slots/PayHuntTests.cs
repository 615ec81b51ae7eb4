using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Tests.Practice.Slots;

public sealed class PayHuntTests
{
    public static TheoryData<string> Titles => [.. SlotTitles.Names];

    /// <summary>Titles that play fewer reels than they have, unless the player adds one.</summary>
    private static readonly Dictionary<string, int> ReelsPlayed = new() { ["Elvquist"] = 5 };

    /// <summary>The bot's short runs deal these grids, so a price that no grid holds would go untried.</summary>
    [Theory]
    [MemberData(nameof(Titles))]
    public void GridsHoldEveryPayOfTheTable(string name)
    {
        var rules = SlotRuleBook.For(name);
        var title = rules.Title;
        var random = new Random(1);
        var wanted = PayHunt.Rows(title, ReelsPlayed.GetValueOrDefault(name, title.Reels));
        var grids = PayHunt.Plan(rules, wanted, title.Bets[title.DefaultBetIndex], title.DefaultLines, random);

        Assert.Empty(wanted.Except(grids.SelectMany(grid => grid.Pays)));
    }
}
