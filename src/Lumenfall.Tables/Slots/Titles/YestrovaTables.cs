namespace Lumenfall.Tables.Slots;

/// <summary>The extra block of Yestrova: the free spins that a cheese match may win, all alike likely.</summary>
public sealed record YestrovaTables(int[] Spins)
{
    /// <summary>The kinds of cheese on the board; the one found three times wins.</summary>
    public const int Cheeses = 5;

    public const int Triple = 3;

    /// <summary>The cheeses on the board.</summary>
    public const int Tiles = 15;
}
