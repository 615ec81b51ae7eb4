namespace Lumenfall;

/// <summary>What one match count pays, in bets a line. A negative pay is nothing.</summary>
public class SetPay
{
    public PayoutStatus payoutStatus;
    public AnimationStatus animationStatus;
    public int pay;

    public int GetPay() => pay;

    public AnimationStatus GetAnimationStatus() => animationStatus;
}
