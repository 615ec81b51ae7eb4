/*
 * Assembles the cabinet, the wild overlays, the line dots and the two sets of front elements, and
 * hands them to the handlers that use them. AddTitleParts calls AddBoard first, which takes over
 * the free-spin background and prepares a main and a free version of the cabinet, fires and logo.
 * DressReel then gives each reel its Zeus pictures and a hidden overlay for the wild handler. The
 * handlers keep references to these nodes, so whatever is replaced here has to be handed over
 * again.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Ulbrandt;

/// <summary>A staircase of six reels on Olympus. Its cabinet is a picture of its own, since it turns round for free spins.</summary>
public sealed class UlbrandtScene() : SlotScene("Ulbrandt")
{
    private const int WildPriority = 22;
    private const int BoardPriority = 4;
    private const int ZeusFrameOrder = 12;
    private static readonly Vector2 LogoPlace = new(-270, 440);

    /// <summary>
    /// Ulbrandt_CalculationManager and AddTitleParts cast the reels to Ulbrandt_Reel, so another
    /// type here would make them throw.
    /// </summary>
    protected override ReelHandler NewReel(int index) => new Ulbrandt_Reel();

    protected override BaseLinesWaysManager NewLinesManager() => new();

    protected override CalculationManager NewCalculationManager() => new Ulbrandt_CalculationManager();

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => new Ulbrandt_FreeSpinHandler();

    protected override void AddTitleParts()
    {
        // The board comes first: in a resumed series it must have turned before the wild reels are looked for.
        AddBoard(AddHandler(new Ulbrandt_Handler { processPriority = BoardPriority }));
        var wilds = AddHandler(new Ulbrandt_WildHandler { processPriority = WildPriority, zeusIndex = Title.IndexOf("Zeus") });
        wilds.zeusReels = [.. Reels.reels.Select((reel, index) => DressReel((Ulbrandt_Reel)reel, index))];
        AddHandler(new Payline_Ulbrandt
        {
            dotsParent = Root.Child("Dots").Ordered(SlotOrder.WinFrames + 1),
            symbolDot = () => Dot(54),
            winlineDot = () => Dot(28),
            distBetweenEachDot = 0.2f,
        });
    }

    private Node Dot(float size) => new Node("Dot").Sized(size, size).Add(new Image(Dress.Sprite("dot"))).Node;

    /// <returns>The reel's wild overlay, which travels with it.</returns>
    private Node DressReel(Ulbrandt_Reel reel, int index)
    {
        float cell = InWorld(new Vector2(Title.Geometry.CellHeight)).Y;
        var frame = Dress.Sprite("zeus-frame");
        reel.zeusSymbolIndex = Title.IndexOf("Zeus");
        reel.zeusBotPic = Dress.Sprite(SlotAssets.Symbol(reel.zeusSymbolIndex));
        reel.zeusTopPic = Dress.Sprite("zeus-top");
        reel.htDifference = cell / 2;
        // A factory, so frameHt is read when a frame is made and not now.
        reel.zeusFrame = () =>
            new Node("Zeus Frame").Sized(frame.Size).Pivoted(0.5f, 0).Scaled(cell / reel.frameHt).Ordered(ZeusFrameOrder)
                .Add(new Image(frame)).Node;

        var overlay = reel.Node.Child("Wild Reel").Ordered(SlotOrder.StickySymbols).Hidden();
        var figure = overlay.Picture(Dress.Sprite($"wild-reel-{index}")).Node;
        // A second copy of the picture lies over the first and adds its light. It stays off until
        // the Won clip turns it on, and that clip turns it off again at 2 seconds.
        figure.Picture(Dress.Sprite($"wild-reel-{index}")).Named("Flash").Additive = true;
        figure.Find("Flash")!.Active = false;
        figure.Add(new Animator(new AnimationSet(
            new Clip("strike", 0.35f).ScaleX("", (0, 0.1f), (0.2f, 1.1f), (0.35f, 1)),
            new Clip(Ulbrandt_WildHandler.Won, 2)
                .Active("Flash", (0, true), (2, false))
                .Alpha("Flash", (0, 0.9f), (0.2f, 0.1f), (0.35f, 0.7f), (0.8f, 0), (1.1f, 0.6f), (2, 0))
                .Scale("", (0, 1), (0.2f, 1.08f), (0.8f, 1), (1.1f, 1.05f), (2, 1)))));
        return overlay;
    }

    private void AddBoard(Ulbrandt_Handler board)
    {
        // Needs the free-spin handler to exist already, with the background image as the first of
        // its objects to enable.
        var freeSpins = (FreeSpinHandler)FreeSpins!;
        var storm = freeSpins.FreeSpinObjectsToEnable[0].Get<Image>()!;
        // Taken from the handler's list and kept active at alpha 0, so that the board can fade it
        // in rather than have it switched on.
        freeSpins.FreeSpinObjectsToEnable.Remove(storm.Node);
        freeSpins.baseObjectsToDisable.Clear();
        freeSpins.resultPopupDuration = 3.5f;
        (storm.Node.Active, storm.Alpha) = (true, 0);
        board.bonusGamebgs = [storm];

        var centre = Title.Geometry.Window.Centre;
        board.slotReel = Reels.ReelsParent!;
        board.slotReelFrame = Scenery.Group("Cabinet");
        HoleBackdrop(board.slotReelFrame.Picture(Dress.Sprite("cabinet"), centre.X, centre.Y), Steps(centre));
        board.slotReelBonus = board.slotReelFrame.Picture(Dress.Sprite("cabinet-free"), centre.X, centre.Y).Node.Hidden();
        board.linesObject = Root.Child("Paylines");
        board.centerText = WinTexts.centerTweenText!.Node;
        // Both sets stand in the same places, so showing one and hiding the other changes the
        // colour of the fire.
        board.redFire = Braziers(KitFire.Red);
        board.blueFire = Braziers(KitFire.Blue).Hidden();

        board.slotGameElements = Front.Group("Main Game");
        Logo.Node.SetParent(board.slotGameElements).At(LogoPlace).Scaled(0.86f);
        AddHighRoller(board);
        board.bonusGameElements = Front.Group("Free Game");
        board.bonusGameElements.Alpha = 0;
        // The free game has its own copy of the logo, mirrored from x -270 to 270, because the
        // real one now belongs to the main group.
        board.bonusGameElements.Picture(Logo.Sprite!, -LogoPlace.X, LogoPlace.Y).Node.Scaled(0.86f);
        var rule = Dress.Plaque(board.bonusGameElements, "Rule", 410, 220, 380, 150);
        rule.Text("ANY ZEUS", Dress.Heading(52), 0, 28, 340);
        rule.Text("TURNS HIS REEL WILD", Styles.Gold(34), 0, -32, 340);

        board.OnSlotScaleStart.Add(Cue("BoardTurn"));
        // This handler and the next bind to the button and popup that exist now, so both must have
        // been built before this runs.
        board.OnSlotScaleStart.Add(Mediator.SpinButton!.Disable);
        board.OnSlotScaleStart.Add(freeSpins.resultPopup!.DeactivatePopup);
    }

    /// <summary>
    /// The solid backing of the cabinet, one step for each reel up to where the next, taller one begins, in the cabinet's pixels.
    /// </summary>
    private Rect[] Steps(Vector2 centre)
    {
        // Sorted from left to right, since the next entry has to be the right-hand neighbour. With
        // left edges at -300 and -100 and the centre at 20, the first step spans -320 to -120 and
        // so covers the gap between the reels; the last ends at its own right edge.
        var reels = Title.Geometry.Reels.OrderBy(reel => reel.X).ToArray();
        return [.. reels.Select((reel, index) => new Rect(
            new Vector2(reel.Left, reel.Bottom) - centre,
            new Vector2(index + 1 < reels.Length ? reels[index + 1].Left : reel.Right, reel.Top) - centre))];
    }

    private Node Braziers(string colors)
    {
        var braziers = Scenery.Group("Braziers");
        foreach (int side in (int[])[-1, 1])
        {
            braziers.Blaze(side * 590, -62, 90, colors);
            braziers.Picture(Dress.Sprite("brazier"), side * 590, -98);
        }
        return braziers;
    }

    private void AddHighRoller(Ulbrandt_Handler board)
    {
        var plate = Dress.Plaque(board.slotGameElements, "High Roller", -410, 220, 380, 180);
        plate.Text("HIGH ROLLER", Dress.Heading(44), 0, 48, 340);
        board.linesText = plate.Text($"{board.startingLines}", Styles.Gold(56), 92, -16, 130).Named("Lines");
        plate.Text("LINES", Styles.Caption(22), 92, -60);

        var toggle = board.highRollerToggle = plate.Tab("HighRollerToggle", "", -72, -32, 170, 72);
        // OFF and ON lie on the same spot, and only OFF shows at first.
        board.highRollerOffText = toggle.Node.Text("OFF", Styles.Ivory(36)).Node;
        board.highRollerOnText = toggle.Node.Text("ON", Styles.Ivory(36)).Node.Hidden();
        toggle.OnValueChanged.Add(board.OnHighRollerToggleValue);
        toggle.OnValueChanged.Add(_ => Sounds.Play("HighRoller"));
    }
}
