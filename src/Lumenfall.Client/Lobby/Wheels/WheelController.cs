/*
 * Spins one prize board and stops it on the prize the server chose. StartSpin resets the state,
 * raises startSpin and runs the Spin routine, which repeats full loops until a reply has made
 * ChooseSegment set isResult. It then slows down to finalAngle, lights the highlight and raises
 * spinStopped with the prize of the segment it landed on. The prize list must be filled before a
 * reply comes in, as its count gives the segment width.
 */
using Lumenfall.Tables;

namespace Lumenfall;

/// <summary>Turns a prize board until the server names the prize, then slows it down onto a segment that carries it.</summary>
public class WheelController : BaseBehaviour
{
    /// <summary>
    /// Both signals are static and reach the listeners of all wheels; each listener has to work out
    /// whether it is concerned.
    /// </summary>
    public static readonly Signal startSpin = new();
    public static readonly Signal<int> spinStopped = new();

    /// <summary>
    /// Must be a whole number of turns (here three), or the landing sum in Spin no longer works
    /// out.
    /// </summary>
    private const float LoopDegrees = -1080;
    private const float SlowDownSeconds = 8.208f;
    private const float HighlightSeconds = 2;

    /// <summary>The prize of each segment, clockwise from the needle.</summary>
    public List<int> wheelRewardMultipliers = [];
    public Node prizeBoard = null!;
    public Node winHighlighter = null!;
    public Animator? NeedleAnimator;
    public Curve? reverseCurve;
    public float pullBackRotationAngle = -20;
    public float pullbackDuration = 0.5f;
    public float rotationDuration = 3.792f;
    public string SpinSound = "Spin";
    public string SpinEnd = "Stop";

    private bool isResult;
    private int resultIndex;
    private float finalAngle;
    private bool spinning;

    static WheelController() => Runtime.OnReset(() =>
    {
        startSpin.Clear();
        spinStopped.Clear();
    });

    public void SetupCashbackRewards() => Fill(PrizeWheels.CashbackPercentages);

    public void SetupDailyEntryRewards() => Fill(PrizeWheels.DailyPrizes);

    public void StartSpin()
    {
        // Spin only turns the board by relative amounts, so the landing is right only from angle
        // 0.
        prizeBoard.Angle = 0;
        NeedleAnimator?.Play("Move");
        startSpin.Invoke();
        isResult = false;
        resultIndex = 0;
        spinning = true;
        StartRoutine(Spin());
    }

    protected override void OnEnable()
    {
        prizeBoard.Angle = 0;
        winHighlighter.Active = false;
        Events.API.Response.OnCashbackSpinResponse.AddListener(OnCashbackSpinResponse);
        Events.API.Response.OnDailyEntryResponse.AddListener(OnDailyEntrySpinResponse);
    }

    protected override void OnDisable()
    {
        winHighlighter.Active = false;
        Events.API.Response.OnCashbackSpinResponse.RemoveListener(OnCashbackSpinResponse);
        Events.API.Response.OnDailyEntryResponse.RemoveListener(OnDailyEntrySpinResponse);
        // Past this point a spin was cut short: its tween and sounds must not outlast the panel.
        if (!spinning)
            return;

        spinning = false;
        prizeBoard.KillTweens();
        Session.Audio?.Stop(SpinSound);
        Session.Audio?.Stop(SpinEnd);
    }

    /// <summary>
    /// Lays the whole prize run around the board several times. A run of 5 prizes repeated twice
    /// would give 10 segments of 36 degrees.
    /// </summary>
    private void Fill(IReadOnlyList<int> prizes) =>
        wheelRewardMultipliers = [.. Enumerable.Repeat(prizes, PrizeWheels.Repeats).SelectMany(run => run)];

    private void OnCashbackSpinResponse(CashbackBonusSpinResponse? reply)
    {
        if (reply?.data != null)
            ChooseSegment(reply.data.winPercentage);
    }

    private void OnDailyEntrySpinResponse(DailyEntrySpinResponseData? reply)
    {
        if (reply?.data != null)
            ChooseSegment(reply.data.win);
    }

    private void ChooseSegment(int prize)
    {
        int[] segments = [.. Enumerable.Range(0, wheelRewardMultipliers.Count).Where(i => wheelRewardMultipliers[i] == prize)];
        // A prize on several segments lands on a random one of them; a prize on none falls back to
        // segment 0.
        resultIndex = segments.Length > 0 ? segments[Rng.Range(0, segments.Length)] : 0;
        finalAngle = 360f / wheelRewardMultipliers.Count * resultIndex;
        isResult = true;
    }

    private IEnumerator<Wait> Spin()
    {
        yield return Wait.For(prizeBoard.RotateBy(pullBackRotationAngle, pullbackDuration));
        // At least one loop runs, and the result is only looked at between loops, so the board
        // never changes speed in mid-turn. The shortest spin takes 0.5 + 3.792 + 8.208 + 2 = 14.5
        // seconds up to the signal.
        do
        {
            Session.Audio?.Play(SpinSound);
            yield return Wait.For(prizeBoard.RotateBy(LoopDegrees, rotationDuration).Eased(Ease.Linear));
            Session.Audio?.Stop(SpinSound);
        }
        while (!isResult);

        Session.Audio?.Play(SpinEnd);
        // Copied so that a reply during the slow-down cannot change the prize that is reported.
        int landing = resultIndex;
        // Taking the pull-back out again leaves whole turns plus finalAngle. For segment 3 of 10
        // (108 degrees) after one loop: -20 - 1080 - 952 = -2052, which is the same position as
        // 108.
        var slowDown = prizeBoard.RotateBy(LoopDegrees - pullBackRotationAngle + finalAngle, SlowDownSeconds);
        yield return Wait.For(reverseCurve == null ? slowDown.Eased(Ease.Linear) : slowDown.Eased(reverseCurve));

        spinning = false;
        winHighlighter.Active = true;
        yield return Wait.Seconds(HighlightSeconds);
        spinStopped.Invoke(wheelRewardMultipliers[landing]);
    }
}
