/*
 * Checks that the engine keeps no reference to a destroyed behaviour. AddAndDestroy returns only a
 * weak reference, the three steps let the engine finish the destruction, and a forced collection
 * then shows whether anything still holds the object.
 */
using System.Runtime.CompilerServices;

namespace Lumenfall.Tests.Engine;

public sealed class ReleaseTests : EngineTest
{
    [Fact]
    public void ADestroyedBehaviourIsLetGoWhenNoOtherHasItsHook()
    {
        var gone = AddAndDestroy();
        for (int frame = 0; frame < 3; frame++)
            Runtime.Step();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.IsAlive);
    }

    /// <summary>
    /// Inlined, the locals could live on in the test's own frame and keep the stepper reachable.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference AddAndDestroy()
    {
        var node = Canvas.Child("Stepping");
        var stepper = node.Add(new Stepper());
        Runtime.Step();
        Assert.True(stepper.Steps > 0);
        node.Destroy();
        return new WeakReference(stepper);
    }

    private sealed class Stepper : Behaviour
    {
        public int Steps { get; private set; }

        protected override void OnFixedStep() => Steps++;

        protected override void OnUpdate() => Steps++;
    }
}
