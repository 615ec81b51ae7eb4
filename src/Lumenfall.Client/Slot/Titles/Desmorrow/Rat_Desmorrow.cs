namespace Lumenfall.Desmorrow;

/// <summary>One lane of the race: the rat, its cage at the finish and the marker it starts from.</summary>
public sealed class Rat_Desmorrow
{
    /// <summary>The rat needs this many steps of the race's time; 1 is the fastest.</summary>
    public int rat_speed = 1;

    public Node rat = null!;
    public Node cage = null!;
    public Node rat_initial_Pos = null!;

    public float GetTargetY() => cage.Y - 0.2f;

    public void ResetRatPositions()
    {
        rat_speed = 1;
        rat.Position = rat_initial_Pos.Position;
    }
}
