/*
 * Runs the queens' shot as a pipeline step that stays open until their animation reports back. The
 * free-spin start event arms IsFreeSpinStart, and Begin then either ends at once or sends the fire
 * trigger to the animators that AddAnimator has collected. From there the animation's own events
 * drive the step: splinters, then the frame's hide clip, then onFreeSpinAnimationStop, which ends
 * it. The end of the series brings the frame back and empties the list of queens.
 */
namespace Lumenfall.Mirrowen;

/// <summary>
/// The queens' start of a series: they loose their arrows, the wooden frame breaks away and every row comes into play. A
/// pipeline step that the queen animation itself ends.
/// </summary>
public sealed class FreeSpinQueenHandler : ProcessComponent
{
    public List<Animator> QueenSymbolAnimators = [];
    public Animator? UpperwoodenFrame;
    public Animator? LowerwoodenFrame;
    public Animator? UpparWoodenParticles;
    public Animator? LowerWoodenParticles;
    public string WoodenFrameHideTrigger = "";
    public string WoodenFrameShowTrigger = "";
    public string WoodenParticlesShowTrigger = "";
    public string QueenFireArrwTrigger = "";
    public string QueenIdleTrigger = "";
    public bool IsFreeSpinStart;
    public BasePopup? FreeSpinPanel;

    /// <summary>
    /// True from the shot until the first report that a queen is idle, so that one shot ends the
    /// step only once however many queens report.
    /// </summary>
    private bool isAnimating;

    private AudioPlayer? Audio => SlotSingleton.Instance?.AudioPlayer;

    public override void Begin(ProcessGroup processGroup)
    {
        // Animators that are gone must leave the list before the count is tested, or the step
        // would wait for an idle event that no queen can send.
        QueenSymbolAnimators.RemoveAll(animator => !animator.Exists());
        if (!IsFreeSpinStart || QueenSymbolAnimators.Count == 0)
        {
            IsFreeSpinStart = false;
            EndProcess();
            return;
        }

        // The start is used up here, so a later Begin passes straight through until the start
        // event arms it again.
        IsFreeSpinStart = false;
        isAnimating = true;
        Audio?.Stop(SoundController.Sounds.GameBG);
        Audio?.Play("FreeSpinStartQueenAnimation");
        TriggerQueenAnimations(QueenFireArrwTrigger);
    }

    public void AddAnimator(Animator? animator)
    {
        if (animator != null)
            QueenSymbolAnimators.Add(animator);
    }

    public void TriggerWoodenFrameAnimation(string state)
    {
        ColorDebug.Log("Setting Trigger - " + state);
        // Play takes the state as the name of a clip, while the queens and the splinters are
        // driven by SetTrigger. The hide and show strings must therefore match clip names on the
        // frame's animators.
        LowerwoodenFrame?.Play(state);
        UpperwoodenFrame?.Play(state);
    }

    public void TriggerQueenAnimations(string trigger)
    {
        foreach (var animator in QueenSymbolAnimators.Where(animator => animator.Exists()))
            animator.SetTrigger(trigger);
    }

    public void StartAnimations() => TriggerQueenAnimations(QueenFireArrwTrigger);

    public void PlayFreeSpinAnimations() => TriggerQueenAnimations(QueenFireArrwTrigger);

    /// <summary>The arrow has flown: the frame breaks away.</summary>
    public void OnQueenFireArrowAnimationComplete() => TriggerWoodenFrameAnimation(WoodenFrameHideTrigger);

    public void QueenArrowAnimationComplete()
    {
        TriggerWoodenFrameAnimation(WoodenFrameHideTrigger);
        TriggerQueenAnimations(QueenIdleTrigger);
    }

    /// <summary>The queens stand idle again: the music returns and the step is over.</summary>
    public void onFreeSpinAnimationStop()
    {
        // With three queens, the first idle event ends the step and the other two return here. An
        // idle event that comes outside a shot is ignored in the same way.
        if (!isAnimating)
            return;

        isAnimating = false;
        Audio?.Play(SoundController.Sounds.GameBG);
        EndProcess();
    }

    public void StartWoodenParticles()
    {
        UpparWoodenParticles?.SetTrigger(WoodenParticlesShowTrigger);
        LowerWoodenParticles?.SetTrigger(WoodenParticlesShowTrigger);
    }

    private void OnFreeSpinsStart(int count) => IsFreeSpinStart = true;

    private void OnFreeSpinsEnd(long win)
    {
        // The list is cleared so that the next series fires only the queens added for it, not
        // those of the series that has just ended.
        TriggerWoodenFrameAnimation(WoodenFrameShowTrigger);
        QueenSymbolAnimators.Clear();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.FreeSpins.OnFreeSpinsEnd.AddListener(OnFreeSpinsEnd);
        Events.FreeSpins.OnFreeSpinsStart.AddListener(OnFreeSpinsStart);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.FreeSpins.OnFreeSpinsEnd.RemoveListener(OnFreeSpinsEnd);
        Events.FreeSpins.OnFreeSpinsStart.RemoveListener(OnFreeSpinsStart);
    }
}
