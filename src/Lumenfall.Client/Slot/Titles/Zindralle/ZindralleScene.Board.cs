/*
 * Builds the tile board at the height to which the camera climbs, and wires it to the handler.
 * AddBoard makes the camera rig, the sky, the canvas and the tiles, and hands BuildLight to the
 * board as the template for its flying lights. The tiles share one animation set, whose clips find
 * their target by the name Cover. The board's lists and nodes are filled here, before the handler
 * initializes the popup.
 */
namespace Lumenfall.Zindralle;

// The tile board, which lies in the sky above the reels, and the camera that travels there.
public sealed partial class ZindralleScene
{
    private const int Columns = 5, Rows = 3;
    private const float TileSize = 224;
    private const string Cover = "Cover";
    private static readonly Vector2 TilePitch = new(246, 236);

    private void AddBoard()
    {
        // The rig puts the camera's resting place on the middle of the screen.
        var rest = Zindralle_MiniGameHandler.ReelView;
        bonus.MainCamera = Root.Child("Camera Rig").At(-rest.X, -rest.Y).Child("Main Camera");
        bonus.MainCamera.Position3 = rest;
        // The board lies as far up as the camera travels, from -0.2 to 8, which is 8.2 units
        // turned into pixels.
        float height = (Zindralle_MiniGameHandler.BoardView.Y - rest.Y) * Screen.PixelsPerUnit;

        // Shows above the backdrop while the camera comes back down.
        var sky = Root.Canvas("Sky", DrawOrder.Backdrop - 1, followsCamera: true)
            .Picture(Dress.Sprite("heights"), 0, height).Hidden();

        var canvas = Root.Canvas("Tile Board", SlotOrder.Bonus, followsCamera: true).Hidden();
        canvas.Picture(Dress.Sprite("heights"), 0, height);
        var table = canvas.Group("Tiles", 0, height + 22);
        table.Text("Wanderer's Tiles", Dress.Heading(92), 0, 440, 1100);
        table.Picture(Dress.Sprite("wanderer"), -790, 0).Node.Floating();
        table.Glow(0, 0, 620, Title.Look.Accent).Alpha = 0.6f;
        var plaque = Dress.Plaque(table, "Centre", 0, 0, 680, 206);
        plaque.Text($"EACH x1 PAYS {bonus.BaseBet}", Styles.Caption(26), 0, -74, 600);

        var board = bonus.WandererMinigameHandler = canvas.Add(new Zindralle_MiniGame
        {
            componentObject = canvas,
            CenterObject = plaque.Add(new CenterObject_Zindralle { text = plaque.Text("", Styles.Gold(128), 0, 18, 400) }),
            ParticlesTemplate = BuildLight,
        });
        var animations = TileAnimations();
        for (int place = 0; place < Columns * Rows; place++)
        {
            // Whole-number division centres the grid on zero: place 0 gives (-2, -1), place 7
            // gives (0, 0) and place 14 gives (2, 1).
            var cell = new Vector2(place % Columns - Columns / 2, place / Columns - Rows / 2);
            // The middle row keeps its two outer cells, which leaves room for the plaque and makes
            // 5 + 2 + 5 = 12 tiles.
            if (cell.Y != 0 || Math.Abs(cell.X) == Columns / 2)
                board.tileButtons.Add(BuildTile(table, cell * TilePitch, animations));
        }

        board.ParticlesParent = table.Child("Lights");
        board.CenterParticles = table.CoinBurst().Hidden().Node;
        board.OnPopupActivate.Add(() =>
        {
            canvas.Alpha = 0;
            canvas.FadeTo(1, 0.25f);
            sky.Node.Active = true;
        });
        // The sky outlasts the opening of the board, as it must still cover the camera's way down,
        // and a reel stop puts it out.
        Reels.OnReelStopSpinning.Add(() => sky.Node.Active = false);
    }

    /// <summary>
    /// A shine starts from rest alone, so one that falls on a broken tile does nothing and can't
    /// bring the cover back. The broke clip names no next clip.
    /// </summary>
    private static AnimationSet TileAnimations() => new AnimationSet(
            new Clip("rest", 0),
            new Clip("shine", 0.9f) { Next = "rest" }.Scale(Cover, (0, 1), (0.3f, 1.1f), (0.9f, 1))
                .Angle(Cover, (0, 0), (0.2f, 5), (0.5f, -5), (0.9f, 0)),
            new Clip("broke", 0.35f).Scale(Cover, (0, 1), (0.35f, 1.3f)).Alpha(Cover, (0, 1), (0.35f, 0)))
        .OnTrigger(TileButton_Zindralle.ShineTrigger, "shine", from: "rest")
        .OnTrigger(TileButton_Zindralle.BrokeTrigger, "broke");

    private TileButton_Zindralle BuildTile(Node table, Vector2 place, AnimationSet animations)
    {
        var node = table.Group("Tile", place.X, place.Y).Sized(TileSize, TileSize);
        // The face has to be the node's first child, since SetupTile takes Children[0] as the
        // image to hide and show.
        var face = node.Picture(Dress.Sprite("tile-open")).Node;
        face.Text("", Styles.Gold(88), 0, 0, TileSize - 44);
        face.Add(new ParticleEmitter(Dress.Sprite("shard")) { Burst = 12, Speed = (260, 620), Gravity = 1500, Spin = (-300, 300) });
        node.Picture(Dress.Sprite("tile")).Named(Cover);
        node.Add(new Animator(animations));
        // Opened tiles are disabled, and so is the whole board on collecting. Shading would darken
        // them while the player still reads them.
        node.Clickable().ShadesWhenDisabled = false;

        var tile = node.Add(new TileButton_Zindralle());
        // Runs after the picture, text, animator and button are added, because it looks them up on
        // the node.
        tile.SetupTile();
        tile.buttonEvents.OnClick.Add(Cue("TileBreak"));
        return tile;
    }

    private Node BuildLight(Node parent)
    {
        var light = parent.Group("Light");
        light.Glow(0, 0, 220);
        light.Sparkles(0, 0, 90, 90, rate: 40);
        return light;
    }
}
