/*
 * Pins down how LFEvent treats duplicate listeners, changes made during a dispatch, exceptions and
 * its dispatch count. The last two tests use ServiceRig to show how global events and singletons
 * live within one run. Listeners A and B append their letter to heard, which therefore records
 * both who was called and in what order.
 */
namespace Lumenfall.Tests.Client;

public sealed class EventTests
{
    private readonly LFEvent signal = new();
    private string heard = "";

    [Fact]
    public void RemovingADuplicateTakesTheLaterOne()
    {
        signal.AddListener(A);
        signal.AddListener(B);
        signal.AddListener(A);
        signal.Dispatch();
        signal.RemoveListener(A);
        signal.Dispatch();
        // The first dispatch adds "ABA". Removing A takes the third entry and leaves A, B, hence
        // "AB"; taking the first entry would have given "BA".
        Assert.Equal("ABA" + "AB", heard);
    }

    [Fact]
    public void ChangesDuringADispatchCountFromTheNext()
    {
        // The first dispatch keeps to the listeners it began with, so A is still called after its
        // removal and B has to wait for the second dispatch.
        signal.AddListener(SwapAForB);
        signal.AddListener(A);
        signal.Dispatch();
        signal.Dispatch();
        Assert.Equal("A" + "B", heard);

        void SwapAForB()
        {
            signal.RemoveListener(SwapAForB);
            signal.RemoveListener(A);
            signal.AddListener(B);
        }
    }

    [Fact]
    public void AFailingListenerEndsTheDispatchUncounted()
    {
        signal.Dispatch();
        signal.AddListener(() => throw new InvalidOperationException());
        signal.AddListener(A);
        Assert.Throws<InvalidOperationException>(signal.Dispatch);
        // The count of 1 comes from the earlier dispatch without listeners, which does count; the
        // one that threw does not, and A behind it was not reached.
        Assert.Equal(("", 1), (heard, signal.DispatchCount));
    }

    [Fact]
    public void ANewRunStartsWithFreshEventsAndSingletons()
    {
        using (new ServiceRig())
        {
            Events.UI.OnSpinClick.AddListener(A);
            Events.UI.OnSpinClick.Dispatch();
            WebService.sessionToken = "old";
        }

        using var rig = new ServiceRig();
        Events.UI.OnSpinClick.Dispatch();
        Assert.Equal(("A", 1), (heard, Events.UI.OnSpinClick.DispatchCount));
        Assert.Same(rig.App, SlotSingleton.Instance);
        Assert.Null(WebService.sessionToken);
    }

    [Fact]
    public void ASingletonIsMadeOnDemandOutlivesScenesAndNeverReturns()
    {
        using var rig = new ServiceRig();
        // Existing only looks, while Instance creates the singleton when there is none.
        Assert.Null(Lonely.Existing);
        var made = Lonely.Instance;
        rig.Enter("Other");
        Assert.True(Lonely.Instance.Exists());
        Assert.Same(made, Lonely.Instance);

        // Once a Lonely has been destroyed, Instance answers null and logs a line instead of
        // making another.
        Stage.Add(new Node()).Add(new Lonely()).DestroyNow();
        Assert.Null(Lonely.Instance);
        Assert.Contains(rig.Console, line => line.EndsWith("Lonely' already destroyed. Returning null."));
    }

    private void A() => heard += "A";

    private void B() => heard += "B";

    private sealed class Lonely : Singleton<Lonely>;
}
