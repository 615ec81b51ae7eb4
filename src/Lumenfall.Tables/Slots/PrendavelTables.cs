namespace Lumenfall.Tables.Slots;

/// <summary>The extra block of Prendavel: its fire wheel.</summary>
/// <param name="Steps">For each segment, clockwise, the multipliers that it lights. Segment 0 ends the game.</param>
/// <param name="EndWeight">The weight of segment 0; the others have 1.</param>
/// <param name="Ladder">The multipliers of the total bet, in the order in which they light.</param>
public sealed record PrendavelTables(int[] Steps, double EndWeight, int[] Ladder);
