using Lumenfall.Kestolane;

namespace Lumenfall.Dev;

/// <summary>Pictures every stage of the two bonuses, and checks that what their wheels show adds up to what is paid.</summary>
public sealed class KestolaneTactics : SlotTactics
{
    private const double StageSettled = 0.8;

    private (string? Name, double Since) stage;

    /// <summary>What the stopped scatter wheels show, in bets a line.</summary>
    private long onScatterWheels;

    public override bool PricesLikeServer => true;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone || Stage.Find<UltraWheelMinigameHandler>() is not { } ultra)
            return false;

        var wheels = Stage.Find<ScatterWheelMinigameHandler>()!;
        if (wheels.Node.Children.Count > 0)
            onScatterWheels = wheels.Node.Children.Sum(wheel => NumberOn(wheel.Get<WheelHandler>()!.centerText!));

        if (onScatterWheels > 0 && Player.ReadNumber("Scatter Wheel Result/Panel/Value") is { } total)
        {
            Player.Check("the scatter wheels' total", (long)total, (long)(onScatterWheels * Seat.State.Bet));
            onScatterWheels = 0;
        }

        Picture(ultra.CurrentUltraWheelState, wheels.CurrentUltraWheelState);
        return false;
    }

    private static long NumberOn(Label label) => (long)(Player.NumberIn(label.PlainText) ?? 0);

    private void Picture(UltraWheelMinigameHandler.MiniGameState ultra, ScatterWheelMinigameHandler.MiniGameState scatter)
    {
        string? name = ultra != UltraWheelMinigameHandler.MiniGameState.none ? $"stage-{ultra}"
            : scatter != ScatterWheelMinigameHandler.MiniGameState.none ? $"stage-{scatter}"
            : null;
        if (name != stage.Name)
            stage = (name, Player.Time);
        if (name != null && Player.Time - stage.Since > StageSettled)
            Player.Shot(name.ToLowerInvariant().Replace('_', '-'));
    }
}
