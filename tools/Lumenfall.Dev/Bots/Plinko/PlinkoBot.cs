namespace Lumenfall.Dev;

/// <summary>Plays Plinko. A round is a ball.</summary>
public sealed class PlinkoBot : Bot
{
    public override string Kind => "plinko";

    public override void Play(Player player) => new PlinkoVisit(player).Play();
}
