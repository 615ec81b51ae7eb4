/*
 * Builds the savanna title's parts and wires them to three handlers held as fields: lion tiles,
 * free spins and respins. The New... overrides hand out those same instances, so what
 * AddTitleParts sets on them reaches the handlers in play. One list of fire nodes is shared: the
 * respin handler lights and darkens them, while the free-spin handler reads their positions to
 * place the giraffe. The board's tiles are found by child position and clip name in
 * TileButton_Halvorick, so the build order in BuildBoard matters.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Halvorick;

/// <summary>A savanna at sunset: lion tiles for free spins, a giraffe that turns a reel wild, and drums that hold reels.</summary>
public sealed class HalvorickScene() : SlotScene("Halvorick")
{
    /// <summary>
    /// Twelve tiles in four columns make three rows; the centring offsets in BuildBoard (1.5
    /// columns, 1 row) hold for this shape only.
    /// </summary>
    private const int Tiles = 12;
    private const int TileColumns = 4;
    /// <summary>
    /// The pitch is 14 more than the tile size, which is the gap between neighbouring tiles.
    /// </summary>
    private const float TilePitch = 208;
    private const float TileSize = 194;
    private const float TilesX = -240;
    private const float PrizeShare = 0.9f;
    private const float GlowShare = 1.15f;

    private readonly Halvorick_MiniGameHandler lionTiles = new();
    private readonly FreeGameHandler_Halvorick freeSpins = new();
    private readonly RespinHandler_Halvorick respins = new();

    protected override BaseMediator NewMediator() => new Mediator_Halvorick();

    protected override BaseComponentManager NewComponentManager() => new ComponentManager_Halvorick();

    protected override BaseMinigameHandler NewMinigameHandler() => lionTiles;

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => freeSpins;

    protected override BaseReSpinHandler NewReSpinHandler() => respins;

    protected override void AddTitleParts()
    {
        var tables = Title.ExtraAs<HalvorickTables>();
        // The handler opens the board for this symbol only and ends the minigame at once for
        // others.
        lionTiles.ScatterSymbolIndex = Title.IndexOf("Bonus");
        lionTiles.MinimumFreeSpinCount = tables.Minimum;
        lionTiles.OnMinigameStart.Add(_ => Sounds.Play("LionRoar"));
        lionTiles.MiniGameWonPopup = BuildWonPopup();
        lionTiles.minigamePopup = BuildBoard(tables);

        // Built before either handler is filled in, because both keep this same list.
        var fires = AddReelFires();
        respins.ReSpinTriggerSymbolIndex = Title.IndexOf(tables.RespinSymbol);
        respins.MaxRespinCount = tables.Respins;
        respins.MaxRespinTriggerSymbolCount = tables.RespinReels;
        respins.FireReels = fires;
        respins.OnTriggered.Add(Cue("DrumRespin"));

        freeSpins.reelFires = fires;
        freeSpins.featureSymbol = Symbols.symbols[Title.IndexOf("Wild")];
        freeSpins.WildIndexs = [Title.IndexOf("Wild")];
        freeSpins.ReelWidth = Title.Reels;
        // The first reel's height stands for all reels, since the stored grid is cut into equal
        // lengths.
        freeSpins.Reelheight = Title.ReelHeights[0];
        // Equal to the height, so a reel counts as wild only when wilds fill it.
        freeSpins.SymbolCount = Title.ReelHeights[0];
        freeSpins.giraffeHandler = BuildGiraffe();
        // Hidden until free spins bring it on.
        freeSpins.giraffeHandler.ToggleGiraffe(false);
    }

    private List<Node> AddReelFires()
    {
        List<Node> fires = [];
        foreach (var (index, reel) in Title.Geometry.Reels.Index())
        {
            var fire = Front.Group($"Fire{index}", reel.X, reel.Bottom + 30).Hidden();
            fire.Blaze(0, 0, reel.Width * 0.8f);
            // Added in reel order, because both handlers use a reel's index as the index into this
            // list.
            fires.Add(fire);
        }

        return fires;
    }

    private WildGiraffeHandler BuildGiraffe()
    {
        var window = Title.Geometry.Window;
        var reel = Title.Geometry.Reels[0];
        // The first reel is only a starting place; the free-spin handler moves the giraffe to the
        // fire of the chosen reel.
        var node = FreeSpinFront.Group("Giraffe", reel.X, window.Y);
        // Sized by its width alone, so that the picture keeps its shape on reels of any height.
        var picture = node.Picture(Dress.Sprite("giraffe"), 0, 0, reel.Width);
        return node.Add(new WildGiraffeHandler { giraffeNode = node, GirrafeImage = picture, componentObject = node });
    }

    private BasePopup BuildWonPopup()
    {
        var popup = new BasePopup();
        var panel = Dress.Popup(popup, "Lion Tiles Won", "BONUS WON");
        panel.Glow(0, 80, 420, Title.Look.Accent);
        // The diamonds stand below the heading and beside the figures, clear of both.
        Dress.Symbol(panel, Title.IndexOf("Bonus"), -290, -10, 170).Node.Swaying(4);
        Dress.Symbol(panel, Title.IndexOf("Bonus"), 290, -10, 170).Node.Swaying(4, phase: 0.5f);
        panel.Text("LION TILES", Dress.Heading(80), 0, 140, 700);
        // Starts empty: the minigame handler supplies the diamond count and their win each time
        // before it opens the popup.
        popup.textLabel = panel.Text("", Styles.Gold(64), 0, 60, 160).Named("Count");
        panel.Text("DIAMONDS PAY", Styles.Ivory(32), 0, -10, 400);
        popup.textValue = panel.Text("", Styles.Gold(72), 0, -84, 500).Named("Value");
        panel.Confetti(0, 120, 70);
        Dress.Hint(panel, "PRESS SPIN TO START");
        return popup;
    }

    private MiniGamePopup_Halvorick BuildBoard(HalvorickTables tables)
    {
        // One CoinData for each pick, as the popup takes its number of picks from this list's
        // length. The four pictures stand in the order of the prize codes 0 to 3.
        var popup = new MiniGamePopup_Halvorick
        {
            coinData = [.. Enumerable.Range(0, tables.Picks).Select(_ => new CoinData { FreeSpinReward = tables.CoinReward })],
            prizeImages = [.. Enumerable.Range(0, 4).Select(prize => Dress.Sprite($"prize-{prize}"))],
        };
        // An opaque screen spares drawing the reels behind the board.
        var screen = Dress.Screen("Lion Tiles");
        screen.Add(popup);
        popup.componentObject = screen;
        popup.animationType = BasePopup.AnimationType.Tween;
        var panel = popup.panelTransform = Dress.Panel(screen, "LION TILES", Title.Geometry.Window.Centre + new Vector2(0, 20), new Vector2(1500, 760));
        var grid = panel.Group("Tiles", TilesX, -10);
        for (int index = 0; index < Tiles; index++)
        {
            // Column and row come from the index: tile 0 lies at (-312, 208), tile 6 at (104, 0)
            // and tile 11 at (312, -208).
            var node = grid.Group($"Tile{index}", (index % TileColumns - 1.5f) * TilePitch, (1 - index / TileColumns) * TilePitch).Sized(TileSize, TileSize);
            // The children must be made in this order: effect 0, prize 1, glow 2, cover 3.
            // SetupTile takes the prize and the cover by those positions, so a child put in
            // between would make it pick the wrong one.
            var effect = node.Child("Effect");
            effect.SparkleBurst(0, 0, 22, "ffe070").Node.Active = false;
            // The clip name "explosion" must match the tile's AnimationName, or a click plays no
            // burst. Its last key switches the sparkles off again after 0.6 seconds.
            effect.Add(new Animator(new AnimationSet(
                new Clip("Rest", 0).Active("SparkleBurst", (0, false)),
                new Clip("explosion", 0.6f).Active("SparkleBurst", (0, true), (0.6f, false)))));
            // Lies beneath the cover and stays inactive until SetPrize gives it the real picture;
            // prize-0 only fills the place.
            node.Picture(Dress.Sprite("prize-0"), 0, 0, TileSize * PrizeShare, TileSize * PrizeShare).Node.Active = false;
            node.Glow(0, 0, TileSize * GlowShare, Title.Look.Accent).Alpha = 0.35f;
            node.Picture(Dress.Sprite("tile-lion"), 0, 0, TileSize, TileSize);
            var tile = node.Add(new TileButton_Halvorick { componentObject = node, button = node.Clickable() });
            // Picked and revealed tiles are disabled while their prizes show, and shading would
            // darken them.
            tile.button!.ShadesWhenDisabled = false;
            tile.button.OnClick.Add(Cue("TileBurst"));
            // The popup sets up and resets the tiles in this list, and ignores clicks from tiles
            // outside it.
            popup.lionTiles.Add(tile);
        }

        var side = panel.Group("Counts", 500, 0);
        // Each call hands its value label to a popup field; the labels stay blank until the popup
        // is activated.
        Plate(side, "PICKS LEFT", 190, out popup.RemainingClick);
        Plate(side, "FREE SPINS", 60, out popup.FreeSpins);
        Plate(side, "TOTAL BET", -70, out popup.TextTotalBet);
        Plate(side, "TOTAL WON", -200, out popup.TextTotalWon);
        Dress.Hint(panel, "UNCOVER THREE TILES");
        return popup;
    }

    private void Plate(Node parent, string caption, float y, out Label? value)
    {
        var plate = Dress.Plaque(parent, caption, 0, y, 330, 110);
        plate.Text(caption, Styles.Caption(24), 0, 30, 300);
        value = plate.Text("", Styles.Gold(50), 0, -16, 300);
    }
}
