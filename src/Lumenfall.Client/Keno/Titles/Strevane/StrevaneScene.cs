/*
 * Builds Strevane's draw: the gauge with its gears, the smoke, the balls with the cannon, and the
 * lamps that mark matches. Horizontal places are all taken from the rack's x, so the whole machine
 * moves with it. The gauge, the smoke and the draw hold no references to each other; each reacts
 * to the reply and to Stop through its own handlers.
 */
using Lumenfall.Tables;

namespace Lumenfall.Keno.Strevane;

/// <summary>A foundry: a steam cannon on a boiler fires the balls at the card.</summary>
public sealed class StrevaneScene() : KenoScene("Strevane")
{
    private const int LampsInRow = 10;
    private const float LampPitch = 26;

    protected override string TextInk => "2a1203";

    protected override bool FacesOnBackdrop => true;

    protected override bool ShowsNoWinMatches => false;

    protected override WinController NewWinController() => new WinController_Strevane();

    protected override void BuildDraw()
    {
        float x = Layout.Rack.X;
        BuildGauge(x);

        var smoke = Table.Group("Smoke", x + 104, 420);
        AddCustom(smoke.Add(new SmokeController
        {
            componentObject = smoke,
            smokeParticleSystem = smoke.Add(new ParticleEmitter(Assets.Sprite(Art("puff")))
            {
                // Smoke must wait for SmokeController, which calls Play when the reply comes.
                PlayOnEnable = false,
                Rate = 11,
                Duration = 2.4f,
                Direction = 125,
                Spread = 40,
                Speed = (90, 170),
                Life = (0.9f, 1.4f),
                Width = (44, 64),
                EndScale = 2.2f,
                Spin = (-40, 40),
                FadeOut = 0.7f,
            }),
        }));

        // The balls wait out of sight in the cannon's barrel, which is drawn over them.
        var draw = Front.Group("Draw", x - 78, 344).Add(new ResultController_Strevane());
        // At 1.25 arcs a second a ball reaches its cell in 0.8 s, or in 0.2 s once Stop has
        // multiplied the speed by 4.
        for (int i = 0; i < KenoTitle.DrawSize; i++)
            draw.resultNumbers.Add(DropView(draw.Node, "ball", Vector2.Zero, new ResultNumber_Strevane { speed = 1.25f }));

        // Added after the balls, so that it covers them.
        draw.Node.Picture(Art("cannon"), 22, -12);
        // 4.5 is the middle of columns 0 to 9, which centres each row on x. The whole-number
        // division picks the row: index 13 is column 3 of the second row, at (x - 39, -76).
        BuildHighlights(i => new(x + (i % LampsInRow - 4.5f) * LampPitch, -50 - i / LampsInRow * LampPitch), "lamp");
    }

    private void BuildGauge(float x)
    {
        Node Gear(float offset, float y, float size) => Back.Picture(Art("gear"), x + offset, y, size).Node;
        // Each side pairs one gear from each list, at heights 196 and 108 on the left and -12 and
        // 84 on the right, so neighbours turn opposite ways. Moving a gear to the other list would
        // break that.
        List<Node?> forward = [Gear(-158, 196, 116), Gear(160, -12, 92)];
        List<Node?> reverse = [Gear(-172, 108, 76), Gear(158, 84, 112)];
        var reactor = Table.Picture(Art("reactor"), x, -222);
        // Invisible until the gauge fades it in on a reply.
        reactor.Alpha = 0;

        var dial = Table.Picture(Art("dial"), x, 112).Node;
        AddCustom(Table.Child("Gauge").Add(new PressureGaugeComponent
        {
            componentObject = dial,
            ReactorHeating = reactor,
            ForwardGears = forward,
            ReverseGears = reverse,
            GearsDuration = 6,

            // At 0 the needle points to the low end of the dial, down on the left.
            PressureNeedle = dial.Child("Zero").Turned(120).Picture(Art("needle")).Node,
            idlefirstStop = -34,
            idleSecondStop = -18,
            idleThirdStop = -52,
            firstStopDuration = 0.9f,
            SecondStopDuration = 0.5f,
            ThirdStopDuration = 0.8f,
            FourthStopDuration = 0.7f,
            ResponseFirstStop = -170,
            ResponseSecondStop = -140,
            ResponseLastStop = -236,
            ResponseFirstStopDuration = 0.35f,
            ResponseSecondStopDuration = 0.2f,
            ResponseLastStopDuration = 0.5f,
            strength = 3,
            vibration = 18,
        }));
    }
}
