using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// The smallest use of respins and mini games: a held reel for two respins, and a chest that holds some total bets.
/// </summary>
public sealed class TestbedRules(SlotTitle title) : SlotRules(title)
{
    /// <summary>The cents that the last toolbox held.</summary>
    public const string Prize = "prize";

    private readonly TestbedTables tables = title.ExtraAs<TestbedTables>();

    protected override IEnumerable<SlotFeature> ListFeatures() => [.. base.ListFeatures(), new(SlotFeature.Respin)];

    protected override void CheckRespins(SlotPlay play)
    {
        if (play.Grid.CountOn(tables.RespinReel, tables.RespinSymbol) == play.Grid.Height(tables.RespinReel))
            StartRespins(play, tables.Respins, Bits.Of(tables.RespinReel));
    }

    protected override void MiniGame(SlotPlay play, int symbol)
    {
        int prize = play.State.Stake * tables.Prizes[play.Random.Next(tables.Prizes.Length)];
        play.State.Notes[Prize] = prize;
        play.Award(prize);
    }
}
