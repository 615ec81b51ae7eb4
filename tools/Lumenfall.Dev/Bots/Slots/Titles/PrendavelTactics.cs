using Lumenfall.Practice;
using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// The fire wheel is paid with its spin, so a wheel whose request was refused is paid and never shown. Its result popup shows
/// the spin's win and the wheel's together.
/// </summary>
public sealed class PrendavelTactics : SlotTactics
{
    private const string Result = "Fire Wheel Result";

    private readonly SettlingFigure result;

    public PrendavelTactics() => result = new SettlingFigure(this, "the fire wheel's total win");

    /// <summary>The fire wheel's win is paid with its spin, and reaches the meter once the wheel has stopped.</summary>
    public override bool ShowsEachStep => false;

    public override bool Advance()
    {
        // The amount counts up while the popup opens, so the one that it showed last is the one it settled on.
        result.Look(Player.ReadNumber(Result), () => Seat.State.Note(PrendavelRules.SpinWin) + Seat.State.Note(PrendavelRules.WheelWin));
        return false;
    }

    public override long PaidWin(IReadOnlyList<Round> plays, bool wasResumed)
    {
        bool Saw(string feature) => plays.Any(play => play.Features.Contains(feature));
        bool cutShort = Player.Options.Faults && !wasResumed && Saw(SlotFeature.MiniGame) && !Saw(PrendavelRules.FireWheel);
        return base.PaidWin(plays, wasResumed) - (cutShort ? Seat.State.Note(PrendavelRules.WheelWin) : 0);
    }
}
