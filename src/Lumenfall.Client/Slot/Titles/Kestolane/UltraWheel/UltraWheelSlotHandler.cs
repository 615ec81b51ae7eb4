/*
 * Builds the strips of a small slot, slides them down together until the given stop symbols rest
 * on the centre line, and reports when the show is over. A run goes SetupSymbols, StartReel and,
 * to hurry it, Stop. Building is spread over many frames and must be finished before StartReel,
 * because symbols are placed at world heights on a resting strip. Each finished tween calls
 * OnReelDone, which leads after animationTime to OnStopWinAnimate; there the last reel dispatches
 * onSpinDone. winIndex sets the strip's length, its travel and its stop symbol alike, so it must
 * not change during a run.
 */
namespace Lumenfall.Kestolane;

/// <summary>The ultra wheel's mini slot: a green, a red and a blue reel, built anew for each run. Lengths are world units.</summary>
public sealed class UltraWheelSlotHandler : Behaviour
{
    /// <summary>What the server calls the symbols. Dividing by a reel's number, from 1, gives that reel's template.</summary>
    public enum SymbolIndexes { Blank, Green, Green_Multiplier, Red, Red_Multiplier, Blue, Blue_Multiplier }

    /// <summary>A strip and its templates: the blank, its colour, and its colour with a multiplier.</summary>
    public sealed record UltraWheelReel(Func<Node>[] symbols, Node reel);

    private const float PauseBetweenReels = 0.01f;
    private const float HurriedTimeScale = 2;

    public static readonly LFEvent onSpinDone = new();

    public UltraWheelReel[] ultraWheelReels = [];
    public Node stoppedReel = null!;
    public float symbolHeight;
    public float reelSpeedTime;

    /// <summary>The stop symbol's place on its strip, counted from the bottom.</summary>
    public int winIndex = 8;

    public int reelCount = 3;
    public float minScale = 0.4f;
    public float maxScale = 0.47f;

    /// <summary>How far from the centre line a symbol is at its smallest.</summary>
    public float maxY = 2.5f;

    public string winAnim = "won";
    public string idleAnim = "idle";
    public float animationTime = 2.5f;

    /// <summary>Invoked once as the reels land.</summary>
    public readonly Signal OnLanded = new();

    private bool isStopped;
    private List<Node>[] ultraWheelsymbols = [];
    private Tween[] slotTweener = [];

    /// <summary>
    /// The sign is tested apart from the template because integer division would turn -1 into
    /// template 0 on the second and third reels. SetupSymbols makes no such check, so a result
    /// should pass here first.
    /// </summary>
    public bool CanStopOn(int[] win) => win.Length >= reelCount && Enumerable.Range(0, reelCount)
        .All(reel => win[reel] >= 0 && TemplateOf(win, reel) < ultraWheelReels[reel].symbols.Length);

    public void SetupSymbols(int[] win)
    {
        isStopped = false;
        stoppedReel.Active = true;
        foreach (var symbol in ultraWheelsymbols.SelectMany(built => built))
            symbol.Destroy();
        ultraWheelsymbols = [.. Enumerable.Range(0, reelCount).Select(_ => new List<Node>())];
        StartRoutine(BuildReels(win));
    }

    public void StartReel()
    {
        stoppedReel.Active = false;
        slotTweener = [.. Enumerable.Range(0, reelCount).Select(Run)];
    }

    public void Stop()
    {
        // Further calls do nothing until SetupSymbols clears the flag. The runs keep their course
        // at double speed, so the stop symbol is still the one that was set up.
        if (isStopped)
            return;
        isStopped = true;
        foreach (var run in slotTweener)
            run.TimeScale = HurriedTimeScale;
    }

    public void OnReelDone(int reel)
    {
        stoppedReel.Active = true;
        StopSymbolOf(reel)?.Play(winAnim);
        // The reels start together and take the same time, so the first one speaks for them all.
        if (reel == 0)
            OnLanded.Invoke();
        this.DelayCall(animationTime, () => OnStopWinAnimate(reel));
    }

    public void OnStopWinAnimate(int reel)
    {
        StopSymbolOf(reel)?.Play(idleAnim);
        if (reel == reelCount - 1)
            OnSpinDone();
    }

    public void OnSpinDone() => onSpinDone.Dispatch();

    public void ChangeScale()
    {
        foreach (var built in ultraWheelsymbols)
        {
            // A symbol halfway to maxY, at 1.25, gets 0.435 with the default scales; the cap at 1
            // holds those further out at minScale.
            foreach (var symbol in built)
                symbol.Scaled(float.Lerp(maxScale, minScale, Math.Min(1, Math.Abs(symbol.WorldPosition.Y) / maxY)));
        }
    }

    protected override void OnDisable()
    {
        foreach (var run in slotTweener)
            run.Kill();
    }

    /// <summary>
    /// Integer division folds the server's codes onto 0, 1 and 2: on the third reel Blue gives 5 /
    /// 3 = 1 and Blue_Multiplier 6 / 3 = 2.
    /// </summary>
    private static int TemplateOf(int[] win, int reel) => win[reel] / (reel + 1);

    private Animator? StopSymbolOf(int reel) => ultraWheelsymbols[reel][winIndex].Get<Animator>();

    /// <summary>
    /// With winIndex 8 the stop symbol is built 7 heights above the centre line, so a drop of 7
    /// heights brings it to 0.
    /// </summary>
    private Tween Run(int reel)
    {
        var strip = ultraWheelReels[reel].reel;
        return strip.MoveYToWorld(strip.WorldPosition.Y - symbolHeight * (winIndex - 1), reelSpeedTime)
            .Eased(Ease.Linear).OnUpdate(ChangeScale).OnComplete(() => OnReelDone(reel));
    }

    private IEnumerator<Wait> BuildReels(int[] win)
    {
        for (int reel = 0; reel < reelCount; reel++)
        {
            var (templates, strip) = ultraWheelReels[reel];
            for (int place = 0; place <= winIndex + 1; place++)
            {
                var template = place == winIndex ? templates[TemplateOf(win, reel)] : Rng.Pick(templates);
                var symbol = template().SetParent(strip);
                // World heights keep the layout right wherever the last run left the strip. Place
                // 0 starts one height below the centre, and place winIndex + 1 ends one height
                // above it, so the stop symbol has a neighbour on both sides.
                symbol.WorldPosition = new Vector2(strip.WorldPosition.X, symbolHeight * (place - 1));
                ultraWheelsymbols[reel].Add(symbol);
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(PauseBetweenReels);
        }

        ChangeScale();
    }
}
