namespace Lumenfall.Dev;

/// <summary>Keeps a game's table full while its frames are measured, by the messages that the table itself would send.</summary>
public interface ITableFiller
{
    /// <summary>Whether it begins only once the player's seat has been handed what is on the table.</summary>
    bool AfterSeating { get; }

    /// <summary>Whether the table has been full once since the player sat down at it: the frames count from then.</summary>
    bool Ready { get; }

    /// <summary>
    /// Notes how full the table is, before a frame and outside its time: counting what is on the table is the benchmark's work,
    /// not the game's.
    /// </summary>
    void Look();

    /// <summary>Tops the table up, at the start of a frame, by what the last look found missing.</summary>
    void TopUp();

    /// <summary>How full the table was at the start of a frame, on average, for the benchmark's second line.</summary>
    object Fullness(string game);
}
