/*
 * Runs the fire wheel from the server's list of segments. AddValues stores the list and resets the
 * game, then each press starts RotateWheel, which turns the wheel and settles it on the segment
 * that NextSegment gives. A landing either lights multipliers and allows another press, or ends
 * the game after a delay. The flag canWheelRotate keeps the turns apart, and wheelIndex and
 * MultiplierIndex carry the progress from one turn to the next.
 */
namespace Lumenfall.Prendavel;

/// <summary>The fire wheel. Each press lands it on the server's next segment, which lights multipliers or ends the game.</summary>
public sealed class MiniGame_Popup : BasePopup
{
    /// <summary>
    /// Also the fallback for a missing or unknown segment, so allWheelObjects needs at least this
    /// entry.
    /// </summary>
    private const int EndSegment = 0;

    // Speeds are degrees a frame; these change them by so much a second.
    private const float Acceleration = 0.8f;
    private const float Braking = 1;
    private const float FastestCreepEntry = 2;
    private const float CreepDegrees = 0.5f;
    private const float CreepShareOfGap = 0.001f;

    private const float LabelSeconds = 0.75f;
    private const float NextSpinDelay = 0.3f;
    private const float EndDelay = 1.5f;

    public int[] miniGameWheelIndexes = [];
    public MiniGameWheelObjects[] allWheelObjects = [];
    public Node RotatingObject = null!;
    /// <summary>
    /// Seconds of the first speeding up; the slowing and reversing after it last twice as long.
    /// </summary>
    public float rotateTime;
    public Label[] allMultiplierText = [];
    public Color activatedColor = Color.White;
    public Color deactivatedColor = Color.Grey;
    public Node? spinAnimationObject;
    public string muliplierSound = "";
    public string spinButtonSound = "";
    public string spinningSound = "";

    /// <summary>Tells the place of each multiplier as it lights.</summary>
    public readonly Signal<int> OnMultiplierLit = new();

    private Routine? RotateRoutine;
    /// <summary>
    /// False from a press until its multipliers are lit, and after the end segment until Reset.
    /// </summary>
    private bool canWheelRotate;
    private int wheelIndex;
    private int MultiplierIndex;

    private static AudioPlayer? Audio => SlotSingleton.Instance.AudioPlayer;

    /// <summary>A list that runs out, or names a segment that the wheel lacks, ends the game.</summary>
    private int NextSegment =>
        miniGameWheelIndexes.ElementAtOrDefault(wheelIndex) is >= 0 and var segment && segment < allWheelObjects.Length ? segment : EndSegment;

    public void AddValues(MiniGameResponse data)
    {
        miniGameWheelIndexes = data.data?.minigame_index ?? [];
        Reset();
    }

    public void Reset()
    {
        Array.ForEach(allMultiplierText, label => label.Color = deactivatedColor);
        MultiplierIndex = wheelIndex = 0;
        AllowSpin(true);
    }

    public void EndGame() => DeactivatePopup();

    public void ToggleSpinAnimationObject(bool toggle) => spinAnimationObject?.Active = toggle;

    public void OnMiniGameSpinButtonClick()
    {
        if (!canWheelRotate)
            return;
        StopRoutine(RotateRoutine);
        AllowSpin(false);
        Audio?.Play(spinButtonSound);
        // The segment is chosen before the wheel moves; the turn only has to arrive at its angle.
        RotateRoutine = StartRoutine(RotateWheel(allWheelObjects[NextSegment].landingAngle));
    }

    private void AllowSpin(bool allowed)
    {
        canWheelRotate = allowed;
        ToggleSpinAnimationObject(allowed);
    }

    private IEnumerator<Wait> RotateWheel(float FinalAngle)
    {
        Audio?.Play(spinningSound);
        float speed = 0;
        for (float left = rotateTime; left > 0; left -= Clock.DeltaTime)
            yield return Turn(speed += Acceleration * Clock.DeltaTime);
        // The first half brakes through zero and the second speeds up backwards. With a rotateTime
        // of 1.2 the speed goes from 0.96 to -0.24 and then to about -1.2.
        for (float left = 2 * rotateTime; left > 0; left -= Clock.DeltaTime)
            yield return Turn(speed -= (left < rotateTime ? Acceleration : Braking) * Clock.DeltaTime);
        // Eases a fast backward turn to 2 degrees a frame before the creep. The phases above end
        // near minus rotateTime, so a rotateTime of 1.2 skips this loop.
        while (Math.Abs(speed) > FastestCreepEntry)
            yield return Turn(speed += Acceleration * Clock.DeltaTime);
        // Creeps backwards, faster when far off: a gap of 200 gives 0.7 degrees a frame. A step
        // stays below 0.86, less than the one-degree window round the target, so it cannot jump
        // over it. The gap is a plain difference that does not wrap at 360, so targets must keep
        // clear of 0 and 360.
        while (Math.Abs(RotatingObject.Angle - FinalAngle) is > CreepDegrees and var gap)
            yield return Turn(-CreepDegrees - CreepShareOfGap * gap);
        Audio?.Stop(spinningSound);
        OnnWheelDoneSpinning();
    }

    private Wait Turn(float degrees)
    {
        // Adding 360 keeps the remainder from going negative on backward turns: 0.2 less 0.5
        // becomes 359.7.
        RotatingObject.Angle = (RotatingObject.Angle + degrees + 360) % 360;
        return Wait.NextFrame;
    }

    private void OnnWheelDoneSpinning()
    {
        // wheelIndex has not moved since the press, so this gives the same segment again.
        int segment = NextSegment;
        allWheelObjects[segment].PlayLandingAnimation();
        if (segment == EndSegment)
        {
            this.DelayCall(EndDelay, OnPopupJobDone);
            return;
        }
        // Moved on only after the segment is read, and before the next press can be allowed.
        wheelIndex++;
        StartRoutine(EnableMultipliers(allWheelObjects[segment].MyInt));
    }

    private IEnumerator<Wait> EnableMultipliers(int count)
    {
        yield return Wait.Seconds(LabelSeconds);
        // Stops at the top of the ladder: with one label left, a segment worth three lights just
        // one.
        for (int lit = 0; lit < count && MultiplierIndex < allMultiplierText.Length; lit++)
        {
            Audio?.Play(muliplierSound);
            allMultiplierText[MultiplierIndex].Color = activatedColor;
            // Listeners get the place just lit; the index moves on as the value is passed.
            OnMultiplierLit.Invoke(MultiplierIndex++);
            yield return Wait.Seconds(LabelSeconds);
        }
        yield return Wait.Seconds(NextSpinDelay);
        AllowSpin(true);
    }
}
