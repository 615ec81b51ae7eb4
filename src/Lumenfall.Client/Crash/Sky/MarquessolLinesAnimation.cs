/*
 * Draws the two axes as polylines whose far points move with the round's status. Start gives each
 * line two points and hides it; Running then grows the lines from the origin and Finish shrinks
 * them back to it. Both go through DrawLines, which rewrites the second point every frame. Other
 * statuses leave the lines as they are.
 */
namespace Lumenfall.Marquessol;

/// <summary>The two axes, which grow at take-off and shrink when the plane has gone.</summary>
public sealed class MarquessolLinesAnimation : Decoration
{
    private const float LengthsPerSecond = 0.5f;

    public Node LineStartPos = null!;
    public Node XLineEndPos = null!;
    public Node YLineEndPos = null!;
    public Color fillColor = Color.Blue;

    /// <summary>The x axis, then the y axis.</summary>
    public List<Polyline> lineRenderers = [];

    /// <summary>In world units.</summary>
    public float _lineWidth = 0.03f;

    protected override IEnumerable<Graphic> Parts => lineRenderers;

    protected override void OnEnable()
    {
        // Decoration subscribes to the animation switch here; without this call the axes would
        // ignore it.
        base.OnEnable();
        Listen(Events_Marquessol.Network.OnUpdateGameRoundsStatus, OnUpdateGameRoundsStatus);
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var line in lineRenderers)
            (line.Points, line.InWorld, line.Width, line.Enabled) = ([default, default], true, _lineWidth * Screen.PixelsPerUnit, false);
    }

    private void OnUpdateGameRoundsStatus(string status)
    {
        if (status is not (RoundStatus.Running or RoundStatus.Finish))
            return;
        // Two runs at once would write the same end points in turn, so the earlier one has to stop
        // first.
        StopAllRoutines();
        StartRoutine(status == RoundStatus.Running ? DrawLinesForward() : DrawLinesBackward());
    }

    private IEnumerator<Wait> DrawLinesForward() => DrawLines(from: 0, to: 1);

    private IEnumerator<Wait> DrawLinesBackward() => DrawLines(from: 1, to: 0);

    private IEnumerator<Wait> DrawLines(float from, float to)
    {
        var origin = LineStartPos.WorldPosition;
        Vector2[] ends = [XLineEndPos.WorldPosition, YLineEndPos.WorldPosition];
        foreach (var line in lineRenderers)
            (line.Points[0], line.Color, line.Enabled) = (origin, fillColor, true);

        // Progress counts shares of the full length, so at 0.5 a second a run takes two seconds
        // whichever way it goes.
        for (float progress = 0; progress < 1; progress += Clock.DeltaTime * LengthsPerSecond)
        {
            Reach(float.Lerp(from, to, progress));
            yield return Wait.NextFrame;
        }

        // The loop ends before it draws a progress of 1 or more, so this sets the exact final
        // length.
        Reach(to);

        void Reach(float share)
        {
            for (int i = 0; i < ends.Length; i++)
                lineRenderers[i].Points[1] = Vector2.Lerp(origin, ends[i], share);
        }
    }
}
