using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// The line button steps past the most lines to the extra bet. The bot switches the extra bet on, plays a series of free spins with
/// it and a restart in it, and switches it off again.
/// </summary>
public sealed class VarnelethTactics : SlotTactics
{
    private const string Switch = "ExtraBetToggle";
    private const string On = "Extra Bet On";

    private int ExtraAmount => Seat.Title.ExtraAs<VarnelethTables>().ExtraBet;

    /// <summary>A step past the most lines in the settings ends the extra bet, and the step back does not bring it back.</summary>
    public override bool LinesRoundTripKeepsBet => !Player.Shows(On);

    public override int LinesAfterPress(int lines)
    {
        int[] counts = Seat.Title.LineCounts;
        if (lines != counts[^1])
            return base.LinesAfterPress(lines);
        return Player.Shows(On) ? counts[0] : lines;
    }

    public override void TryOwnControls()
    {
        if (Player.Shows(On))
            Toggle(on: false);

        var (bet, lines) = (Seat.Screen.Bet, Seat.Screen.Lines);
        Toggle(on: true);
        long withExtraBet = Seat.Screen.Bet;
        Player.Check("the extra bet's lines", Seat.Screen.Lines, Seat.Title.LineCounts[^1]);
        if (lines == Seat.Screen.Lines)
            Player.Check("the extra bet's price", withExtraBet, bet + ExtraAmount);
        else if (withExtraBet <= bet + ExtraAmount)
            Player.Mismatch("the extra bet and the most lines cost too little");
        Player.Shot("extra-bet");

        Player.Server.Control.Deal(Seat.Title.Name, SlotFeature.FreeSpins);
        new SlotRound(Seat) { Wanted = SlotFeature.FreeSpins, Restarts = true }.Play();
        Player.Server.Control.CancelDeals();

        // A scene that a fault made the player enter again starts as a new one would, at its first bet and without the extra bet.
        bool isKept = Player.Shows(On);
        if (!Player.Options.Faults)
            Player.Check("the extra bet after the free spins", isKept, true);
        Player.Saw("extra-bet");

        Toggle(on: false);
        if (isKept)
            Player.Check("the bet without the extra bet", Seat.Screen.Bet, withExtraBet - ExtraAmount);
    }

    private void Toggle(bool on)
    {
        if (Player.Shows(On) == on)
            return;
        Player.Press(Switch);
        Player.Expect(() => Player.Shows(On) == on, on ? "the extra bet to be on" : "the extra bet to be off");
        Player.Wait(0.5);
    }
}
