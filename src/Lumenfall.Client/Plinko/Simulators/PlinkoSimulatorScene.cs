/*
 * Sets up a bare panel with three buttons that run the return simulators. The weighted run writes
 * its result to the panel, while the other two only log theirs.
 */
namespace Lumenfall.Plinko;

/// <summary>The tool scene of the two return simulators. No tile leads to it: the odds command loads it.</summary>
public sealed class PlinkoSimulatorScene : Scene
{
    public const string SceneName = "PlinkoSimulators";

    public override string Name => SceneName;

    public override void Build(Node root)
    {
        var panel = root.Canvas("Tools").Panel("Panel", 0, 0, 1300, 700);
        // The weights count the left-right paths through eight rows, 256 in all, so the middle
        // slot comes up 70 times in 256. They pair with the multipliers by index.
        var weighted = root.Add(new PlinkoRTP
        {
            multipliers = [.. DataClass.multiplierData_LowRisk[0].multipliers],
            probabilities = [1, 8, 28, 56, 70, 56, 28, 8, 1],
            caption = panel.Text("Low risk, 8 rows", Styles.Gold(56), 0, 250),
            rtp = panel.Paragraph("", Styles.Plain(40), 0, 40, 1100, 260),
        });
        var tester = root.Add(new RTPTester { multpliers = [0.5f, 0.8f, 1, 1.1f, 1.4f], numberofPlayers = 1000 });

        panel.Button("ButtonWeighted", "WEIGHTED", -380, -230, 340).OnClick.Add(weighted.GetFinalValues);
        // A lambda drops the returned double, which an Action cannot take.
        panel.Button("ButtonUniform", "UNIFORM", 0, -230, 340).OnClick.Add(() => tester.StartRTPProbabilityBased());
        panel.Button("ButtonLadder", "LADDER", 380, -230, 340).OnClick.Add(() => tester.StartRTPPercentageBased());
    }
}
