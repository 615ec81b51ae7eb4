using Lumenfall.Practice;
using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>The fire wheel is paid with its spin, so a wheel whose request was refused is paid and never shown.</summary>
public sealed class PrendavelTactics : SlotTactics
{
    /// <summary>The fire wheel's win is paid with its spin, and reaches the meter once the wheel has stopped.</summary>
    public override bool ShowsEachStep => false;

    public override long PaidWin(IReadOnlyList<Round> plays, bool wasResumed)
    {
        bool Saw(string feature) => plays.Any(play => play.Features.Contains(feature));
        bool cutShort = Player.Options.Faults && !wasResumed && Saw(SlotFeature.MiniGame) && !Saw(PrendavelRules.FireWheel);
        return base.PaidWin(plays, wasResumed) - (cutShort ? Seat.State.Note(PrendavelRules.WheelWin) : 0);
    }
}
