/*
 * Fades the glow between full and faint without end, and after five seconds sets the background
 * layers turning, one turn in thirty seconds. These loops have no end of their own, so OnDisable
 * kills them. GiantOctopus looks up SpawnPoints by numbers from 0 to 7, so their order matters.
 */
namespace Lumenfall.Fish;

/// <summary>The maelstrom of the octopus's round, and the points that it rises at.</summary>
public sealed class GianOctopusBg : Behaviour
{
    private const float StartDelay = 5;
    private const float SecondsPerTurn = 30;
    private const float FaintestGlow = 0.02f;
    private const float GlowSeconds = 2;

    public Node? glowFish;
    public Node[] bgLayers = [];
    public Node[] SpawnPoints = [];

    protected override void OnEnable()
    {
        this.DelayCall(StartDelay, StartTurning);
        glowFish?.Alpha = 1;
        glowFish?.FadeTo(FaintestGlow, GlowSeconds).Looped(-1, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        glowFish?.KillTweens();
        foreach (var layer in bgLayers)
            layer.KillTweens();
    }

    private void StartTurning()
    {
        foreach (var layer in bgLayers)
            layer.RotateBy(360, SecondsPerTurn).Eased(Ease.Linear).Looped(-1);
    }
}
