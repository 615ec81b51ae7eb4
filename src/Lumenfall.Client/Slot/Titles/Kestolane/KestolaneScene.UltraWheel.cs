/*
 * Builds the stage for the ultra wheel bonus: a mini slot, three wheels, a multiplier strip and a
 * result popup, with the water, dust and prompt around them. AddUltraWheel creates the
 * UltraWheelMinigameHandler with its hidden groups first and then fills those groups through the
 * other builders, so the groups must exist before the machines are added. The end of the wheels is
 * wired to bonus, the handler shared with the rest of the scene, which shows the popup built here.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Kestolane;

// The ultra wheel's stages, and the water and dust between them.
public sealed partial class KestolaneScene
{
    /// <summary>
    /// The mini slot's reels, the wheels, the strip's marks and the result columns all follow this
    /// order, so index 1 is the red one in the middle throughout. The names also form sprite names
    /// such as token-red, and the positions below are worked out for three.
    /// </summary>
    private static readonly string[] WheelColors = ["green", "red", "blue"];

    private void AddUltraWheel()
    {
        var stage = Front.Child("Ultra Wheel");
        // Stored on bonus as well, because bonus starts, feeds and aborts this handler. The
        // initializer runs from top to bottom, so the waterfall's node is made after the mini
        // slot, wheels and multiplier groups.
        var ultra = bonus.ultraWheelMinigameHandler = stage.Add(new UltraWheelMinigameHandler
        {
            spinButton = Mediator.SpinButton,
            stopButton = Mediator.StopButton,
            cameraShakeEffect = AddCameraShake(),
            slotObject = AddCabinet(),
            slotReelsObject = Reels.ReelsParent!,
            miniGameSlotObject = stage.Group("Mini Slot").Hidden(),
            ultraWheelsObject = stage.Group("Wheels").Hidden(),
            multiplierObject = stage.Group("Multipliers").Hidden(),
            pressButtonPopup = AddPrompt(stage),
            dustParticle = AddDust(stage, -380, 1300),
            waterFall = AddWaterfall(stage),
            ultraWheelMessage = stage.Picture(Dress.Sprite("ultra-banner")).Hidden(),
            tweenTimeDealy = 1.2f,
        });
        ultra.ultraWheelSlotHandler = AddMiniSlot(ultra.miniGameSlotObject);
        ultra.ultraWheels = [.. WheelColors.Select((_, index) => AddWheel(ultra.ultraWheelsObject!, index))];
        ultra.multiplierSpinHandler = AddStrip(ultra.multiplierObject!);
        ultra.OnUltraWheelsEnded.Add(bonus.OnUltraWheelEnd);
        bonus.UltraWinPopup = AddUltraResult();
    }

    private CameraShakeEffect AddCameraShake()
    {
        var camera = Root.Child("Camera");
        camera.Add(new SceneCamera());
        return camera.Add(new CameraShakeEffect { shakeMagnitude = 0.08f });
    }

    /// <summary>The frame is a picture of its own here, and no part of the backdrop, because it has to leave.</summary>
    private Node AddCabinet()
    {
        var window = Title.Geometry.Window;
        var cabinet = Scenery.Group("Cabinet");
        cabinet.SiblingIndex = 0;
        // FreeSpins must exist by now and be a FreeSpinHandler, since both frames are handed to
        // it: the base frame to be switched off, and the hidden one to be switched on, for free
        // spins.
        var freeSpins = (FreeSpinHandler)FreeSpins!;
        var picture = cabinet.Picture(Dress.Sprite("cabinet"), window.X, window.Y);
        freeSpins.baseObjectsToDisable.Add(picture.Node);

        // The reels are even, so the frame's backing is solid over the whole window round them.
        HoleBackdrop(picture, [Rect.Around(Vector2.Zero, new(window.Width, window.Height))]);
        freeSpins.FreeSpinObjectsToEnable.Add(cabinet.Picture(Dress.Sprite("cabinet-free"), window.X, window.Y).Hidden().Node);
        return cabinet;
    }

    private BasePopup AddPrompt(Node stage)
    {
        var plate = Dress.Plaque(stage, "Prompt", 0, -330, 760, 84).Hidden();
        plate.Text("PRESS SPIN TO PICK YOUR WHEELS", Styles.Ivory(42), 0, 0, 700).Node.Shimmering(0.45f, 1.1f);
        var prompt = plate.Add(new BasePopup
        {
            componentObject = plate,
            panelTransform = plate,
            animationType = BasePopup.AnimationType.Tween,
        });
        prompt.InitializePopup(Slot, Slot.contextManager, Slot);
        return prompt;
    }

    private static Node AddDust(Node parent, float y, float width)
    {
        var dust = parent.Group("Dust", 0, y).Hidden();
        dust.Add(new ParticleEmitter(Assets.Sprite("Kit/glow"))
        {
            Rate = 26,
            Area = new Vector2(width, 20),
            Spread = 90,
            Speed = (60, 200),
            Width = (90, 190),
            EndScale = 1.4f,
            FadeOut = 0.7f,
            Tints = Color.Ramp("c0e8dcc0 a0b8a888"),
        });
        return dust;
    }

    private Animator AddWaterfall(Node stage)
    {
        const string Sheet = "Sheet";
        const float SheetMargin = 80;
        const float Travel = 1200;
        const float Seconds = 0.8f;
        var fall = stage.Group("Waterfall");
        var water = fall.Picture(Dress.Sprite("water-sheet")).Named(Sheet);
        // The clips below find this node by the name Sheet under the animator's node, so renaming
        // or moving it breaks the pour. The streaks are its children and therefore move and hide
        // with it.
        var sheet = water.Node.Hidden();
        AddStreaks(sheet.Group("Streaks", 0, 200), new Vector2(1240, 700), rate: 110, life: 0.5f);

        // The sheet is solid inside its soft margin, and stands in front of the backdrop through the mini slot.
        HoleBackdrop(water, [Rect.Around(Vector2.Zero, water.Sprite!.Size - new Vector2(2 * SheetMargin))]);
        // The sheet drops from 1200 to 0 in 0.8 seconds and stays there, as pouring names no next
        // clip; draining carries it on down to -1200 and leads back to dry. The rule for WaterEnd
        // applies from pouring, so it does not start a drain from dry.
        return fall.Add(new Animator(new AnimationSet(
                new Clip("dry", 0),
                new Clip("pouring", Seconds).Active(Sheet, (0, true)).Y(Sheet, (0, Travel), (Seconds, 0)),
                new Clip("draining", Seconds) { Next = "dry" }.Active(Sheet, (0, true)).Y(Sheet, (0, 0), (Seconds, -Travel)))
            .OnBool(UltraWheelMinigameHandler.WaterStart, true, "pouring")
            .OnBool(UltraWheelMinigameHandler.WaterEnd, true, "draining", from: "pouring")));
    }

    private UltraWheelSlotHandler AddMiniSlot(Node machine)
    {
        const float CellWidth = 300;
        const float Height = 520;
        var panel = Dress.Panel(machine, "PICK THE WHEELS", new Vector2(0, 20), new Vector2(1060, 690));
        var window = panel.ReelWindow("Reels", WheelColors.Length, 1, 0, -20, CellWidth, Height);
        var animations = SymbolClips.Standard(Vector2.One);

        // Gives back a maker instead of a node, so each call builds a symbol of its own while the
        // one set of clips is shared. Clips find the art and the shine by name; the shine is the
        // same picture drawn additively, and stays unseen at alpha 0 until a clip raises it.
        Func<Node> Template(string picture) => () =>
        {
            var symbol = new Node(picture);
            var art = symbol.Picture(Dress.Sprite(picture)).Named(SymbolClips.Art).Node;
            var shine = art.Picture(Dress.Sprite(picture)).Named(SymbolClips.Shine);
            (shine.Additive, shine.Node.Alpha) = (true, 0);
            symbol.Add(new Animator(animations));
            return symbol;
        };

        var slot = machine.Add(new UltraWheelSlotHandler
        {
            ultraWheelReels =
            [
                .. WheelColors.Zip(window.Reels, (color, reel) => new UltraWheelSlotHandler.UltraWheelReel(
                    [Template("pebble"), Template($"token-{color}"), Template($"token-{color}-times")], reel.Child("Strip"))),
            ],
            stoppedReel = window.Node.Halo(0, 0, window.Node.Size.X - 30, 250).Node,
            symbolHeight = 2.3f,
            reelSpeedTime = 1.7f,
            winIndex = 15,
            minScale = 0.72f,
            maxScale = 1,
            animationTime = 1.6f,
        });
        slot.OnLanded.Add(Cue(SlotCues.WildWin));
        return slot;
    }

    private WheelHandler AddWheel(Node parent, int index)
    {
        bool isMiddle = index == 1;
        float size = isMiddle ? 500 : 410;
        // The middle wheel is larger and higher: index 0 sits at (-455, -130), index 1 at (0, 36)
        // and index 2 at (455, -130).
        var centre = new Vector2((index - 1) * 455, isMiddle ? 36 : -130);
        var holder = parent.Group($"Wheel {index}");
        holder.Picture(Dress.Sprite("wheel-stand"), centre.X, centre.Y - size * 0.55f, size * 0.6f);

        var wheel = NumberWheel(holder, $"wheel-{WheelColors[index]}", KestolaneTables.UltraDivisions, centre, size, out var view);
        wheel.winGlow!.Picture(Dress.Sprite("wheel-highlight"), 0, 0, size);
        // Makes the needle the last sibling, so that the lights and glow added after it do not
        // cover it.
        view.Needle.SiblingIndex = int.MaxValue;
        wheel.arrow = view.Needle;
        wheel.arrowMoveOffset = 0.16f;
        wheel.arrowMoveTime = 0.2f;
        wheel.wheelIndex = index;
        wheel.rotationTime = 0.7f;
        wheel.rotationTimeSlow = 2;
        wheel.initialLoops = 2;
        wheel.slowLoops = index + 1;
        return wheel;
    }

    private MultiplierSpinHandler AddStrip(Node board)
    {
        const float Cell = 210;
        const float StripY = -90;
        var panel = Dress.Panel(board, "MULTIPLIERS", new Vector2(0, 10), new Vector2(1220, 640));
        // One reel 1050 wide serves as a window over five cells of 210.
        var window = panel.ReelWindow("Strip", 1, 1, 0, StripY, 5 * Cell, 240).Reels[0];
        var strip = board.Add(new MultiplierSpinHandler
        {
            reelTransform = window.Child("Cells"),
            reelBackgrounds = [StripCell("cell-teal"), StripCell("cell-slate"), StripCell("cell-teal")],
            dustParticle = AddDust(panel, StripY - 140, 5 * Cell),
            reelTime = 0.7f,
            timeTaken = 2.4f,
            maxTimeScale = 4,
        });
        // The values are read from the finished handler and the first is left out, so sprite i
        // belongs to multiplierValues[i + 1].
        strip.multiplierSprites = [.. strip.multiplierValues.Skip(1).Select(value => Dress.Sprite($"times-{value}"))];
        strip.OnCellPassed.Add(Cue(TickCue));
        strip.OnLanded.Add(Cue("MultiplierReveal"));

        foreach (var (index, color) in WheelColors.Index())
        {
            // Puts the three colours over the first, third and fifth of the five visible cells, at
            // -420, 0 and 420.
            float x = (index - 1) * 2 * Cell;
            var token = Dress.Sprite($"token-{color}");
            panel.Picture(token, x, 140, 150).Tinted("707078");
            var mark = panel.Group($"Mark {index}", x).Hidden();
            mark.Picture(token, 0, 140, 160).Node.Spinning(6);
            mark.Halo(0, StripY, Cell, 236);

            var celebration = mark.Group("Win", 0, StripY).Hidden();
            celebration.Glow(0, 0, 340).Node.Shimmering(0.8f, 0.5f);
            celebration.SparkleBurst();
            // Both lists grow together, so one index gives the mark and the celebration of the
            // same wheel. The celebration is a child of its mark, so it shows only while the mark
            // is active too.
            strip.indexActiveObjs = [.. strip.indexActiveObjs, mark];
            strip.winAnimation = [.. strip.winAnimation, celebration];
        }

        Dress.Hint(panel, "PRESS SPIN TO MULTIPLY THE WHEELS");
        return strip;
    }

    /// <summary>
    /// The background is fixed for each maker, while the child named Multiplier starts with no
    /// sprite, which leaves the cell open to any value.
    /// </summary>
    private Func<Node> StripCell(string background) => () =>
    {
        var cell = new Node("Cell");
        cell.Add(new Image(Dress.Sprite(background)));
        cell.Child("Multiplier").Add(new Image());
        return cell;
    };

    private UltraWheelMinigamePopup AddUltraResult()
    {
        var popup = new UltraWheelMinigamePopup { ultraWheelMinY = 20, ultraWheelMaxY = 130 };
        var panel = Dress.Popup(popup, "Ultra Wheel Result", "ULTRA WHEEL", new Vector2(1000, 660));
        popup.InitializePopup(Slot, Slot.contextManager, Slot);
        popup.animationType = BasePopup.AnimationType.None;
        popup.OnPopupActivate.Add(Cue(SlotCues.ScatterWin));

        var row = popup.ultraWheelsParentObj = panel.Group("Wheels");
        // Columns stand at -300, 0 and 300. The plates start with empty text, since the values are
        // known only once bonus passes the server's result to ShowUltraWheelResult.
        popup.ultraWheels = [.. WheelColors.Select((color, index) =>
        {
            var column = row.Group(color, (index - 1) * 300);
            var image = column.Picture(Dress.Sprite($"token-{color}"), 0, 10, 200);
            var plate = Dress.Plaque(column, "Result", 0, -110, 260, 80);
            return new UltraWheelUI(column, image, plate, plate.Text("", Styles.Ivory(54), 0, 0, 230));
        })];

        var total = popup.ultraWheelsWinObj = panel.Group("Total", 0, -160);
        total.Text("TOTAL WIN", Styles.Ivory(40), 0, 92);
        popup.ultraWheelsWinTxt = Dress.Prize(total, 0, 0, 130);
        total.Text(LineBetNote, Styles.Caption(24), 0, -106, 800);
        panel.Confetti(0, 120, 70);
        return popup;
    }
}
