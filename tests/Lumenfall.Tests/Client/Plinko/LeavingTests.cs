/*
 * Checks that replacing the Plinko scene with another scene clears the static
 * GameManager.Instance.
 */
using Lumenfall.Plinko;

namespace Lumenfall.Tests.Client.Plinko;

public sealed class LeavingTests : PlinkoTest
{
    [Fact]
    public void LeavingTheSceneLetsGoOfItsManager()
    {
        Open();
        Assert.NotNull((object?)GameManager.Instance);

        // Open left the resolver on the real scene directory, so it is replaced before Menu is
        // entered.
        Stage.Resolver = name => new Elsewhere(name);
        Rig.Enter("Menu");
        Rig.Runtime.Step();

        Assert.Null((object?)GameManager.Instance);
    }

    private sealed class Elsewhere(string name) : Scene
    {
        public override string Name => name;

        public override void Build(Node root) { }
    }
}
