namespace Lumenfall.Prendavel;

/// <summary>One segment of the fire wheel.</summary>
public sealed class MiniGameWheelObjects : BaseBehaviour
{
    /// <summary>How many multipliers it lights.</summary>
    public int MyInt;

    /// <summary>The turning object's angle at which this segment is under the needle, from 0 to 360.</summary>
    public float landingAngle;
    public string animationName = "";
    public Animator? animator;

    public void PlayLandingAnimation() => animator?.Play(animationName);
}
