namespace Lumenfall.Fosterlin;

/// <summary>Why the chooser's popup opens.</summary>
public enum Fosterlin_FreeGame_Mode
{
    None,

    /// <summary>A trigger during free games, which only flies into the bag.</summary>
    Extra,

    Normal,

    /// <summary>A carried trigger is spent, after the last free game or a new login.</summary>
    RetrigerOnLastSpin,
}
