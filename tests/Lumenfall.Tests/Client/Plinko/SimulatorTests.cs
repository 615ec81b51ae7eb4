/*
 * Runs the Plinko payout simulators and holds their results to fixed values or ranges.
 */
using Lumenfall.Plinko;

namespace Lumenfall.Tests.Client.Plinko;

public sealed class SimulatorTests : EngineTest
{
    [Fact]
    public void AnEvenMultiplierGivesEverythingBack()
    {
        // The 9 has probability 0, so a draw that ignored the weights would land far above 100.
        var weighted = new PlinkoRTP { multipliers = [9, 1], probabilities = [0, 1] };

        Assert.InRange(weighted.CalculateForOnePlayer(), 100, 101.5);
        Assert.Equal(10000, new RTPTester { multpliers = [1], numberofPlayers = 3 }.StartRTPProbabilityBased());
    }

    [Fact]
    public void TheLadderFavoursTheHouse()
    {
        var tester = new RTPTester { numberofPlayers = 1000 };

        Assert.InRange(tester.StartRTPPercentageBased(), 8500, 9200);
    }
}
