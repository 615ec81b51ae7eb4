namespace Lumenfall.Practice.Slots;

/// <summary>What a request amounts to. A spin request does not say; the player's state decides.</summary>
public enum PlayKind
{
    Paid,
    Free,
    Respin,

    /// <summary>A spin request with a <c>type</c>, which a title's bonus sends and which costs nothing.</summary>
    Extra,
    MiniGame,
    Nudge,
    Gamble,
}
