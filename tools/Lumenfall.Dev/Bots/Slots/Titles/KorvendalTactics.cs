using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

/// <summary>The full hive's sign beside the reels against the bonus that the server pays for a window of wilds.</summary>
public sealed class KorvendalTactics : SlotTactics
{
    private const string Sign = "Hive Bonus";

    public override void CompareAtRest(string moment)
    {
        var labels = Player.Find(Sign) is { } sign ? Player.Labels(sign) : [];
        long? shown = labels.Select(label => Player.NumberIn(label.PlainText)).FirstOrDefault(figure => figure != null) is { } figure
            ? (long)figure : null;
        Player.Check($"the full hive's bonus on its sign {moment}", shown, Seat.Title.ExtraAs<KorvendalTables>().Bonus);
    }
}
