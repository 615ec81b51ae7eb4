namespace Lumenfall.Practice.Keno;

/// <summary>A player's series of free picks in one title. With no picks left there is none.</summary>
public sealed class KenoSeries
{
    public int[] Picks { get; set; } = [];

    public int Level { get; set; }

    public int Total { get; set; }

    public int Left { get; set; }

    /// <summary>Cents won so far, the awarding round included. They reach the wallet with the last pick.</summary>
    public long Won { get; set; }

    public static KenoSeries Of(Account account, string game) => account.State<KenoSeries>(game);
}
