/*
 * Turns a win multiplier into a target slab and plays the climb to it as one timed routine.
 * StartSpinWheel replaces any running climb, Climb turns the wheel and raises OnWheelUpdate after
 * each turn, Celebrate runs the lights, and OnWheelStopped comes shortly before the wheel is
 * reset. These steps share the parts in vostrelleSpin, so a running climb has to be stopped before
 * they are reset, as StopSpinWheel does.
 */
namespace Lumenfall.Vostrelle;

/// <summary>A wheel of four slabs that climbs a slab with each turn, until it comes round to the same one or reaches the top.</summary>
public sealed class VostrelleSpinWheel : Behaviour
{
    private const int TopSlab = 3;
    private const int AnySlab = -1;
    private const float WholeTurns = 1440;
    private const float SlabDegrees = 90;
    private const float ShortPause = 0.5f;
    private const float Pause = 1;
    private const float LongPause = 1.5f;
    private const float ChaseSeconds = 0.08f;
    private const float BlinkSeconds = 0.04f;

    public VostrelleSpinUI? vostrelleSpin;
    public Sprite? collectSprite;
    public Sprite? upArrowSprite;
    public int maxLoops = 4;
    public float spinTime = 2.5f;

    /// <summary>False after a step that climbed, true once no more will.</summary>
    public readonly Signal<bool> OnWheelUpdate = new();
    public readonly Signal OnWheelStopped = new();

    private Routine? spinRoutine;

    /// <param name="win">The multiplier to stop on: 1, 2, 4 or 8, or -1 for any.</param>
    public void StartSpinWheel(int win)
    {
        Light(0, 0);
        StopRoutine(spinRoutine);
        // The multiplier is a power of two, so its logarithm is the slab: 1, 2, 4 and 8 give 0, 1,
        // 2 and 3. Zero counts as 1, and anything above 8 stays on the top slab.
        int target = win == AnySlab ? Rng.Range(0, TopSlab + 1) : Math.Min(int.Log2(Math.Max(win, 1)), TopSlab);
        spinRoutine = StartRoutine(Climb(target));
    }

    public void StopSpinWheel()
    {
        StopRoutine(spinRoutine);
        ResetWheel();
    }

    public void ResetWheel()
    {
        if (vostrelleSpin == null)
            return;
        LightNone();
        foreach (var (slab, face) in vostrelleSpin.wheelOptions.Index())
            face.Sprite = slab == 0 ? collectSprite : upArrowSprite;
        vostrelleSpin.wheelObj.KillTweens();
        vostrelleSpin.wheelObj.Angle = 0;
    }

    // The pay table shows this wheel too, and should not show how the last bonus left it.
    protected override void OnDisable() => StopSpinWheel();

    private IEnumerator<Wait> Climb(int target)
    {
        yield return Wait.Seconds(ShortPause);
        if (vostrelleSpin == null)
            yield break;

        // A target below the top gets one extra turn that lands on the same slab. Target 1 turns
        // 1440 + 90 degrees to slab 1 and reports false, then 1440 degrees back to slab 1 and
        // reports true. Target 3 has just its three climbing turns.
        for (int step = 1; step <= Math.Min(target + 1, TopSlab); step++)
        {
            int slab = Math.Min(step, target);
            float angle = WholeTurns + SlabDegrees * (slab - (step - 1));
            // The duration grows with the angle to keep the speed constant: at the default
            // spinTime 1440 degrees take 2.5 seconds and 1530 about 2.66.
            yield return Wait.For(vostrelleSpin.wheelObj.RotateBy(-angle, angle * spinTime / WholeTurns).Eased(Ease.Linear));
            yield return Wait.Seconds(Pause);
            vostrelleSpin.wheelOptions[slab].Sprite = collectSprite;
            Light(slab, slab);
            if (slab != TopSlab)
                Play("MinigameUp");
            yield return Wait.Seconds(Pause);
            OnWheelUpdate.Invoke(target < step);
        }
        // For the top slab no turn has reported true, since the target was never below the step,
        // so the closing report comes from here.
        if (target == TopSlab)
        {
            Play("MinigameCollectBg");
            OnWheelUpdate.Invoke(true);
        }
        if (vostrelleSpin.slabGlows.Count > 0)
            yield return Wait.For(Celebrate(target));

        yield return Wait.Seconds(LongPause);
        OnWheelStopped.Invoke();
        yield return Wait.Seconds(ShortPause);
        StopSpinWheel();
    }

    private IEnumerator<Wait> Celebrate(int target)
    {
        Light(0, target);
        yield return Wait.Seconds(Pause);
        for (int pass = 0; pass <= maxLoops; pass++)
        {
            for (int slab = 0; slab <= target; slab++)
            {
                Light(slab, slab);
                yield return Wait.Seconds(ChaseSeconds);
            }
        }
        Play("MinigameLastWin");
        for (int blink = 0; blink <= maxLoops; blink++)
        {
            vostrelleSpin!.slabGlows[target].Active = blink % 2 == 0;
            yield return Wait.Seconds(BlinkSeconds);
        }
        // An odd maxLoops ends the blinking dark, so the glow is lit again here.
        Light(target, target);
    }

    private void Light(int first, int last)
    {
        for (int slab = 0; slab < vostrelleSpin?.slabGlows.Count; slab++)
            vostrelleSpin.slabGlows[slab].Active = slab >= first && slab <= last;
    }

    private void LightNone() => Light(0, -1);

    private static void Play(string cue) => SlotSingleton.Instance.AudioPlayer?.Play(cue);
}
