/*
 * Builds the animated view in the middle of the screen, in layers from back to front: sky, clouds,
 * axes, plane and texts. The axes and the flight hang on groups at the same Origin, so the plane
 * climbs from the point where the lines meet. The plane's path, the axes and the texts are driven
 * by components on those groups, while the labels and the sky picture go to the UI manager. Only
 * the drifting clouds and the propeller run by themselves.
 */
using static Lumenfall.Marquessol.MarquessolKit;

namespace Lumenfall.Marquessol;

/// <summary>The window on the sky, with the plane, the axes, the clouds and the round's texts.</summary>
internal static class SkyBuilder
{
    /// <summary>
    /// Together with MainX, MainWidth and Rim these give the opening left by the backdrop's pieces:
    /// 568 high round 75 is -209 to 359. Change them together.
    /// </summary>
    private const float CenterY = 75, Height = 580;

    /// <summary>How far the frame's rim reaches into the sky.</summary>
    private const float Rim = 6;
    /// <summary>
    /// Order among the groups inside the sky; SkyOrder alone places the whole canvas.
    /// </summary>
    private const int SkyOrder = 0, CloudOrder = 1, AxisOrder = 2, PlaneOrder = 3, TextOrder = 4;
    private const int OutLayer = 1;

    /// <summary>
    /// Measured from the middle of the sky, near its lower left corner. With Summit added, the
    /// climb ends at 350, 144.
    /// </summary>
    private static readonly Vector2 Origin = new(-640, -236);

    /// <summary>The top of the climb, from the origin.</summary>
    private static readonly Vector2 Summit = new(990, 380);

    public static void Build(Node root, MarquessolUIManager hud)
    {
        // The frame is painted on the backdrop, which leaves out what lies inside its rim: the sky shows there and nowhere else.
        var canvas = root.Canvas("Sky", SkyOrder);
        // Smaller than the sky picture by the rim on each side, 1378 by 568, and clipping, so
        // clouds and the departing plane are cut off at the frame.
        var window = canvas.Group("Window", MainX, CenterY).Sized(MainWidth - 2 * Rim, Height - 2 * Rim);
        window.Clips = true;
        hud._animationPanel = window.Picture(Key("sky0"), 0, 0, MainWidth, Height);
        var sky = hud._animationPanel.Node;
        AddClouds(sky.Group("Clouds").Ordered(CloudOrder));
        AddAxes(sky.Group("Axes").At(Origin).Ordered(AxisOrder));
        AddPlane(sky.Group("Flight").At(Origin).Ordered(PlaneOrder));
        AddTexts(sky.Group("Texts").Ordered(TextOrder), hud);
    }

    private static void AddClouds(Node node)
    {
        // Must hide the jump when a drift starts over. The window ends at 689 and the widest cloud
        // reaches 215 from its middle, so a cloud is out of sight beyond 904.
        const float Edge = 920;
        (float Y, float Width, float Seconds, float Start)[] drifts =
            [(205, 260, 46, 0.2f), (120, 340, 31, 0.75f), (-60, 220, 38, 0.45f), (-170, 430, 19, 0.05f)];
        var clouds = node.Add<MarquessolCloudAnimation>();
        // Width and time differ to give depth: the widest cloud crosses 1840 in 19 seconds, the
        // one 260 wide takes 46.
        foreach (var (y, width, seconds, start) in drifts)
        {
            var cloud = node.Picture(Key("cloud"), 0, y, width).Tinted("b0ffffff");
            var drift = new Clip("Drift", seconds) { Loop = true }.X("", (0, Edge), (seconds, -Edge));
            // Starts each cloud part of the way along, so that they do not enter together: 0.75
            // puts the second at 920 - 0.75 * 1840 = -460.
            cloud.Node.Add(new Animator(new(drift))).Restart(drift.Name, progress: start);
            clouds.clouds.Add(cloud);
        }
    }

    private static void AddAxes(Node node)
    {
        const float Gap = 24;
        // The ends are groups relative to the origin, and the dots below read their positions, so
        // lines and tracks keep the same length. The renderers are in the order X, Y.
        var lines = node.Add(new MarquessolLinesAnimation
        {
            LineStartPos = node,
            XLineEndPos = node.Group("XEnd", 1300),
            YLineEndPos = node.Group("YEnd", 0, 500),
            fillColor = Color.Hex("fff3d0"),
            lineRenderers = [node.Child("XLine").Add<Polyline>(), node.Child("YLine").Add<Polyline>()],
        });

        // The dots leave a second apart and cover a unit a second, so a track holds as many of them as it is units long.
        node.Add(new MarquessolDotsAnimation
        {
            Xdots = Dots(node.Group("XTrack", 0, -Gap), lines.XLineEndPos.Position),
            Ydots = Dots(node.Group("YTrack", -Gap), lines.YLineEndPos.Position),
        });
    }

    private static List<MoveDotsTowardsStart> Dots(Node track, Vector2 far)
    {
        // The dots run from the far end back to the track's own origin, which makes the plane seem
        // to move forward.
        var start = track.Group("Start").At(far);
        return
        [
            .. Enumerable.Range(0, (int)(far.Length() / Screen.PixelsPerUnit)).Select(_ =>
                track.Picture("Kit/disc", far.X, far.Y, 10).Tinted("00fff3d0").Node
                    .Add(new MoveDotsTowardsStart { startPosition = start, targetPosition = track })),
        ];
    }

    private static void AddPlane(Node node)
    {
        var trail = node.Picture(Key("trail"), 0, 0, 1, 1).Named("Trail");
        // Pivoted at its lower left corner, so that it stretches up and to the right from the
        // origin when the clips change its size.
        trail.Node.Pivoted(0, 0);
        // Two nested groups let two movements add up: the climb moves the outer one and the escape
        // the inner one. The clips find them by these names, so a rename must be made there as
        // well.
        var plane = node.Group("Climb").Group("Escape").Picture(Key("plane0"), 104, 14, 250).Named("Plane");
        // The propeller has an animator of its own on the picture, so it keeps turning whatever
        // the flight is doing.
        plane.Node.Add(new Animator(new(Propeller())));

        var animator = node.Add(new Animator());
        // Set after construction because the "Wait" clip calls back into this same animator to put
        // the escape layer on "Here". "Climb" ends at share 1, 1 and angle 12, where "Cruise" both
        // begins and ends, so neither the change nor the loop makes the plane jump.
        animator.Set = FlightStates(animator);
        node.Add(new MarquessolPlaneAnimation { animator = animator, _childPlaneSprite = plane, _planeTrailSprite = trail });
    }

    /// <summary>
    /// The empty path means the node that holds the animator, here the plane's picture.
    /// </summary>
    private static Clip Propeller() => new Clip("Turn", 0.16f) { Loop = true }.Frames("", Assets.Frames(Key("plane")));

    // Flying away has a layer of its own, so that it starts from wherever the climb has got to.
    private static AnimationSet FlightStates(Animator animator) => new AnimationSet(
            new Clip("Wait", 1).Event(0, () => animator.Restart("Here", OutLayer)),
            new Clip("Climb", 5) { Next = "Cruise" }
                .Flying([(0, 0), (2, 0.52f), (5, 1)], [(0, 0), (0.8f, 0.03f), (2.6f, 0.48f), (5, 1)])
                .Angle("Climb", (0, 0), (0.6f, 2), (2.6f, 20), (5, 12)),
            new Clip("Cruise", 6) { Loop = true }
                .Flying([(0, 1), (3, 1.07f), (6, 1)], [(0, 1), (0.3f, 1.01f), (3, 0.76f), (6, 1)])
                .Angle("Climb", (0, 12), (1.6f, 2), (4.4f, 18), (6, 12)),
            new Clip("Here", 0),
            new Clip("Away", 1.1f)
                .X("Climb/Escape", (0, 0), (0.35f, 220), (1.1f, 1900))
                .Y("Climb/Escape", (0, 0), (0.35f, 30), (1.1f, 520))
                .Alpha("Trail", (0, 1), (0.4f, 0)))
        .OnTrigger(MarquessolPlaneAnimation.ResetTrigger, "Wait")
        .OnTrigger(MarquessolPlaneAnimation.FlyTrigger, "Climb")
        .OnTrigger(MarquessolPlaneAnimation.OutTrigger, "Away", layer: OutLayer);

    /// <summary>Moves the plane and stretches the trail after it. The keys are shares of the summit.</summary>
    private static Clip Flying(this Clip clip, (float Time, float Share)[] across, (float Time, float Share)[] up)
    {
        (float, float)[] x = [.. across.Select(key => (key.Time, key.Share * Summit.X))];
        (float, float)[] y = [.. up.Select(key => (key.Time, key.Share * Summit.Y))];
        // Plane and trail use the same keys, so the trail's far corner stays with the climbing
        // group: at 2 seconds of the climb both are at 0.52 * 990 = 514.8 across. The size is kept
        // at 1 or more, since the keys start from 0.
        return clip.X("Climb", x).Y("Climb", y)
            .Number("Trail", trail => trail.Size.X, (trail, width) => trail.Size = trail.Size with { X = Math.Max(1, width) }, x)
            .Number("Trail", trail => trail.Size.Y, (trail, height) => trail.Size = trail.Size with { Y = Math.Max(1, height) }, y);
    }

    private static void AddTexts(Node node, MarquessolUIManager hud)
    {
        // The three groups start hidden and match the phases of a round. The component that
        // receives them sits on their parent, which stays visible.
        var countdown = node.Group("Countdown").Hidden();
        countdown.Picture(Key("emblem"), 0, 110, 250).Node.Floating(6);
        countdown.Text("PLACE YOUR BETS", Styles.Gold(76, HeadingFont), 0, -20);

        var live = node.Group("Live").Hidden();
        hud._roundStartMultiplierText = live.Text(" ", Styles.Ivory(170), -130, 130).Named("Multiplier");

        var result = node.Group("Result").Hidden();
        hud._flyAwayText = result.Text("FLEW AWAY!", Styles.Ivory(72, HeadingFont), 0, 150).Node;
        hud._roundEndMultiplierText = result.Text(" ", Styles.Gilded(170, Styles.RedRamp), 0, 20).Named("Multiplier");
        // Lies almost on the multiplier, at 40 against 20, so the two would overprint if shown
        // together.
        hud._flyAwayWarningText = result.Text("THE NEXT FLIGHT LEAVES SOON", Styles.Ivory(60, HeadingFont), 0, 40).Node;

        node.Add(new MarquessolTextAnimation
        {
            RoundReset = countdown.Add(new MarquessolRoundResetText { _barSlider = countdown.TimeBar("Bar", 0, -100, 560) }),
            RoundStart = live.Add<MarquessolRoundStartText>(),
            RoundEnd = result.Add<MarquessolRoundEndText>(),
        });
    }
}
