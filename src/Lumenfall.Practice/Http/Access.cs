namespace Lumenfall.Practice;

/// <summary>Who may call a route.</summary>
public enum Access
{
    /// <summary>The bearer of an active account's token.</summary>
    Player,

    Anyone,
}
