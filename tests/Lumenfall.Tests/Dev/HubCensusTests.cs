/*
 * Checks that HubCensus counts listeners on the Events hub apart from those on other static events
 * and signals, by adding one listener to three of them and taking it away again.
 */
using Lumenfall.Dev;
using Lumenfall.Galdorin;
using Lumenfall.Tests.Engine;

namespace Lumenfall.Tests.Dev;

public sealed class HubCensusTests : EngineTest
{
    [Fact]
    public void CountsTheHubApartFromEveryOtherStaticEventAndSignal()
    {
        var census = new HubCensus();
        // Counts are compared with these, so listeners that are already there do no harm.
        var (hub, others) = (census.Hub, census.Others);
        Action listener = () => { };
        Events.Slot.OnSpinAbandoned.AddListener(listener);
        GaldorinMiniGameEvents.SpinReels.AddListener(listener);
        WheelController.startSpin.Add(listener);
        Assert.Equal((hub + 1, others + 2), (census.Hub, census.Others));

        Events.Slot.OnSpinAbandoned.RemoveListener(listener);
        GaldorinMiniGameEvents.SpinReels.RemoveListener(listener);
        WheelController.startSpin.Remove(listener);
        Assert.Equal((hub, others), (census.Hub, census.Others));
        Assert.Equal(0, census.Counts()[$"{typeof(WheelController).FullName}.{nameof(WheelController.startSpin)}"]);
    }
}
