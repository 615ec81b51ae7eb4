namespace Lumenfall;

/// <summary>Whether the player's shop offers jackpots.</summary>
public enum JackpotShopState { Deactivated, Activated }
