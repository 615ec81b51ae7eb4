/*
 * Supplies the Nesslow parts of a Keno scene through overrides: the cell and last-number effect
 * types, the look of a cell, and the draw. BuildDraw fills the draw's list with balls, places the
 * highlights by asking those balls where they will rest, and then calls BuildDragons. The clips
 * find the nodes they move by name, so names such as Flame, Body and Fire must stay equal in the
 * clips and in the code that builds the nodes.
 */
using Lumenfall.Tables;

namespace Lumenfall.Keno.Nesslow;

/// <summary>A dragon's keep by night: a dragon's head spits the balls into a tube.</summary>
public sealed class NesslowScene() : KenoScene("Nesslow")
{
    private const string Idle = "idle";
    private const string Roar = "roar";
    private const float FallSpeed = 1500;

    private static readonly Vector2 TubeTop = new(-392, 352);

    /// <summary>
    /// The flare runs once: the flame swells to 1.3 by 0.25 s, fades from 0.3 s and is gone at 0.7
    /// s, when Next leads back to idle.
    /// </summary>
    private static readonly AnimationSet Cell = new(
        new Clip(Idle, 0),
        new Clip(KenoCell_Nesslow.MatchedState, 0.7f) { Next = Idle }
            .Active("Flame", (0, true))
            .Scale("Flame", (0, 0.3f), (0.25f, 1.3f), (0.7f, 0.9f))
            .Y("Flame", (0, 0), (0.7f, 40))
            .Alpha("Flame", (0.3f, 1), (0.7f, 0)));

    /// <summary>
    /// The last-ball state loops until another state is played; the ball itself goes back to idle
    /// on clear card, quick pick, deactivation and its next drop.
    /// </summary>
    private static readonly AnimationSet Ball = new(
        new Clip(ResultNumber_Nesslow.IdleState, 0),
        new Clip(ResultNumber_Nesslow.LastBallState, 0.6f) { Loop = true }
            .Scale("", (0, 1), (0.3f, 1.25f), (0.6f, 1))
            .Tint("", (0, Color.White), (0.3f, Color.Hex("ff9040")), (0.6f, Color.White)));

    protected override string TextInk => "1c0830";

    protected override bool FacesOnBackdrop => true;

    protected override KenoCell NewCell() => new KenoCell_Nesslow();

    protected override LastNumberEffect NewLastNumberEffect() => new LastNumberEffect_Nesslow();

    protected override void DressCell(KenoCell cell)
    {
        // Stays hidden until the matched clip switches it on.
        cell.Node.Picture(Art("flame"), 0, 0, 96).Named("Flame").Hidden();
        // The animator has to be on the node before GetAnimator looks for it there.
        cell.Node.Add(new Animator(Cell));
        ((KenoCell_Nesslow)cell).GetAnimator();
    }

    protected override void BuildDraw()
    {
        var window = Window("Tube", TubeTop.X, 200, top: TubeTop.Y + 40);
        // Taking off the window's position puts the group's origin at TubeTop, so a ball at zero
        // starts there and PlaceOf can measure from it.
        var draw = window.Group("Draw").At(TubeTop - window.Position).Add(new ResultController_Nesslow());
        for (int i = 0; i < KenoTitle.DrawSize; i++)
        {
            // With the ball's default sizes, the first one is timed over 712 - 40 = 672 pixels,
            // which takes about 0.45 s at this speed.
            var ball = DropView(draw.Node, "ball", Vector2.Zero, new ResultNumber_Nesslow { speed = FallSpeed });
            ball.animator = ball.Node.Add(new Animator(Ball));
            draw.resultNumbers.Add(ball);
        }

        // The list must be filled before this reads it. Ball 1 rests at (-33, 65 - 712) from the
        // start, so its highlight goes to (-425, -295).
        BuildHighlights(i => TubeTop + ((ResultNumber_Nesslow)draw.resultNumbers[i]).PlaceOf(i));
        BuildDragons();
    }

    /// <summary>
    /// The first and last keys are equal, so the loop repeats without a jump.
    /// </summary>
    private static Clip Breathing() =>
        new Clip(Idle, 2.4f) { Loop = true }
            .ScaleY("Body", (0, 1), (1.2f, 1.04f), (2.4f, 1))
            .Angle("Body", (0, 0), (1.2f, 2), (2.4f, 0));

    /// <param name="tilt">Degrees by which the dragon throws its head back.</param>
    private static Clip Roaring(float seconds, float tilt) =>
        new Clip(Roar, seconds) { Next = Idle }
            .Angle("Body", (0, 0), (0.3f, tilt), (seconds - 0.3f, tilt * 0.7f), (seconds, 0))
            .Scale("Body", (0, 1), (0.3f, 1.14f), (seconds - 0.3f, 1.08f), (seconds, 1))
            .Active("Body/Fire", (0, false), (0.2f, true), (seconds - 0.1f, false));

    private void BuildDragons()
    {
        // The head is at -14 degrees by 0.3 s, eases to -9.8 by 0.8 s and is level again at 1.1 s;
        // the fire burns from 0.2 s to 1.0 s.
        var face = Dragon("DragonFace", "dragon-face", TubeTop + new Vector2(-44, 88), new(76, -44), -40, Roaring(1.1f, -14));
        AddCustom(face.Node.Add(new DragonFaceComponent { componentObject = face.Node, animator = face, responseAnimName = Roar }));

        var left = Dragon("LeftDragon", "dragon", new(-584, -262), new(96, 66), 25, Roaring(1.6f, 12));
        AddCustom(left.Node.Add(new LeftDragonComponent
        {
            componentObject = left.Node,
            animator = left,
            idleAnimName = Idle,
            lastNumberMatchedAnimName = Roar,
        }));

        // The tween moves the outer node 2360 pixels in 22 s, while floating and swaying act on
        // the picture inside it, so the two motions add up instead of overwriting each other.
        var flier = Back.Child("FlyingDragon");
        flier.Picture(Art("dragon-flying")).Node.Floating(14, 1.3f).Swaying(6, 1.3f);
        flier.Add(new MovementTween
        {
            rect = flier,
            initialPosition = new(1060, 440),
            finalPosition = new(-1300, 500),
            duration = 22,
            loops = -1,
        });
        AddCustom(flier.Add(new DragonFlyComponent { componentObject = flier }));
    }

    /// <summary>
    /// The clips turn and scale only Body, so the outer node keeps its place. Fire is a child of
    /// Body, which makes the mouth's place relative to the picture and lets the flames follow the
    /// head.
    /// </summary>
    private Animator Dragon(string name, string picture, Vector2 place, Vector2 mouth, float aim, Clip roar)
    {
        var node = Table.Child(name).At(place);
        var body = node.Picture(Art(picture)).Named("Body").Node;
        body.Child("Fire").At(mouth).Hidden().Add(new ParticleEmitter(Assets.Sprite(Art("flame")))
        {
            Rate = 34,
            Direction = aim,
            Spread = 26,
            Speed = (240, 380),
            Life = (0.25f, 0.45f),
            Width = (26, 40),
            EndScale = 2,
            Spin = (-200, 200),
        });
        return node.Add(new Animator(new(Breathing(), roar)));
    }
}
