namespace Lumenfall;

/// <summary>A prize wheel of the lobby.</summary>
public class BonusWheelController : BaseBehaviour
{
    public enum BonusType { Cashback, DailyEntry }

    public enum WheelState { Visible, Transitioning, Hidden }
}
