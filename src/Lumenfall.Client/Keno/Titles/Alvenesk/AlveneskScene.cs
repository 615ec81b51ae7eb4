/*
 * Builds the Alvenesk table by overriding the hooks of KenoScene: cells with a rainbow and a
 * flower, popups that show numbers as digit pictures, and coins that fly from a pot to the rack.
 * The free picks manager is shared between NewFreePicks, which gives it digits and an elf, and
 * BuildPopupNumber, which fills its image lists. Clips are built here but played by the cells and
 * coins, so node names and state names must agree on both sides.
 */
using Lumenfall.Tables;

namespace Lumenfall.Keno.Alvenesk;

/// <summary>An elf's meadow: coins leap from the pot at the rainbow's end.</summary>
public sealed class AlveneskScene() : KenoScene("Alvenesk")
{
    private const int DigitPlaces = 7;
    private const float PotY = 232;

    /// <summary>
    /// Created with the scene rather than in NewFreePicks, so the popups can add their images
    /// whichever hook runs first.
    /// </summary>
    private readonly FreeSpinsManager_Alvenesk freePicks = new() { ElfDeactivationDelay = 2.5f };

    protected override string TextInk => "143a10";

    protected override bool FacesOnBackdrop => true;

    protected override KenoCell NewCell() => new KenoCell_Alvenesk();

    protected override KenoCellController NewCard() =>
        new KenoCellController_Alvenesk { FreeSpinUnmatchedCellSprite = Assets.Sprite(Art("cell-marked")) };

    protected override KenoFreeSpinsManager NewFreePicks()
    {
        freePicks.Numbers = [.. Assets.Frames(Art("digit"))];
        var elf = Front.Group("Elf", Layout.Card.X - 350, Layout.Card.Y - 130).Ordered(PopupOrder + 1).Hidden();
        elf.Picture(Art("hero"), 0, 0, 280).Node.Swaying(6, 1.1f);
        freePicks.Elf = elf.Add(new SpringOpen()).Node;
        return freePicks;
    }

    protected override void BuildPopupNumber(KenoBasePopup popup, Node place)
    {
        // The last arm takes every other kind of popup as the result popup.
        var images = popup switch
        {
            KenoFreeSpinPopup => freePicks.freeSpinPopupImages,
            KenoAdditionalFreeSpinsPoup => freePicks.addSpinPopupImages,
            _ => freePicks.resultPopupImages,
        };
        place.Add(new StackLayout { Horizontal = true, Alignment = 0.5f });
        // All places start hidden, and the manager later shows as many as the number has digits.
        // Seven places hold up to 9999999.
        for (int i = 0; i < DigitPlaces; i++)
            images.Add(place.Picture(Art("digit0")).Named("Digit").Hidden());
    }

    protected override void DressCell(KenoCell cell)
    {
        var own = (KenoCell_Alvenesk)cell;
        // The names are the targets of the clips below. Index 0 puts each picture ahead of the
        // cell's other children, so the flower, placed second, ends up before the rainbow.
        cell.Node.Picture(Art("rainbow"), 0, 6).Named("Rainbow").Hidden().Node.SiblingIndex = 0;
        cell.Node.Picture(Art("flower")).Named("Flower").Hidden().Node.SiblingIndex = 0;
        var rainbow = new Clip(own.MatchedAnimState, 0.5f)
            .Active("Rainbow", (0, true))
            .Scale("Rainbow", (0, 0.2f), (0.25f, 1.5f), (0.5f, 1));
        // Besides growing the flower to 1.6 times its size and back to 1, this clip swaps the
        // cell's own picture for the hit face.
        var flower = new Clip(own.FreeSpinMatchedAnimState, 0.7f)
            .Frames("", Assets.Sprite(Art("cell-hit")))
            .Active("Flower", (0, true))
            .Scale("Flower", (0, 0.2f), (0.35f, 1.6f), (0.7f, 1))
            .Angle("Flower", (0, 200), (0.7f, 0));
        // Disabled until KenoCell_Alvenesk switches it on for a hit. The empty idle clip comes
        // first, ahead of the two that show something.
        own.animator = cell.Node.Add(new Animator(new(new Clip("idle", 0), rainbow, flower)) { Enabled = false });
    }

    protected override void BuildDraw()
    {
        var pot = new Vector2(Layout.Rack.X, PotY);
        Table.Sparkles(pot.X, pot.Y + 10, 220, 90, rate: 4);
        Table.Picture(Art("butterfly"), pot.X + 120, pot.Y + 190).Node.Floating(22, 2.6f).Swaying(12, 1.1f);

        var draw = Table.Child("Draw").Add(new ResultController_Alvenesk
        {
            NormalSprite = Assets.Sprite(Art("coin")),
            FreeSpinSprite = Assets.Sprite(Art("coin-marked")),
        });
        for (int i = 0; i < KenoTitle.DrawSize; i++)
        {
            var place = Layout.RackPlace(i);
            var coin = DropView(draw.Node, "coin", place, new ResultNumber_Alvenesk());
            // Every coin needs its own clip because the end point differs. It rises from the pot
            // at 232 to 322 in 0.1 s, reaches its column at 0.36 s while 8 below its place, and
            // settles by 0.42 s. The name must be the prefix and the draw index, as
            // ResultNumber_Alvenesk.Animate asks for it.
            coin.Node.Add(new Animator(new(new Clip($"{ResultNumber_Alvenesk.StatePrefix}{i}", 0.42f)
                .X("", (0, pot.X), (0.36f, place.X))
                .Y("", (0, pot.Y), (0.1f, pot.Y + 90), (0.36f, place.Y - 8), (0.42f, place.Y))
                .ScaleX("", (0, 0.3f), (0.1f, 1), (0.2f, 0.15f), (0.32f, 1)))));
            // The controller looks coins up by draw index, so they must be added in that order.
            draw.resultNumbers.Add(coin);
        }

        BuildHighlights(Layout.RackPlace);
    }
}
