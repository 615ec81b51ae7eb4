using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>One win on a grid. All the ways of one set are one win.</summary>
/// <param name="Line">The payline, or -1 for scatters and ways.</param>
/// <param name="Matches">The count that decided the pay.</param>
/// <param name="Cells">The winning cells.</param>
/// <param name="Amount">Cents.</param>
public readonly record struct Win(PaySet Set, int Line, int Matches, ulong Cells, int Amount)
{
    public const int NoLine = -1;
}
