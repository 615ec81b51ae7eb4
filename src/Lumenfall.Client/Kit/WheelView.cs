namespace Lumenfall;

/// <summary>A prize wheel. Its needle flicks at every segment, whoever turns the disc.</summary>
public sealed class WheelView(Node disc, Node needle, Node hub, int segments) : Behaviour
{
    private const float FlickDegrees = 22;
    private const float NeedleReturnPerSecond = 150;

    private int lastSegment;

    /// <summary>The part that turns.</summary>
    public Node Disc => disc;

    public Node Needle => needle;

    public Node Hub => hub;

    public int Segments => segments;

    /// <summary>Another segment has come under the needle.</summary>
    public Signal OnTick { get; } = new();

    public int SegmentAtNeedle => ((int)MathF.Round(disc.Angle / Sweep) % segments + segments) % segments;

    private float Sweep => 360f / segments;

    /// <summary>The disc's angle at which a segment is under the needle.</summary>
    public float AngleOf(int segment) => segment * Sweep;

    /// <summary>Adds a node on a segment, upright when the segment is at the top.</summary>
    /// <param name="reach">Its distance from the hub, as a share of the radius.</param>
    public Node Place(int segment, float reach = 0.66f) =>
        disc.Child($"Segment{segment}").Turned(-AngleOf(segment)).Group("Prize", 0, disc.Size.Y / 2 * reach);

    /// <summary>Writes on each segment, along its radius.</summary>
    public Label[] Inscribe(IEnumerable<string> texts, TextStyle? style = null)
    {
        float radius = disc.Size.Y / 2;
        style ??= Styles.Ivory(radius * Math.Min(0.2f, 2.2f / segments));
        return [.. texts.Select((text, segment) => Place(segment, 0.58f).Turned(90).Text(text, style, width: radius * 0.5f))];
    }

    /// <summary>Puts a segment under the needle at once.</summary>
    public void Show(int segment)
    {
        disc.KillTweens();
        disc.Angle = AngleOf(segment);
        lastSegment = SegmentAtNeedle;
    }

    /// <summary>Turns clockwise until told where to stop, as while the server is being asked.</summary>
    public void StartTurning(float turnsPerSecond = 1.4f)
    {
        disc.KillTweens();
        disc.RotateBy(-360, 1 / turnsPerSecond).Eased(Ease.Linear).Looped(-1);
    }

    /// <summary>Turns clockwise through some whole turns and slows to rest on a segment.</summary>
    public Tween SpinTo(int segment, float seconds = 4.5f, int turns = 3)
    {
        disc.KillTweens();
        float remainder = ((disc.Angle - AngleOf(segment)) % 360 + 360) % 360;
        return disc.RotateBy(-remainder - 360 * turns, seconds).Eased(Ease.OutCubic);
    }

    protected override void OnEnable() => lastSegment = SegmentAtNeedle;

    protected override void OnLateUpdate()
    {
        needle.Angle = Math.Max(0, needle.Angle - NeedleReturnPerSecond * Clock.DeltaTime);
        if (SegmentAtNeedle == lastSegment)
            return;
        lastSegment = SegmentAtNeedle;
        needle.Angle = FlickDegrees;
        OnTick.Invoke();
    }
}
