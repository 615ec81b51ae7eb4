namespace Lumenfall.Plinko;

/// <summary>
/// Draws a ball's way through the pegs, a move at a time, so that it ends in a given slot. Every way down is equally likely, as it
/// would be for a free ball that happened to land there.
/// </summary>
/// <remarks>Places across the board are counted in half gaps from the centre line, so the pegs of a row are 2 apart.</remarks>
public sealed class BallRoute(int rows, int slot)
{
    /// <summary>A move of this size is a skip to the next peg of the same row; one of size 1 goes down a row.</summary>
    public const int Skip = 2;

    private const float IdleSkipChance = 0.05f;

    /// <summary>Each costs time, and may call for another to undo it.</summary>
    private int idleSkipsLeft = 1;

    public int Goal { get; } = 2 * slot - rows;

    /// <summary>The half gaps, positive to the right, that the ball moves on from a peg.</summary>
    public int MoveFrom(int row, int place)
    {
        int drops = rows - row;
        int distance = Goal - place;

        // An outer slot is out of reach from the farther spawn point without one skip, which may come on any row.
        if (Math.Abs(distance) > drops)
            return Math.Sign(distance) * (Rng.Range(0, drops) == 0 ? Skip : 1);

        int side = Rng.Range(0, 2 * drops) < drops + distance ? 1 : -1;
        bool maySkip = idleSkipsLeft > 0 && Math.Abs(distance - side * Skip) <= drops && Math.Abs(place + side * Skip) <= row;
        if (!maySkip || Rng.Value >= IdleSkipChance)
            return side;

        idleSkipsLeft--;
        return side * Skip;
    }
}
