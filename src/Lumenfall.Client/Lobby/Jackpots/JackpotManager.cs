namespace Lumenfall;

/// <summary>The jackpot bar.</summary>
public class JackpotManager : MainMenuUIController
{
    public enum JackpotTypes { Red, Silver, Gold, Diamond }

    public enum JackpotState { Enabled, Disabled }
}
