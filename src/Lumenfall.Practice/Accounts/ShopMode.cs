namespace Lumenfall.Practice;

/// <summary>How a shop pays wins. The names go on the wire.</summary>
public enum ShopMode
{
    /// <summary>Wins go back into the credits.</summary>
    Classic = 1,

    /// <summary>Wins go into the total win, which can be turned into credits by buying time.</summary>
    Sweepstakes = 2,
}
