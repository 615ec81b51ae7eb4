using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// Speakers that fill the first four or five reels, as the client walks the landed grid, pay a bonus inside the spin's pay.
/// </summary>
public sealed class GaspardeRules(SlotTitle title) : SlotRules(title)
{
    private const string SpeakerBonus = "speaker-bonus";
    private const int RowsPerReel = 3;

    /// <summary>The note of the cents that the latest spin's speaker bonus paid; nothing when it had none.</summary>
    public const string SpeakerBonusWin = "speakerBonusWin";

    private readonly GaspardeTables tables = title.ExtraAs<GaspardeTables>();
    private readonly int wild = title.IndexOf(title.ExtraAs<GaspardeTables>().Wild);
    private readonly int[] bonusSymbols = title.IndexesOf(title.ExtraAs<GaspardeTables>().BonusSymbols);

    protected override IEnumerable<SlotFeature> ListFeatures() => [.. base.ListFeatures(), new(SpeakerBonus)];

    /// <summary>The speakers, so that the tuned feature factor sets how often the bonus comes.</summary>
    protected override IEnumerable<int> FeatureSymbols => bonusSymbols.Where(symbol => symbol != wild);

    protected override void AfterWins(SlotPlay play)
    {
        play.State.Notes[SpeakerBonusWin] = 0;
        int reels = MatchedReels(play.Landed.Cells);
        if (reels < GaspardeTables.FewestReels || !bonusSymbols.Contains(play.Landed[reels - 1, GaspardeTables.CheckedRow]))
            return;

        int prize = tables.Prizes[Math.Min(reels - GaspardeTables.FewestReels, tables.Prizes.Length - 1)];
        play.Award(play.State.Notes[SpeakerBonusWin] = prize * play.State.Stake);
        play.Saw(SpeakerBonus);

        // For the odds, which count bonus games.
        play.Saw(SlotFeature.MiniGame);
    }

    /// <summary>Whole reels filled by a run of bonus symbols from the grid's start; two kinds join only through a wild.</summary>
    private int MatchedReels(int[] cells)
    {
        int count = 0;
        int previous = cells[0];
        foreach (int value in cells)
        {
            if (!bonusSymbols.Contains(value) || (value != previous && value != wild && previous != wild))
                break;

            count++;
            previous = value;
        }

        return count / RowsPerReel;
    }
}
