using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// The last two line steps play the same lines, on five reels and then on six. The bot beams the sixth reel in, plays a series of
/// free spins on six reels with a restart in it, and sends the reel away again.
/// </summary>
public sealed class ElvquistTactics : SlotTactics
{
    private const string Button = "SixthReelButton";
    private const string On = "REEL 6 ON";

    /// <summary>The sixth reel is in only while the player has beamed it in.</summary>
    public override int ReelsPlayed => Seat.Title.Reels - 1;

    /// <summary>The sixth reel stands out of view until it is beamed in.</summary>
    public override (int[] Heights, int[] Cells)? GridInView(int[] grid) => RowsOf(grid,
        [.. Seat.Title.ReelHeights.Select((height, reel) => reel < ReelsPlayed || Player.Sees(On) ? new Range(0, height) : new Range(0, 0))]);

    public override int LinesAfterPress(int lines)
    {
        int[] counts = Seat.Title.LineCounts;
        if (lines != counts[^1])
            return base.LinesAfterPress(lines);
        return Player.Sees(On) ? counts[0] : lines;
    }

    public override void TryOwnControls()
    {
        if (Player.Sees(On))
            Toggle(on: false);

        long bet = Seat.Screen.Bet;
        Toggle(on: true);
        if (Seat.Screen.Bet <= bet)
            Player.Mismatch("the sixth reel does not raise the bet");
        Player.Check("the sixth reel's lines", Seat.Screen.Lines, Seat.Title.LineCounts[^1]);
        new SlotRound(Seat).Play();
        Player.Shot("sixth-reel");

        Player.Server.Control.Deal(Seat.Title.Name, SlotFeature.FreeSpins);
        new SlotRound(Seat) { Wanted = SlotFeature.FreeSpins, Restarts = true }.Play();
        Player.Server.Control.CancelDeals();

        // A scene that a fault made the player enter again starts as a new one would.
        if (!Player.Options.Faults)
            Player.Check("the sixth reel after the free spins", Player.Sees(On), true);
        Player.Saw("sixth-reel");

        Toggle(on: false);
    }

    private void Toggle(bool on)
    {
        if (Player.Sees(On) == on)
            return;
        Player.Press(Button);
        Player.Expect(() => Player.Sees(On) == on, on ? "the sixth reel to come" : "the sixth reel to go");
        Player.Wait(0.5);
    }
}
