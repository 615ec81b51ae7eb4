namespace Lumenfall;

/// <summary>How the player's shop keeps money: one balance, or entries apart from winnings.</summary>
public enum ShopType { None, Classic, Sweepstakes }
