/*
 * Builds the title's own parts and wires them to the handlers that run them. AddTitleParts hands
 * the wild handler its genie and fire templates, the ladder symbols, one column of ladder pictures
 * for each reel and the two hosts beside the reels; the same handler is given to the free-spin
 * handler, which reads its wild count. AddPayTablePages sets ladderPage, which AddTitleParts uses,
 * so it has to run first. The nodes built here carry the names from LodraviClips, by which the
 * clips find what to move.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Lodravi;

/// <summary>A palace at dusk where genies fill their reels, and in free spins burn the lowest jewels into higher ones.</summary>
public sealed class LodraviScene() : SlotScene("Lodravi")
{
    /// <summary>Before the win calculation, so that the filled reels pay.</summary>
    private const int GeniePriority = 25;

    /// <summary>In pixels; a flown picture is shown at a fraction of it.</summary>
    private const float LadderPictureSize = 800;
    /// <summary>
    /// Must stay equal to UsualFrequency in WildSymbolHandler, the value that the ladder gets back
    /// after free spins; otherwise the ladder's jewels would scroll by at another rate than the
    /// other fillers.
    /// </summary>
    private const int FillerFrequency = 4;

    private readonly WildSymbolHandler wilds = new() { processPriority = GeniePriority };
    private readonly FreeSpinHandler_Lodravi freeSpins = new();
    private readonly TakeAndDoubleHandler_Lodravi gamble = new();
    private PayTablePage ladderPage = null!;

    private int[] Ladder => Title.ExtraAs<LodraviTables>().Ladder;

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => freeSpins;

    protected override TakeAndDoubleHandler NewGambleHandler() => gamble;

    protected override CenterCard NewCenterCard() => new CenterCard_Lodravi();

    protected override void AddTitleParts()
    {
        var genies = Root.Canvas("Genies", SlotOrder.Lines - 1, followsCamera: true);
        freeSpins.WildSymbolHandler = AddHandler(wilds);
        wilds.GenieSymbolTemplate = () => BuildGenie(genies);
        wilds.fireTemplate = () => BuildFire(Front, 1);
        wilds.freeSpinPopUp = freeSpins.additionalFreeSpinPopup;
        wilds.upgradeSprites = [.. Ladder.Select(symbol => Symbols.symbols[symbol])];
        wilds.upgradbleSymbolContainerList = [.. Enumerable.Range(0, Title.Reels).Select(BuildLadder)];
        // The left host starts with its come clip and the right with go. This matches HostTurn
        // starting at zero, where the first upgrade sends the left one back and brings the right
        // one forward.
        wilds.Host_Left_MainScene = BuildHost(Scenery, "genie-left", -806, -286, 124, startsForward: true);
        wilds.Host_Right_MainScene = BuildHost(Scenery, "genie-right", 808, 4, 216, startsForward: false);
        wilds.OnUpgradeStarted.Add(Mediator.SpinButton!.Disable);

        // The wild step restores its ladder to one frequency, so the other fillers are put on that scale.
        foreach (var (entry, view) in Title.Symbols.Zip(Symbols.symbols))
        {
            // Only the sign of each weight is kept: a reel weight of 12 becomes 1, and 0 stays 0,
            // so a symbol absent from a reel remains absent.
            if (entry.Wild || entry.Scatter != ScatterKind.None)
                view.symbolData.symbolReelFrequency = view.symbolData.symbolReelFrequency!.ConvertAll(weight => Math.Sign(weight));
            else
                view.symbolData.symbolFrequency = FillerFrequency;
        }

        AddGambleHost();
        Mediator.InfoGUIController!.infoEvents.OnInfoGUIDeactivated.Add(ladderPage.Deactivate);
    }

    protected override void AddPayTablePages(PayTableScreen screen)
    {
        ladderPage = screen.AddPage("THE JEWEL LADDER");
        var card = PayTableScreen.Card(ladderPage.Node, "Ladder", Vector2.Zero, screen.Size with { Y = 620 });
        card.Paragraph(
            "In free spins every genie climbs one step of the ladder. The jewels below that step are gone for the rest of the "
            + "series, and land as the jewel that has been reached.",
            SlotUiStyle.Body(40), 0, 140, 980, 240);
        foreach (var (step, symbol) in Ladder.Index())
            screen.ShowSymbol(card, symbol, new Vector2((step - 2.5f) * 170, step * 26 - 190), 160);

        var node = card.Group("Hosts").Hidden();
        var hosts = node.Add(new HostInfoHandler
        {
            componentObject = node,
            HostLeft = BuildHost(node, "genie-left", -660, 0, 270, startsForward: true).Hidden(),
            HostRight = BuildHost(node, "genie-right", 660, 0, 270, startsForward: true).Hidden(),
        });
        // The hosts' timer follows the page, so closing the pay table, which deactivates this
        // page, also ends the swapping.
        ladderPage.componentEvents.OnComponentActivated.Add(hosts.Activate);
        ladderPage.componentEvents.OnComponentDeactivated.Add(hosts.Deactivate);
    }

    private void AddGambleHost()
    {
        var card = gamble.takeAndDoubleUI.CenterObject.Node;
        var host = gamble.HostTakeAndDouble = BuildHost(card.Parent!, "genie-right", 0, card.Y, 260, startsForward: true);
        // The clip takes its name and length from the handler, so the swell peaks at 4 seconds,
        // just when ResultAction shows the card; the clip itself ends 0.4 seconds later.
        host.Set!.Clips.Add(LodraviClips.Justice(gamble.AnimationJustice, gamble.AnimationDelay));
        host.Node.SiblingIndex = card.SiblingIndex;
    }

    private Animator BuildHost(Node parent, string picture, float x, float y, float size, bool startsForward)
    {
        var node = parent.Group("Host", x, y).Floating(9, phase: x < 0 ? 0 : 0.5f);
        node.Picture(Dress.Sprite(picture), 0, 0, size).Named(LodraviClips.Figure);
        return node.Add(new Animator(LodraviClips.Host(startsForward)));
    }

    private GenieSymbol BuildGenie(Node parent)
    {
        var node = parent.Group("Genie").Hidden();
        // The genie's origin is the centre of the lamp's cell. Half a cell lower is that cell's
        // bottom edge, so once the lamp has glided to the last row, the column rises from the foot
        // of the reel.
        var column = node.Group(LodraviClips.Column, 0, -Title.Geometry.CellHeight / 2);
        var reel = Title.Geometry.Reels[0];
        // The glide state has no track for the column, so it must start transparent; the come clip
        // then fades it in.
        column.Alpha = 0;
        column.Picture(Dress.Sprite("genie-reel"), 0, reel.Height / 2);
        column.Picture(Dress.Sprite("genie-right"), 0, reel.Height * 0.64f, reel.Width * 1.1f).Node.Floating(10, 2);
        column.Sparkles(0, reel.Height / 2, reel.Width, reel.Height, rate: 8);
        node.Picture(Dress.Sprite(SlotAssets.Symbol(wilds.wildsymbolIndex))).Named(LodraviClips.Lamp);

        var smoke = node.Group("Smoke").Hidden();
        smoke.Add(new ParticleEmitter(Assets.Sprite("Kit/glow"))
        {
            Rate = 22,
            Duration = 1.2f,
            Spread = 30,
            Speed = (200, 420),
            Width = (110, 190),
            Color = Dress.Accent,
            Additive = true,
        });
        var animator = node.Add(new Animator(LodraviClips.ReelGenie()));
        return node.Add(new GenieSymbol { componentObject = node, anim = animator, EndParticles = smoke });
    }

    private UpgradableSymbolContainer BuildLadder(int reel)
    {
        var node = Front.Group($"Ladder {reel}");
        // Only the five lowest jewels can be left behind, so the sixth gets no picture.
        foreach (var (step, symbol) in Ladder.Take(WildSymbolHandler.MaximumNumberUpgradableCount).Index())
        {
            var picture = Dress.Symbol(node, symbol, 0, 0, LadderPictureSize).Node;
            picture.Add(new UpgradableSymbol { componentObject = picture, orginalIndex = step, updatedIndex = step + 1 });
        }

        var container = node.Add(new UpgradableSymbolContainer { fireTemplate = parent => BuildFire(parent, 0.5f) });
        container.SetUpgradableList();
        return container;
    }

    /// <summary>
    /// The size scales the area, speed and width but not the rate or lifetime: 0.5 gives an area of
    /// 65 by 55 with flames 45 to 75 wide.
    /// </summary>
    private Node BuildFire(Node parent, float size) => parent.Group("Fire").Hidden().Add(new ParticleEmitter(Dress.Sprite("flame"))
    {
        Burst = 7,
        Rate = 16,
        Duration = 0.4f,
        Area = new Vector2(130, 110) * size,
        Spread = 24,
        Speed = (70 * size, 220 * size),
        Life = (0.35f, 0.6f),
        Width = (90 * size, 150 * size),
        EndScale = 0.4f,
    }).Node;
}
