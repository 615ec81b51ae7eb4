using Lumenfall.Tables;

namespace Lumenfall.Keno.ClassicKeno;

/// <summary>A summer fair: balls tumble in a globe and drop into a glass case.</summary>
public sealed class ClassicKenoScene() : KenoScene("ClassicKeno")
{
    private const int BallColors = 5;
    private const float GlobeY = 268;
    private const float ChuteY = 140;

    /// <summary>Far enough for the plane's banner to clear the screen.</summary>
    private const float FlightEnd = 2620;

    protected override string TextInk => "0c2466";

    protected override bool FacesOnBackdrop => true;

    protected override WinController NewWinController() => new WinController_ClassicKeno();

    protected override NumberMatchHighlight NewHighlight(Node view)
    {
        var highlight = view.Add(new NumberMatchHighlight_ClassicKeno());
        highlight.Set();
        return highlight;
    }

    protected override void BuildDraw()
    {
        var rack = Layout.Rack;
        var start = new Vector2(rack.X, ChuteY);

        // The case is filled from its floor. Above and below it, the balls are out of sight.
        Vector2 PlaceOf(int index) => Layout.RackPlace(KenoTitle.DrawSize - 1 - index);
        var window = Window("Case", rack.X, rack.Width + 40, top: ChuteY - 40);
        var chute = window.Group("Balls").At(start - window.Position);
        var draw = Table.Child("Draw").Add(new ResultController_ClassicKeno
        {
            CellBackground = CardBackground(),
            EndValue = FlightEnd,
            Plane = Front.Picture(Art("plane"), FlightEnd - Screen.Size.X / 2, 455).Named("Plane").Node
                .Pivoted(1, 0.5f).Floating(8, 0.9f),
            LeftGate = Gate(window, -1),
            RightGate = Gate(window, 1),
        });
        var idle = AddCustom(Table.Child("IdleBalls").Add(new DummyBallController()));
        for (int i = 0; i < KenoTitle.DrawSize; i++)
        {
            string picture = $"ball{i % BallColors}";
            var ball = DropView(chute, picture, Vector2.Zero, new ResultNumber_ClassicKeno());
            ball.Node.Add(new Animator(new(new Clip(ball.IdleAnimName, 0), DropClip($"{ball.AnimName}{i}", PlaceOf(i) - start))));
            ball.Set();
            draw.resultNumbers.Add(ball);
            idle.dummyNumbers.Add(DropView(idle.Node, picture, PlaceOf(i), new ResultNumber()));
        }

        BuildHighlights(PlaceOf);
        BuildGlobe(rack.X);
    }

    private static Clip DropClip(string name, Vector2 place) =>
        new Clip(name, 0.45f)
            .X("", (0, 0), (0.08f, 0), (0.28f, place.X))
            .Y("", (0, 0), (0.1f, -90), (0.28f, place.Y), (0.36f, place.Y + 16), (0.45f, place.Y))
            .Angle("", (0, -place.X * 2), (0.4f, 0))
            .Event<ResultNumber_ClassicKeno>(0.45f, ball => ball.OnAnimationComplete());

    /// <summary>The card's shade is painted on the backdrop; this is the board without it, unseen until the shade blinks.</summary>
    private Image CardBackground()
    {
        var card = Layout.Card.Size - new Vector2(16);
        var bare = Back.Picture(Art("card-bare"), Layout.Card.X, Layout.Card.Y, card.X, card.Y);
        bare.Alpha = 0;
        return bare;
    }

    /// <param name="side">-1 for the left gate and 1 for the right. Each is hinged at its outer end.</param>
    private Node Gate(Node window, int side)
    {
        var gate = window.Picture(Art("gate"), side * (Layout.Rack.Width / 2 - 4), Layout.Rack.Bottom + 4 - window.Y).Node;
        return gate.Pivoted((side + 1) / 2, 0.5f);
    }

    private void BuildGlobe(float x)
    {
        foreach (var (radius, count, seconds) in ((float, int, float)[])[(112, 11, 7), (54, 5, 4)])
        {
            var swirl = Table.Group("Swirl", x, GlobeY).Spinning(seconds, clockwise: count > BallColors);
            for (int i = 0; i < count; i++)
            {
                var ball = swirl.Child("Arm").Turned(360f * i / count).Picture(Art($"ball{i % BallColors}"), 0, radius, 52);
                ball.Node.Floating(9, 0.7f + i % 3 * 0.2f, phase: i * 0.37f % 1);
            }
        }

        Table.Picture(Art("globe"), x, GlobeY);
    }
}
