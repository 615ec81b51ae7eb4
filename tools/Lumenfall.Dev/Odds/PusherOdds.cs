using Lumenfall.Practice;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>
/// The coin pusher's machine, the only part of its pay that the server decides: what its prizes give back of the stakes that fill
/// the meter, at each level. The coins that fall are the table's physics, which pays back about what goes in, less what falls behind.
/// </summary>
public sealed class PusherOdds : OddsSource
{
    public override GameKind Kind => GameKind.Pusher;

    public override IEnumerable<OddsLine> Measure(GameInfo game, int? rounds, int seed)
    {
        var random = new Random(seed);
        foreach (int bet in PusherTables.Bets)
        {
            var (prizes, matches) = PusherRules.Expected(random, bet, rounds ?? 200_000);
            double paidBack = prizes / (PusherRules.BetsPerJackpot * bet);
            yield return new($"machine at {bet} cents", paidBack, matches, PusherRules.BetsPerJackpot, paidBack <= PusherRules.MachineShare * 1.05);
        }
    }
}
