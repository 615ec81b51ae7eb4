using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// Batteries decide the free spins and their multiplier with the spin that lands them; the robot and battery pick only shows
/// them. During free spins they add spins at the multiplier that the series already has.
/// </summary>
public sealed class VellacourtRules(SlotTitle title) : SlotRules(title)
{
    public const string Workshop = "workshop";
    public const string Recharge = "recharge";

    /// <summary>The spins that the last workshop or recharge gave.</summary>
    public const string AwardedSpins = "awardedSpins";

    private readonly VellacourtTables tables = title.ExtraAs<VellacourtTables>();
    private readonly WeightedChoice multipliers = new(title.ExtraAs<VellacourtTables>().MultiplierWeights);

    protected override IEnumerable<SlotFeature> ListFeatures() =>
        [.. base.ListFeatures(), new(Workshop), new(SlotFeature.FreeSpins), InFreeSpins(Recharge)];

    protected override void StartMiniGame(SlotPlay play, int symbol)
    {
        bool recharge = play.InFreeSpins;
        int spins = tables.Spins[play.Random.Next(tables.Spins.Length)];
        int multiplier = recharge ? play.State.Multiplier : tables.Multipliers[multipliers.Pick(play.Random)];
        play.Saw(recharge ? Recharge : Workshop);
        AwardFreeSpins(play, spins);
        play.State.Notes[AwardedSpins] = spins;
        play.State.Multiplier = multiplier;

        play.Reply?["freeSpinCount"] = spins;
        play.Reply?["minigameCount"] = spins;
        play.Reply?["freeSpinMultiplier"] = multiplier;
    }
}
