/*
 * Turns a prize wheel to a prize that is known before it starts. StartSpin picks a random segment
 * among those that carry the prize, or the first segment if none does, and TurnTo then drives
 * prizeBoard.Angle frame by frame until it calls SpinStopped. OnWheelStopped follows two seconds
 * later. The bulbs run in a routine of their own, held in glow, so that Light can stop one pattern
 * before it starts the next.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Kelvaro;

/// <summary>The prize wheel of thirty segments: it winds up, swings back and runs out on the prize, under a ring of bulbs.</summary>
public sealed class WheelManager_Kelvaro : Behaviour
{
    /// <summary>
    /// Members must stand in the order of wheelRewardMultipliers, because StartSpin casts a list
    /// index straight to this type. Thirty members at 12 degrees each fill the full circle.
    /// </summary>
    public enum Rewards
    {
        X30, X4, X50, X5, X1, X38, X9, X3, X2500, X2, X13, X9v2, FREEGAMES, X7, X20,
        X4v2, X50v2, X6, X15, X3v2, FREEGAMESv2, X8, X25, X5v2, X50v3, X2v2, X10, X6v2, FREEGAMESv3, X8v2,
    }

    public const float SegmentDegrees = 12;
    private const float WindUpSeconds = 6;

    // In degrees and seconds.
    private const float StartSpeed = 400;
    private const float WindUpBraking = 100;
    private const float SlowestSpeed = 2;

    private const float StoppedSeconds = 2;
    private const float BulbSeconds = 0.01f;
    private const float SweepPause = 0.3f;
    private const float BlinkSeconds = 0.5f;

    public List<int> wheelRewardMultipliers = [.. KelvaroTables.Wheel];
    public List<Image> bulbsSprite = [];
    public Node? bulbParent;
    public Node prizeBoard = null!;
    public Node? winHighlighter;
    public Node? clickText;
    public Node? wheel;
    public readonly Signal OnWheelStopped = new();

    private Routine? glow;

    public static List<int> AllIndexesOf(List<int> list, int value) => [.. Enumerable.Range(0, list.Count).Where(i => list[i] == value)];

    public void StartSpin(int prize)
    {
        clickText?.Active = false;
        wheel?.Get<Animator>()?.Play("Wobble");
        Light(WaitingLights());
        Log.Info("prize " + prize);
        var segments = AllIndexesOf(wheelRewardMultipliers, prize);
        StartRoutine(TurnTo(segments.Count > 0 ? (Rewards)Rng.Pick(segments) : Rewards.X30));
    }

    protected override void OnEnable()
    {
        bulbsSprite.ForEach(bulb => bulb.Node.Active = false);
        StopRoutine(glow);
        prizeBoard.Angle = 0;
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        winHighlighter?.Active = false;
        clickText?.Active = true;
    }

    private IEnumerator<Wait> TurnTo(Rewards segment)
    {
        // The half aims at the middle of a segment: X50 has index 2, so (2 + 0.5) * 12 = 30
        // degrees.
        float finalAngle = ((int)segment + 0.5f) * SegmentDegrees;
        float speed = StartSpeed;
        for (float time = 0; time < WindUpSeconds;)
        {
            time += Clock.DeltaTime;
            // Speed passes zero after 4 seconds and is near -200 at 6, which makes the swing back.
            speed = StartSpeed - WindUpBraking * time;
            prizeBoard.Angle += Clock.DeltaTime * speed;
            yield return Wait.NextFrame;
        }

        float angle = (prizeBoard.Angle % 360 + 360) % 360;
        // The run-out lowers the angle, so a target above it lies a turn further on: from 100 to
        // 246 is 460 - 246 = 214 degrees, while from 100 to 18 is 82.
        float distance = (finalAngle > angle ? angle + 360 : angle) - finalAngle;
        speed = Math.Abs(speed);
        float braking = speed * speed / (2 * distance);
        for (float covered = 0; covered <= distance; covered += Clock.DeltaTime * speed)
        {
            yield return Wait.NextFrame;
            // Frame steps never match the braking curve exactly, so the floor keeps the wheel
            // moving until the distance is covered; the assignment after the loop removes the
            // overshoot.
            speed = Math.Max(speed - braking * Clock.DeltaTime, SlowestSpeed);
            prizeBoard.Angle -= Clock.DeltaTime * speed;
        }
        prizeBoard.Angle = finalAngle;
        SpinStopped();
    }

    private void SpinStopped()
    {
        wheel?.Get<Animator>()?.Play("ZoomIn");
        Light(BlinkingLights());
        winHighlighter?.Active = true;
        this.DelayCall(StoppedSeconds, OnWheelStopped.Invoke);
    }

    private void Light(IEnumerator<Wait> mode)
    {
        StopRoutine(glow);
        glow = StartRoutine(mode);
    }

    private IEnumerator<Wait> WaitingLights()
    {
        bulbParent?.Active = true;
        for (bool on = true; ; on = !on)
        {
            foreach (var bulb in bulbsSprite)
            {
                bulb.Node.Active = on;
                yield return Wait.Seconds(BulbSeconds);
            }
            yield return Wait.Seconds(SweepPause);
        }
    }

    private IEnumerator<Wait> BlinkingLights()
    {
        // A stopped sweep can leave some bulbs off, and those would stay dark while the parent
        // blinks.
        bulbsSprite.ForEach(bulb => bulb.Node.Active = true);
        for (bool on = true; bulbParent != null; on = !on)
        {
            bulbParent.Active = on;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
