using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>A window full of wilds pays a fixed bonus on top of its lines.</summary>
public sealed class KorvendalRules(SlotTitle title) : SlotRules(title)
{
    private const string FullHive = "full-hive";

    private readonly KorvendalTables tables = title.ExtraAs<KorvendalTables>();

    protected override IEnumerable<SlotFeature> ListFeatures() => [.. base.ListFeatures(), new(FullHive)];

    protected override void AfterWins(SlotPlay play)
    {
        if (play.Grid.Count(tables.Wild) < play.Grid.Cells.Length)
            return;

        play.Saw(FullHive);
        play.Award(tables.Bonus);
    }
}
