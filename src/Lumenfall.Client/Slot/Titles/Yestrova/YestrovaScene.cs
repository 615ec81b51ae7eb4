/*
 * Builds the title's own pieces in code: symbols with multiplier badges, the free-spin handler,
 * and the cheese board with its tiles, tallies and rat. AddTitleParts looks up the symbol indexes
 * and gives the finished board to the mini-game handler, which runs the game on it. The lists on
 * the board are matched by position, so the order in which BuildBoard fills them matters.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Yestrova;

/// <summary>A pantry at night, where a rat raids cheeses for free spins and the mousetrap doubles its lines.</summary>
public sealed class YestrovaScene() : SlotScene("Yestrova")
{
    private const int Columns = 5;
    private const float TilePitch = 176;
    private const float TileSize = 160;
    private const float GridX = -200;
    private static readonly float[] RowY = [150, -24, -198];
    private const float TallyX = 500;
    private const float TallyPitch = 92;

    private readonly MiniGameHandler_Yestrova pantry = new();
    private readonly FreeSpinHandler_Yestrova freeSpins = new();

    protected override BaseMinigameHandler NewMinigameHandler() => pantry;

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => freeSpins;

    protected override BasePopup NewPopup(SlotPopup kind) => new FreeSpinPopUp();

    protected override SlotSymbol NewSymbol(int index) => new SlotSymbol_Yestrova();

    protected override void DressSymbol(SlotSymbol view)
    {
        if (view is not SlotSymbol_Yestrova symbol)
            return;

        // The offset is 32% of the cell each way, so a cell 200 wide gives 64 before InWorld
        // converts it. Both badges can share the corner because SetWin lights at most one of them.
        var corner = InWorld(new Vector2(Title.Geometry.CellWidth * 0.32f, Title.Geometry.CellHeight * 0.32f));
        symbol.MultiplierObject = Badge(view.Node, "badge-2", corner);
        symbol.MultiplierObject4X = Badge(view.Node, "badge-4", corner);
    }

    protected override void AddTitleParts()
    {
        pantry.CheezSymbolIndex = Title.IndexOf("Cheese");
        freeSpins.WildSymbolIndex = Title.IndexOf("Wild");
        // The handler raises this when the mini-game starts, and Celebrate then reads
        // CheezSymbolIndex, which is set above.
        pantry.OnMinigameStart.Add(_ => Celebrate());
        pantry.MiniGamePanel = BuildBoard();
    }

    private Node Badge(Node symbol, string picture, Vector2 corner)
    {
        var badge = symbol.Child(picture).At(corner).Ordered(SlotOrder.WinFrames + 1).Hidden();
        // One step above the win frames, so that a frame around a winning symbol does not cover
        // its badge.
        badge.Add(new Image(Dress.Sprite(picture)));
        badge.Pulsing(0.08f, 0.8f);
        return badge;
    }

    private void Celebrate()
    {
        Sounds.Play("PantryOpen");
        foreach (var symbol in Slot.GetVisibleSymbols().Where(symbol => symbol.SymbolIndex == pantry.CheezSymbolIndex))
        {
            symbol.PlayAnimation(SymbolClips.Land, 0, false);
            Sparks.At(symbol.Node);
        }
    }

    private MiniGamePanel BuildBoard()
    {
        // An opaque screen spares drawing the reels behind the board.
        var canvas = Dress.Screen("Pantry");
        var board = canvas.Add(new MiniGamePanel { componentObject = canvas, panelTransform = canvas });
        var body = Dress.Panel(canvas, "PANTRY RAID", new Vector2(0, 40), new Vector2(1560, 780));
        body.Picture(Dress.Sprite("shelf"), 0, -30, 1480, 640);
        // Low and small enough to clear the ribbon's tails above it.
        body.Text("PICK A CHEESE", Dress.Heading(52), GridX, 292, 820);
        body.Text("THE FIRST CHEESE FOUND THREE TIMES WINS FREE SPINS", Styles.Ivory(28), GridX, 246, 820);

        // Tiles are added in number order, so a button's position in CheeseButtons is its tile
        // number.
        var grid = body.Group("Cheeses");
        for (int tile = 0; tile < YestrovaTables.Tiles; tile++)
            board.CheeseButtons.Add(Cheese(grid, tile));

        // One pass fills three lists, so the same index gives a picture's sprite, its dimmed
        // sprite and the panel that counts it.
        for (int picture = 0; picture < YestrovaTables.Cheeses; picture++)
        {
            board.buttonReplaceSprite.Add(Dress.Sprite($"pick-{picture}"));
            board.disabledSprites.Add(Dress.Sprite($"pick-dim-{picture}"));
            board.symbolPickerCountPanels.Add(Tally(body, picture));
        }

        // The rat hangs from the canvas rather than the panel, because RatCharacter converts the
        // clicked cheese's place into the space of its own node's parent.
        var ratNode = canvas.Child("Rat");
        var runner = ratNode.Child("Runner").Hidden();
        runner.Add(new Image(Dress.Sprite("rat")));
        // A child of the rat, so it travels along. The rat runs from x 1200 to -1200, and the
        // negative offset puts the cheese ahead of it.
        var carried = ratNode.Child("Carried").At(new Vector2(-96, -26)).Hidden();
        carried.Add(new Image(Dress.Sprite("cheese")));
        board.ratCharacter = ratNode.Add(new RatCharacter { runner = runner, cheezChild = carried });
        board.ratCharacter.OnRun.Add(Cue("RatRun"));
        board.OnRevealed.Add(_ => Sounds.Play("CheeseGrab"));
        board.OnMatched.Add(Cue("Triple"));
        return board;
    }

    private CheeseButton_Yestrova Cheese(Node grid, int tile)
    {
        int column = tile % Columns;
        // Tiles run left to right, then down. Tile 7 is column 2 of row 1, at x -200 and y -24;
        // tile 0 is at -552 and 150. RowY has three entries, so a tile number above 14 would be
        // out of range.
        var node = grid.Group($"Cheese{tile}", GridX + (column - 2) * TilePitch, RowY[tile / Columns]).Sized(TileSize, TileSize);
        node.Picture(Dress.Sprite("cheese"), 0, 0, TileSize, TileSize);
        // This second picture lies over the cheese and starts hidden, with the same sprite on each
        // tile whatever the tile will reveal.
        node.Picture(Dress.Sprite("pick-0"), 0, 0, TileSize, TileSize).Node.Active = false;
        var cheese = node.Add(new CheeseButton_Yestrova { componentObject = node });
        cheese.SetupTile();
        cheese.button = node.Clickable();
        cheese.button.ShadesWhenDisabled = false;
        return cheese;
    }

    private SymbolPickerCountPanel Tally(Node body, int picture)
    {
        // Picture 0 stands at 184, picture 1 at 92 and picture 2 at 0.
        float y = 184 - picture * TallyPitch;
        var plate = Dress.Plaque(body, $"Tally{picture}", TallyX, y, 360, 84);
        plate.Picture(Dress.Sprite($"wheel-{picture}"), -124, 0, 74, 74);
        // The dim mice stay visible as empty places, at x -26, 44 and 114; the lit ones are laid
        // over them at the same spots.
        for (int mouse = 0; mouse < YestrovaTables.Triple; mouse++)
            plate.Picture(Dress.Sprite("mouse-dim"), -26 + mouse * 70, 0, 60, 60);
        // The lit mice need a group of their own, since GetMouse takes all the children of the
        // panel's node. A dim mouse in there would be counted as well.
        var lit = plate.Group("Mice");
        for (int mouse = 0; mouse < YestrovaTables.Triple; mouse++)
            lit.Picture(Dress.Sprite("mouse"), -26 + mouse * 70, 0, 60, 60).Node.Active = false;
        var panel = lit.Add(new SymbolPickerCountPanel { symbolIndex = picture, componentObject = lit });
        // Must follow the loop that adds the lit mice, as it copies the list of children at the
        // time of the call.
        panel.GetMouse();
        return panel;
    }
}
