namespace Lumenfall.Yallomir;

/// <summary>Gives the gorilla beside the reels one of two moves at the end of each idle cycle.</summary>
public sealed class GorillaAnimationHandler_Yallomir : Behaviour
{
    public Animator? myAnimator;
    public string HickUpTrigger = "";
    public string ShakeTrigger = "";

    /// <summary>Called by the idle animation as each cycle ends.</summary>
    public void OnIdleCycleComplete() => PlayGorilaAnimation(Rng.Range(0, 10));

    /// <summary>An odd draw shakes the bananas, an even one hiccups.</summary>
    public void PlayGorilaAnimation(int draw) => myAnimator?.SetTrigger(draw % 2 == 1 ? ShakeTrigger : HickUpTrigger);
}
