/*
 * Builds the nodes of both bonuses and wires them to the handlers that run the play. AddShipGame
 * and AddDeep each lay out a hidden group on a canvas, add the handler, and then fill in its parts
 * and popups; ResultPopup serves both. In the deep, the order of tables.Matrices ties everything
 * together: a matrix's place in the table is also its index, the template of its mini-slot symbol
 * and the number in its sprite's name.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Galdorin;

// The two bonuses: the fleet and the deep.
public sealed partial class GaldorinScene
{
    private const float CellSize = 150;
    private const float MatrixCell = 78;
    private const float ShipPlate = 320;
    private const string PlateRim = "ffe08a";
    private const float PlateLight = 0.9f;

    private GaldorinShipGame AddShipGame()
    {
        var canvas = Root.Canvas("Ship Bonus", SlotOrder.Bonus);
        // The resting height of 1100 is given again as frameRestY below, so the two have to change
        // together.
        var frame = canvas.Group("Frame", 0, 1100).Hidden();
        frame.Picture(Dress.Sprite("fleet-sea"), 0, 0, 1920, 1080).BlocksPointer = true;
        var splash = frame.Group("Splash", 0, -120).Hidden();
        splash.Add(new ParticleEmitter(Assets.Sprite("Kit/sparkle")) { Rate = 40, Area = new Vector2(1700, 80), Speed = (60, 180), Spread = 40, Life = (0.6f, 1.4f), Width = (10, 30) });
        var pick = frame.Text("PICK A SHIP", Dress.Heading(120), 0, 330, 1200).Node.Hidden();
        pick.Pulsing(0.06f);

        var game = AddHandler(new GaldorinShipGame
        {
            Frame = frame,
            PickAShipText = pick,
            WaterSplash = splash,
            frameTargetY = 0,
            frameRestY = 1100,
            gold = Styles.Gold(64),
            silver = Styles.Gilded(56, "ffffff d8e4f0 8a9ab0"),
            playCue = Sounds.Play,
            stopCue = Sounds.Stop,
        });

        for (int index = 0; index < Ships; index++)
        {
            // Centres the row on 0. Dividing by 2f keeps the halves: four ships would stand at
            // -1.5, -0.5, 0.5 and 1.5 pitches, five at whole pitches from -2 to 2.
            float mid = (index - (Ships - 1) / 2f) * ShipPitch;
            // The starting points are staggered by 120 for each ship, and the final positions
            // below by the same step the other way.
            var node = frame.Group($"Ship{index + 1}", ShipStart - index * 120, -20).Sized(300, 300);

            // Each ship sails in on a framed, lit plate of its own, as the other titles' picks are cards.
            Dress.PickPlate(node, 0, new(ShipPlate), PlateLight, Color.Hex(PlateRim));
            // The phase differs from ship to ship, so they don't rock in step.
            node.Picture(Dress.Sprite("fleet-ship"), 0, 0, 300).Node.Swaying(3, 2.2f, phase: index / (float)Ships);
            var label = node.Text("", Styles.Gold(64), 0, -20, 260).Named("Amount");
            var ship = node.Add(new Ship
            {
                componentObject = node,
                btn = node.Clickable(),
                index = index,
                midPosition = mid,
                finalPosition = ShipEnd + index * 120,
                amountText = label,
                playCue = Sounds.Play,
            });
            game.ships.Add(ship);
        }

        var intro = game.shipBonusPopUp = new GaldorinPopup();
        Dress.BonusWon(intro, "THE FLEET", "ONE SHIP FOR EACH THAT LANDED. PICK ONE!", Title.IndexOf("Ship"));
        // Read after BonusWon has dressed the popup. Without an image, GaldorinPopup skips its
        // fades and closes at once.
        intro.componentImage = intro.panelTransform?.Get<Image>();
        game.shipResultPopUp = ResultPopup("Fleet Result", "THE FLEET IS HOME");
        return game;
    }

    /// <summary>
    /// Builds a result popup with two sets of nodes in the same area of the panel.
    /// GaldorinResultPopup shows one set and hides the other, by whether the amount is above zero,
    /// so a new node that belongs to one outcome has to join its list.
    /// </summary>
    private GaldorinResultPopup ResultPopup(string name, string heading)
    {
        var popup = new GaldorinResultPopup();
        var panel = Dress.Popup(popup, name, heading);
        popup.InitializePopup(Slot, Slot.contextManager, Slot);
        popup.componentImage = panel.Get<Image>();
        var words = panel.Text("YOU HAVE WON", Styles.Ivory(44), 0, 140, 600).Node;
        popup.textValue = Dress.Prize(panel, 0, 10);
        var burst = Dress.CoinBurst(panel, 40).Node;
        // The coin burst is in the win set, so a round without a win doesn't show it. The prize
        // label must exist before this line, which takes its node.
        popup.WinTexts = [words, popup.textValue.Node, burst];
        popup.NoWinTexts = [panel.Text("NOTHING THIS TIME", Dress.Heading(64), 0, 30, 760).Node];
        Dress.Hint(panel, "PRESS SPIN TO GO ON");
        return popup;
    }

    private GaldorinBonusGame AddDeep(GaldorinTables tables)
    {
        var canvas = Root.Canvas("Galdorin Deep", SlotOrder.Bonus);
        // Starts DeepDrop below its place, the same distance that bgHeight gets below; the game
        // moves the node between -bgHeight and 0, so the two must agree.
        var deep = canvas.Group("Deep", 0, -DeepDrop).Hidden();
        deep.Picture(Dress.Sprite("deep")).BlocksPointer = true;

        var slotNode = deep.Group("Mini Slot", -380, -30);
        slotNode.Picture(Dress.Sprite("mini-cabinet"), 0, 0);
        // One template for each matrix, in table order, so that a landed symbol's index finds its
        // matrix. With these times the three reels spin for 0.8, 1.05 and 1.3 seconds.
        var slot = slotNode.Add(new GaldorinBonusSlot
        {
            cellSize = new Vector2(CellSize, CellSize),
            spinTime = 0.8f,
            spinTimeIncPerReel = 0.25f,
            symbolTemplates = [.. Enumerable.Range(0, tables.Matrices.Length).Select(MiniSymbol)],
            onReelStop = Cue("GaldorinSpinStop"),
        });

        var figure = deep.Group("Galdorin", -810, -150);
        figure.Picture(Dress.Sprite(SlotAssets.Symbol(Title.IndexOf("Galdorin"))), 0, 0, 320).Node.Floating(8);
        // The clip lasts 0.5 seconds, as long as SpinMiniReels waits before it starts the reels,
        // so they set off as the figure comes back to rest. A change of one calls for a change of
        // the other.
        var pull = new Clip(GaldorinBonusGame.Pull, 0.5f).Angle("", (0, 0), (0.15f, -8), (0.35f, 6), (0.5f, 0))
            .Scale("", (0, 1), (0.15f, 1.08f), (0.5f, 1));

        // The handler's Initialize goes through its matrices and all three popups, which are
        // assigned further down, so it must not run before this method is done.
        var game = AddHandler(new GaldorinBonusGame
        {
            galdorinBonusSlot = slot,
            bgHeight = DeepDrop,
            bubblesTime = 2,
            nextSpinWait = 1,
            galdorin = figure.Add(new Animator(new AnimationSet(pull))),
            cameraNode = deep,
            playCue = Sounds.Play,
        });

        var board = deep.Group("Board", 470, 0);
        // The place in the table becomes the matrix's index, which the game looks up for each
        // landed symbol.
        foreach (var (index, each) in tables.Matrices.Index())
            game.matrix.Add(Matrix(board, index, each, game));

        var meters = deep.Group("Meters", -380, 330);
        game.level = Meter(meters, "BET", -300);
        game.multiplier = Meter(meters, "MULTIPLIER", 0);
        game.winnings = Meter(meters, "WINNINGS", 300);
        game.jackpotText = Meter(board, "JACKPOT", 0, y: 420);

        game.bubbles = deep.Group("Bubbles").Hidden();
        game.bubbles.Add(new ParticleEmitter(Dress.Sprite(SlotAssets.Mote)) { Rate = 30, Area = new Vector2(1800, 200), Speed = (120, 260), Spread = 15, Life = (2, 4), Width = (14, 40), FadeOut = 0.4f }).Node.Y = -480;
        // One slow emitter on each side of the deep, at -900 and 900. The game shows and hides
        // them through SeaBubbles, apart from the dense burst in bubbles, which covers the start
        // and the end of the dive.
        foreach (int side in (int[])[-1, 1])
        {
            var sea = deep.Group("Sea Bubbles", side * 900, -200).Hidden();
            sea.Add(new ParticleEmitter(Dress.Sprite(SlotAssets.Mote)) { Rate = 3, Area = new Vector2(120, 400), Speed = (30, 60), Spread = 10, Life = (4, 7), Width = (10, 26), FadeOut = 0.5f });
            game.SeaBubbles.Add(sea);
        }

        var intro = game.galdorinBonusPopUp = new GaldorinPopup();
        Dress.BonusWon(intro, "GALDORIN'S DEEP", "FILL THE MATRICES. THE STORM ENDS THE DIVE.", Title.IndexOf("Galdorin"));
        intro.componentImage = intro.panelTransform?.Get<Image>();
        game.galdorinResultPopUp = ResultPopup("Deep Result", "BACK FROM THE DEEP");

        var jackpot = game.jackpotPopup = new BasePopup();
        var panel = Dress.Popup(jackpot, "Deep Jackpot", "THE TRIDENT!");
        jackpot.InitializePopup(Slot, Slot.contextManager, Slot);
        panel.Rays(0, 40, 700, Title.Look.Accent).Node.Spinning(12);
        // Shows the sprite of the first matrix marked as jackpot. The table needs one: without it
        // FindIndex gives -1, and the name would point to no matrix.
        panel.Picture(Dress.Sprite($"mini-{Array.FindIndex(tables.Matrices, each => each.Jackpot)}"), 0, 40, 260);
        panel.Text("JACKPOT", Dress.Heading(90), 0, -160, 700);
        panel.Confetti(0, 120);
        return game;
    }

    /// <summary>
    /// Returns a factory and not a symbol, because a reel asks for a new node at each step and
    /// destroys the one that leaves at the bottom. The node's size matches the slot's cellSize,
    /// from which the reel works out its step.
    /// </summary>
    private Func<GaldorinBonusSlotSymbol> MiniSymbol(int index) => () =>
    {
        var node = new Node($"Mini {index}");
        var image = node.Add(new Image(Dress.Sprite($"mini-{index}")));
        node.Size = new Vector2(CellSize, CellSize);
        return node.Add(new GaldorinBonusSlotSymbol { index = index, image = image });
    };

    private GaldorinMatrix Matrix(Node board, int index, GaldorinTables.Matrix each, GaldorinBonusGame game)
    {
        // Rows go down the board by 104 from 270, so index 0 sits at 270, index 1 at 166 and index
        // 2 at 62. The plates are 96 high, which leaves a gap of 8.
        var row = board.Group($"Matrix {each.Name}", 0, 270 - index * 104);
        row.Picture(Dress.Sprite("matrix-plate"), 60, 0, 620, 96);
        var matrix = row.Add(new GaldorinMatrix
        {
            componentObject = row,
            multiplier = each.Multiplier,
            index = index,
            isGameOverSymbol = each.GameOver,
            isJackpotSymbol = each.Jackpot,
        });
        // Three cells, one for each reel, at -160, -72 and 16. SpinFinished takes a matrix as full
        // at three lit cells, so this count, that test and numberOfReels have to stay equal.
        for (int cell = 0; cell < 3; cell++)
        {
            var image = row.Picture(Dress.Sprite($"mini-{index}"), -160 + cell * (MatrixCell + 10), 0, MatrixCell, MatrixCell);
            // Cells start in the same dimmed colour that ResetMatrixSymbols gives them before each
            // dive.
            image.Color = game.disabledSymbolColor;
            matrix.matrixSymbols.Add(image.Node.Add(new MatrixSymbol { position = cell, image = image }));
        }

        // Game over is tested before jackpot, in the same order as in SpinFinished, so the label
        // agrees with what a full matrix does.
        string value = each.GameOver ? "STORM" : each.Jackpot ? "JACKPOT" : $"x{each.Multiplier}";
        row.Text(value, Styles.Gold(40), 230, 0, 200);
        matrix.onComplete = _ => row.PunchScale(0.12f, 0.5f, vibrato: 3);
        return matrix;
    }

    /// <summary>
    /// Returns the label of the value, which the game rewrites during the dive; the caption above
    /// it stays as built.
    /// </summary>
    private Label Meter(Node parent, string caption, float x, float y = 0)
    {
        var plate = Dress.Plaque(parent, caption, x, y, 260, 96);
        plate.Text(caption, Styles.Caption(22), 0, 28, 240);
        return plate.Text("0", Styles.Gold(44), 0, -12, 240);
    }
}
