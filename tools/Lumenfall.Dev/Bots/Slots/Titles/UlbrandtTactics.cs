using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>Plays a series of free spins as a high roller, with a restart in it, and switches back.</summary>
public sealed class UlbrandtTactics : SlotTactics
{
    private const string Switch = "HighRollerToggle";

    public override void TryOwnControls()
    {
        var (bet, lines) = (Seat.Screen.Bet, Seat.Screen.Lines);
        Player.Press(Switch);
        Player.Wait(0.5);
        Player.Check("the high roller's lines", Seat.Screen.Lines, 2 * lines);
        if (Seat.Screen.Bet <= bet)
            Player.Mismatch("the high roller's bet is no higher");
        Player.Shot("high-roller");

        Player.Server.Control.Deal(Seat.Title.Name, SlotFeature.FreeSpins);
        new SlotRound(Seat) { Wanted = SlotFeature.FreeSpins, Restarts = true }.Play();
        Player.Server.Control.CancelDeals();
        Player.Saw("high-roller");

        if (Seat.Screen.Lines > lines)
            Player.Press(Switch);
        Player.Wait(0.5);
        Player.Check("the lines", Seat.Screen.Lines, lines);
    }
}
