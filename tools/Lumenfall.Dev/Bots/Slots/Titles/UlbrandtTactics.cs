using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>Plays a series of free spins as a high roller, with a restart in it, and switches back.</summary>
public sealed class UlbrandtTactics : SlotTactics
{
    private const string Switch = "HighRollerToggle";
    private const string FreeCabinet = "cabinet-free";
    private const string ZeusTop = "zeus-top";

    /// <summary>The rows of each reel that the staircase shows: the lowest of its seven.</summary>
    private static readonly int[] Staircase = [2, 3, 4, 5, 6, 7];

    /// <summary>Ulbrandt's staircase leaves rows of its reels out of view.</summary>
    public override bool ShowsWholeGrid => false;

    /// <summary>Ulbrandt stops its reels from the right once the board has turned, which the engine's rule does not follow.</summary>
    public override bool GlowsAsEngine => false;

    /// <summary>
    /// The board shows the lowest rows of each reel, up its staircase from the left, and down it from the left once it has turned
    /// round for free spins, as its free-spin cabinet shows. Each turn mirrors the reels in view, so a grid dealt on the other
    /// side shows its reels in the opposite order. A reel that Zeus turned wild shows the wild in every row of its window.
    /// </summary>
    public override (int[] Heights, int[] Cells)? GridInView(int[] grid)
    {
        bool turned = Stage.SceneRoot!.GetAllInChildren<Image>().Exists(image => image.Node.Name.EndsWith(FreeCabinet, StringComparison.Ordinal)
            && Player.IsShown(image.Node));
        bool mirrored = turned != (Seat.State.Note(UlbrandtRules.FreeWindows) == 1);
        int reels = Seat.Title.Reels, height = Seat.Title.ReelHeights[0];
        int wild = Seat.Title.IndexOf("Zeus Wild"), wildReels = Seat.State.Note(UlbrandtRules.WildReels);
        int[] heights = turned ? [.. Staircase.Reverse()] : Staircase;
        var cells = heights.SelectMany((rows, column) =>
        {
            int reel = mirrored ? reels - 1 - column : column;
            var window = grid.Skip(reel * height).Take(height).TakeLast(rows);
            return ((wildReels >> reel) & 1) != 0 ? window.Select(_ => wild) : window;
        });
        return (heights, [.. cells]);
    }

    /// <summary>A run of Zeus symbols on a reel is drawn as one figure, with his head on the lowest and the upper pieces above it.</summary>
    public override int? SymbolPictured(string picture) => picture == ZeusTop ? Seat.Title.IndexOf("Zeus") : base.SymbolPictured(picture);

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
