namespace Lumenfall;

/// <summary>The popup that turns winnings into play time.</summary>
public class BuyTimeManager : MainMenuUIController;
