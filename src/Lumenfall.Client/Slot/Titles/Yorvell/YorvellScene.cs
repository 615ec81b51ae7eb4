/*
 * Assembles the three-reel title and its chip wheel, which is drawn on a pay table page yet played
 * by the mini-game. AddPayTablePages loads the tables and builds the ring of lights, the bet-level
 * markers, the two turning chips and the prompt, handing each to the wheel page or to the bonus.
 * AddTitleParts then adds the multipliers, the announcement and the closing panel. It reads the
 * tables field, so it must run after AddPayTablePages.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Yorvell;

/// <summary>A high roller's table of three reels, whose chips open a wheel of lights on the pay table.</summary>
public sealed class YorvellScene() : SlotScene("Yorvell")
{
    /// <summary>
    /// The distance from the wheel's centre to the centre of each chip. The rim is drawn from it
    /// too, 2 * 280 + 150 = 710 across.
    /// </summary>
    private const float WheelRadius = 280;
    private const float ChipSize = 104;
    private static readonly Vector2 WheelCentre = new(-120, 4);

    private readonly MiniGame_Yorvell bonus = new()
    {
        spinStartIndex = 1,
        loops = 4,
        initialSlowLoops = 1,
        fastLoops = 2,
        LoopWaitTime = 0.1f,
        FastLoopWaitTime = 0.035f,
        WaitTimeAfterResult = 1.2f,
        NormalGlowKey = "ChipTick",
        FastGlowKey = "ChipTickFast",
        ChipBonusWonKey = "ChipBonusWon",
        ChipBonusInitialKey = "ChipBonusWaiting",
        ChipBonusEndKey = "ChipBonusStop",
        GunKey = "ChipWin",
        ResultKey = "ChipResult",
    };

    /// <summary>
    /// The same object serves as the game's pay table and as the bonus's InfoController, so
    /// activating it from the mini-game opens the page that holds the lights.
    /// </summary>
    private readonly InfoController_Yorvell wheel = new();

    private YorvellTables tables = null!;

    protected override BaseMinigameHandler NewMinigameHandler() => bonus;

    protected override InfoGUIController NewPayTable() => wheel;

    protected override BaseMediator NewMediator() => new Mediator_Yorvell();

    protected override IEnumerable<BaseComponent> NewControls() => [new StopButtonYorvell()];

    /// <summary>
    /// Each box is placed from the cell where its line crosses reel 1, counted from 0. The line's
    /// entry is reduced by one to give the row, and the offset sets the box 48 above the cell's
    /// lower edge. The list follows payline order, because WinText_Yorvell looks it up by
    /// lineIndex.
    /// </summary>
    protected override WinTextBox NewWinTextBox() => new WinText_Yorvell
    {
        WinBoxPositions = [.. Title.Paylines.Select(line => Title.Geometry.Cell(1, line[1] - 1) + new Vector2(0, 48 - Title.Geometry.CellHeight / 2))],
    };

    /// <summary>
    /// This cue has to sound until the player acts; the mini-game stops it when the chase starts or
    /// the game closes.
    /// </summary>
    protected override IEnumerable<string> LoopingCues => ["ChipBonusWaiting"];

    protected override void AddPayTablePages(PayTableScreen table)
    {
        tables = Title.ExtraAs<YorvellTables>();
        var page = table.AddPage("THE CHIP WHEEL", "Prizes are in coins at the first bet level; your bet level multiplies them.");
        // Moves the page ahead of its siblings, so the wheel is the page the pay table opens on.
        page.Node.SiblingIndex = 0;
        var node = page.Node;

        var face = node.Group("Wheel", WheelCentre.X, WheelCentre.Y);
        face.Picture(Dress.Sprite("wheel-rim"), 0, 0, 2 * WheelRadius + 150, 2 * WheelRadius + 150);
        wheel.MidWheel = face.Picture(Dress.Sprite("wheel-normal"), 0, 0, 330, 330);
        (wheel.WheelNormal, wheel.WheelBgRed, wheel.WheelBgOrange, wheel.WheelBgGolden) =
            (Dress.Sprite("wheel-normal"), Dress.Sprite("wheel-red"), Dress.Sprite("wheel-orange"), Dress.Sprite("wheel-golden"));
        face.Text("BET LEVEL", Styles.Caption(24), 0, 60, 240);
        wheel.MultiplierText = face.Text("x1", Styles.Gold(96), 0, -10, 260);
        for (int light = 0; light < tables.Prizes.Length; light++)
        {
            // Sine for x and cosine for y put light 0 at the top and run clockwise. With 8 prizes,
            // light 2 is at 90 degrees, so x is 280 and y is 0.
            var (sin, cos) = float.SinCos(float.DegreesToRadians(light * 360f / tables.Prizes.Length));
            var spot = face.Group($"Light{light}", sin * WheelRadius, cos * WheelRadius);
            // The glow has its own node within the spot, so switching it off leaves the chip and
            // its prize visible.
            var glow = spot.Group("Glow").Hidden();
            glow.Picture(Dress.Sprite("chip-light"), 0, 0, ChipSize + 60, ChipSize + 60);
            spot.Picture(Dress.Sprite(light % 2 == 0 ? "chip-yellow" : "chip-red"), 0, 0, ChipSize, ChipSize);
            spot.Text(tables.Prizes[light].ToString(), Styles.Ivory(34), 0, 0, ChipSize - 20);
            // Added in ring order, since the server's light number is used directly as an index
            // into glows.
            bonus.glows.Add(glow.Add(new Glow { componentObject = glow }));
        }

        // One marker serves the whole ring; ShowHighlight moves it to the light where the chase
        // stops.
        var marker = bonus.Highlight = face.Group("Highlight").Hidden();
        marker.Picture(Dress.Sprite("chip-highlight"), 0, 0, ChipSize + 90, ChipSize + 90).Node.Spinning(3);
        marker.SparkleBurst(0, 0, 20);

        // ShowLevel numbers this group's children from 0 as bet levels, so it should hold nothing
        // but one group per level, in order.
        var levels = wheel.MultipliersParent = node.Group("Bet Levels", 600, 0);
        // The levels share a height of 560. Four bets give a pitch of 140, with centres from 210
        // down to -210. The minimum of 1 avoids dividing by zero when there are no bets.
        float pitch = 560f / Math.Max(1, Title.Bets.Length);
        for (int level = 0; level < Title.Bets.Length; level++)
        {
            var step = levels.Group($"Level{level}", 0, 280 - pitch / 2 - level * pitch);
            step.Picture(Dress.Sprite("level-chip"), -60, 0, pitch - 6, pitch - 6);
            // A bet level past the end of the multipliers shows the last one. With 3 multipliers,
            // level 4 reads index 2.
            step.Text($"x{tables.Multipliers[Math.Min(level, tables.Multipliers.Length - 1)]}", Styles.Gold(30), 30, 0, 110);
        }

        AddChips(node);
        // Beside the wheel, in the open felt above the yellow chip: below the ring it would cover the bottom prizes.
        var prompt = bonus.ChipBonusMiniGame = node.Group("Press To Begin", -725, 90).Hidden();
        Dress.Plaque(prompt, "Plate", 0, 0, 400, 120).Text("PRESS SPIN\nTO CHASE THE LIGHTS", Styles.Ivory(32), 0, 0, 360).Node.Shimmering(0.45f, 1.1f);
    }

    protected override void AddTitleParts()
    {
        wheel.Multipliers = [.. tables.Multipliers];
        bonus.InfoController = wheel;
        (bonus.yellowChipIndex, bonus.redChipIndex) = (Title.IndexOf("Yellow Chip"), Title.IndexOf("Red Chip"));

        var window = Title.Geometry.Window;
        // Hidden until OnStartMinigame shows it; the first spin press hides it again.
        var won = bonus.ChipBonusGame = Front.Group("Chip Bonus Won", window.Centre.X, window.Centre.Y).Hidden();
        var panel = Dress.Panel(won, "CHIP BONUS", Vector2.Zero, new Vector2(720, 330));
        panel.Text("THE WHEEL IS YOURS", Dress.Heading(60), 0, 30, 640);
        panel.Text("PRESS SPIN TO OPEN IT", Styles.Ivory(32), 0, -60, 640).Node.Shimmering(0.45f, 1.1f);
        Dress.CoinBurst(panel, 30);

        // Built visible, unlike the announcement above; the mini-game's Initialize deactivates it
        // through the popup.
        var end = Front.Group("Feature Win", window.Centre.X, window.Centre.Y);
        var endPanel = Dress.Panel(end, "WELL PLAYED", Vector2.Zero, new Vector2(720, 330));
        var text = endPanel.Paragraph("", Dress.Heading(66), 0, 0, 640, 220);
        endPanel.Sparkles(0, 0, 600, 240, rate: 10);
        bonus.featureWinPopup = end.Add(new FeatureWinPopup { componentObject = end, text = text });

        // These two signals mark the start and end of the chase, and the mini-game raises the
        // second even when it is closed midway.
        LightChase.HandOverSpinButton(Mediator, bonus.MiniGameSpinStarted, bonus.MiniGameSpinEnded);
    }

    private void AddChips(Node page)
    {
        foreach (var (name, state, x) in (ReadOnlySpan<(string, string, float)>)[("yellow", "yellowCoin", -640), ("red", "redCoin", 360)])
        {
            var chip = page.Group($"{name} Chip", x, -220);
            chip.Picture(Dress.Sprite($"chip-{name}"), 0, 0, 150, 150).Named("Face");
            // The looping clip narrows the face to 0, mirrors it at -1 and widens it again while
            // it rises by 30, which looks like a spinning coin. The idle clip sets the same two
            // properties, so a chip stopped in mid-turn comes back flat and level. The clip names
            // must match those that OnSpinClick plays.
            var animator = chip.Add(new Animator(new AnimationSet(
                new Clip("idle", 0).ScaleX("Face", (0, 1)).Y("Face", (0, 0)),
                new Clip(state, 0.8f) { Loop = true }.ScaleX("Face", (0, 1), (0.2f, 0), (0.4f, -1), (0.6f, 0), (0.8f, 1)).Y("Face", (0, 0), (0.4f, 30), (0.8f, 0)))));
            if (name == "yellow")
                bonus.yellowAnim = animator;
            else
                bonus.redAnim = animator;
        }
    }
}
