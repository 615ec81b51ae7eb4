namespace Lumenfall.Dev;

/// <summary>Each reel draws the wild as a fairy of its own, and free spins draw the scatter as a wild ball.</summary>
public sealed class QuillomereTactics : SlotTactics
{
    private const string Fairy = "fairy-";
    private const string WildBall = "wild-ball";

    public override int? SymbolPictured(string picture) =>
        picture.StartsWith(Fairy, StringComparison.Ordinal) ? Seat.Title.IndexOf("Wild")
        : picture == WildBall ? Seat.Title.IndexOf("Scatter")
        : base.SymbolPictured(picture);
}
