namespace Lumenfall;

/// <summary>The body of a purchase of play time.</summary>
public struct BuyTimeRequestData
{
    /// <summary>In currency units.</summary>
    public float amount;

    /// <summary>The server's id of the game being played. Empty in the lobby.</summary>
    public string? game_id;
}
