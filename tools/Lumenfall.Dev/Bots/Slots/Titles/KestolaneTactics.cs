using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>Pictures every stage of the two bonuses, and checks what the scatter wheels and their popup show against their win.</summary>
public sealed class KestolaneTactics : SlotTactics
{
    private const double StageSettled = 0.8;
    private const string ScatterWheels = "Scatter Wheels";

    /// <summary>What the stages of the bonuses are called on screen, and in the names of their pictures.</summary>
    private static readonly (string Node, string Picture)[] Stages =
    [
        ("Ultra Wheel/Multipliers", "stage-multipliers"),
        ("Ultra Wheel/Wheels", "stage-ultra-wheels"),
        ("Ultra Wheel/Mini Slot", "stage-mini-slot"),
        ("Ultra Wheel/Prompt", "stage-prompt"),
        (ScatterWheels, "stage-scatter-wheels"),
    ];

    private (string? Name, double Since) stage;

    /// <summary>What the stopped scatter wheels show, in bets a line.</summary>
    private long onScatterWheels;

    public override bool PricesLikeServer => true;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone)
            return false;

        if (Player.Find(ScatterWheels) is { } wheels)
        {
            int shown = wheels.Children.Count(wheel => wheel.Name == "Scatter Wheel" && Player.IsShown(wheel));
            var values = Player.Labels(wheels).FindAll(label => label.Node.Name == "Value");
            if (shown > 0 && values.Count == shown)
                onScatterWheels = values.Sum(label => (long)(Player.NumberIn(label.PlainText) ?? 0));
        }

        if (onScatterWheels > 0 && Player.ReadNumber("Scatter Wheel Result/Panel/Value") is { } total)
        {
            long won = Seat.State.Note(KestolaneRules.ScatterWheelsWin);
            Player.Check("the scatter wheels' popup", (long)total, won);
            Player.Check("the scatter wheels, times the bet a line,", (long)Math.Round(onScatterWheels * Seat.State.Bet), won);
            onScatterWheels = 0;
        }

        Picture(Stages.FirstOrDefault(candidate => Player.Shows(candidate.Node)).Picture);
        return false;
    }

    private void Picture(string? name)
    {
        if (name != stage.Name)
            stage = (name, Player.Time);
        if (name != null && Player.Time - stage.Since > StageSettled)
            Player.Shot(name);
    }
}
