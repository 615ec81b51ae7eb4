/*
 * Builds the Belvasco table by overriding the hooks of KenoScene: cells with a turning shine,
 * bubbles that lead up to the pick messages, and a mermaid above a rack of pearls. The pearls are
 * plain ResultNumber components, shown by ResultController_Belvasco in the order in which they are
 * added. A state listener clears them while the reply is awaited. The cells' shine clip is only
 * attached here, and KenoCell_Belvasco decides when it runs.
 */
using Lumenfall.Tables;

namespace Lumenfall.Keno.Belvasco;

/// <summary>A mermaid's lagoon: the drawn numbers are pearls that appear in their shells.</summary>
public sealed class BelvascoScene() : KenoScene("Belvasco")
{
    private const float MermaidY = 258;

    /// <summary>
    /// One set serves all cells. The scale starts and ends at 0.95, so the pulse does not jump when
    /// the clip loops.
    /// </summary>
    private static readonly AnimationSet CellWin = new(new Clip("win", 0.9f) { Loop = true }
        .Active("Shine", (0, true))
        .Scale("Shine", (0, 0.95f), (0.45f, 1.2f), (0.9f, 0.95f))
        .Angle("Shine", (0, 0), (0.9f, -90)));

    protected override string TextInk => "04304e";

    protected override bool ShowsNoWinMatches => false;

    protected override KenoCell NewCell() => new KenoCell_Belvasco();

    protected override void DressCell(KenoCell cell)
    {
        cell.Node.Picture(Art("shine")).Named("Shine").Hidden();
        // KenoCell_Belvasco looks this animator up on its node and switches it on for a paying
        // hit.
        cell.Node.Add(new Animator(CellWin) { Enabled = false });
    }

    protected override MinMaxPicksController NewPickMessages(Node node)
    {
        // Offsets count from the mermaid's centre, so an offset of 92 puts the first bubble at
        // height 350. The bubbles widen from 40 to 104 in the order in which they show.
        Node Bubble(float x, float y, float size)
        {
            var bubble = node.Picture(Art("bubble"), Layout.Rack.X + x, MermaidY + y, size).Node.Hidden();
            return bubble.Add(new SpringOpen()).Node;
        }

        return new MinMaxPicksController_Belvasco
        {
            Bubble1 = Bubble(96, 92, 40),
            Bubble2 = Bubble(176, 74, 66),
            Bubble3 = Bubble(270, -20, 104),
        };
    }

    protected override void BuildDraw()
    {
        Back.Group("Bubbles", 0, KenoLayout.BarTop + 30).Add(new ParticleEmitter(Assets.Sprite(Art("bubble")))
        {
            Rate = 2.5f,
            Area = new(Screen.Size.X, 0),
            Spread = 14,
            Speed = (70, 150),
            Life = (5, 8),
            Width = (14, 44),
            Prewarm = true,
        });
        Table.Picture(Art("hero"), Layout.Rack.X, MermaidY, 350).Node.Floating(12, 3.4f).Swaying(3, 4.2f);

        var draw = Table.Child("Draw").Add(new ResultController_Belvasco());
        for (int i = 0; i < KenoTitle.DrawSize; i++)
        {
            // Each pearl stands at its final place from the start, so unlike a flying coin it
            // needs no clip of its own.
            var pearl = DropView(draw.Node, "pearl", Layout.RackPlace(i), new ResultNumber());
            pearl.Node.Add(new SpringOpen());
            draw.resultNumbers.Add(pearl);
        }

        // The reply numbers all the pearls at once, so those of the last draw must have gone by then.
        Hub.OnKenoStateUpdate.Add(state =>
        {
            if (state == KenoState.WaitingForResult)
                draw.resultNumbers.ForEach(pearl => pearl.Deactivate());
        });
        BuildHighlights(Layout.RackPlace);
    }
}
