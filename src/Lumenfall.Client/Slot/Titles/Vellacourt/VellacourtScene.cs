/*
 * Builds the title's bonus on top of the common slot scene. The scene creates one bonus handler
 * and one free-spin handler, hands them out through its factory methods, and fills them in
 * AddTitleParts with the announcement, the award panel and the pick. BuildPick assembles the
 * workshop screen from captions, a plaque and two rows of items, wiring each item's button to its
 * component. The clips animate child nodes by name, so the names given to the pictures and those
 * in the clips must agree.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Vellacourt;

/// <summary>A robot workshop at night, where batteries open a pick of robots and batteries for charged free spins.</summary>
public sealed class VellacourtScene() : SlotScene("Vellacourt")
{
    /// <summary>
    /// The number of robots and of batteries. Item positions are centred on index 2 and the
    /// pictures are chosen by index, so another count needs both changed too.
    /// </summary>
    private const int Items = 5;
    private const float ItemPitch = 270;
    private const float ItemY = -70;
    private const string Body = "Body";
    private const string Halo = "Halo";
    private const float PlateWidth = 252;
    private const float PlateHeight = 430;
    private const float PlateRise = 35;
    private const float PlateLight = 0.7f;

    /// <summary>
    /// Kept in fields because AddTitleParts and BuildPick set up the very instances that the
    /// factory methods return.
    /// </summary>
    private readonly MiniGameHandler_Vellacourt workshop = new();
    private readonly FreeSpinHandler_Vellacourt freeSpins = new();

    protected override BaseMinigameHandler NewMinigameHandler() => workshop;

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => freeSpins;

    protected override IEnumerable<BaseComponent> NewControls() => [new SpinButton_Vellacourt()];

    // The award panel of the workshop announces retriggers itself.
    protected override BasePopup? BuildFreeSpinPopup(SlotPopup kind)
    {
        // No popup is built for this kind; the other kinds use the common one.
        if (kind == SlotPopup.MoreFreeSpins)
            return null;

        var popup = base.BuildFreeSpinPopup(kind);
        // The note is written each time the popup opens, so it shows the multiplier of that
        // moment. Math.Max turns a multiplier of 0 into "x1". A popup without the note is left as
        // it is.
        if (kind == SlotPopup.FreeSpins && popup?.panelTransform?.Find("Note")?.Get<Label>() is { } note)
            popup.OnPopupActivate.Add(() => note.Text = $"ALL WINS x{Math.Max(freeSpins.freeSpinMultiplier, 1)}");
        return popup;
    }

    protected override void AddTitleParts()
    {
        int battery = Title.IndexOf("Battery");
        freeSpins.useFreeSpinMultiplier = true;
        // Replaces the handler's default index with the place of the battery in this title's
        // symbols, so that the trigger test and the celebration look for the same symbol.
        workshop.bonusSymbolIndex = battery;
        workshop.OnMinigameStart.Add(_ => Celebrate(battery));

        workshop.bonusPopUp = new BonusPopUp();
        Dress.BonusWon(workshop.bonusPopUp, "ROBOT WORKSHOP", "PICK A ROBOT FOR FREE SPINS, THEN A BATTERY TO CHARGE THEM", battery);
        workshop.bonusPopUp.OnPopupActivate.Add(Cue("WorkshopOpen"));
        workshop.AwardFreeSpinPopup = ChargePanel("Recharge Popup", "RECHARGED!", "MORE FREE SPINS", "PRESS SPIN TO GO ON");
        workshop.MiniGamePopUp = BuildPick();
    }

    /// <summary>
    /// Plays the landing clip and sparks on each visible battery when the bonus starts.
    /// </summary>
    private void Celebrate(int battery)
    {
        foreach (var symbol in Slot.GetVisibleSymbols().Where(symbol => symbol.SymbolIndex == battery))
        {
            symbol.PlayAnimation(SymbolClips.Land, 0, false);
            Sparks.At(symbol.Node);
        }
    }

    /// <summary>
    /// Builds the panel used both for an award during free spins and for the end of the pick; only
    /// the texts differ. Value and multiplier start empty, as SetFreeSpinAndMutiplier fills them
    /// from the reply before the panel opens.
    /// </summary>
    private FreeSpinPanel ChargePanel(string name, string heading, string kind, string hint)
    {
        var popup = new FreeSpinPanel();
        var panel = Dress.Popup(popup, name, heading, new Vector2(900, 560));
        panel.Glow(0, 40, 460, Title.Look.Accent);
        panel.Text("YOU HAVE WON", Styles.Ivory(44), 0, 170, 600);
        popup.textValue = panel.Text("", Styles.Gold(150), 0, 60, 400).Named("Value");
        popup.textValue.Node.Pulsing();
        panel.Text(kind, Dress.Heading(58), 0, -50, 520);
        panel.Text("ALL WINS", Styles.Ivory(40), -70, -130, 260, Align.Right);
        popup.textLabel = panel.Text("", Styles.Gold(72), 30, -130, 200, Align.Left).Named("Multiplier");
        // One battery at each side, at x -350 and 350. The half phase between them keeps them from
        // swaying in step.
        foreach (int side in (int[])[-1, 1])
            panel.Picture(Dress.Sprite("battery-0"), side * 350, 40, 100, 175).Node.Swaying(6, phase: side < 0 ? 0 : 0.5f);
        panel.Sparkles(0, 20, 700, 300, rate: 10);
        Dress.Hint(panel, hint);
        popup.OnPopupActivate.Add(Cue("ChargeAward"));
        return popup;
    }

    private MiniGamePopUp BuildPick()
    {
        // An opaque screen spares drawing the reels behind the workshop.
        var canvas = Dress.Screen("Workshop");
        // The canvas is the popup's componentObject, so its fade covers the whole screen,
        // including the panel and the items.
        var popup = canvas.Add(new MiniGamePopUp { componentObject = canvas });
        var body = Dress.Panel(canvas, "ROBOT WORKSHOP", new Vector2(0, 40), new Vector2(1560, 780));
        body.Picture(Dress.Sprite("bench"), 0, -20, 1480, 600);

        var info = popup.MiniGameInfo;
        info.DroneInfo = Caption(body, "PICK A ROBOT", "ITS NUMBER IS YOUR FREE SPINS");
        info.BatteryInfo = Caption(body, "PICK A BATTERY", "ITS CHARGE MULTIPLIES EVERY WIN");
        var found = info.freeSpinAndMultiplierInfo;
        // The plaque starts hidden and is shown by BatteryStage, when the spins are known.
        found.popupInfo = Dress.Plaque(body, "Found", 0, -300, 720, 96).Hidden();
        found.popupInfo.Text("FREE SPINS", Styles.Caption(28), -250, 0, 220);
        found.NumberOfFreeSpins = found.popupInfo.Text("", Styles.Gold(64), -90, 0, 120).Named("Spins");
        found.popupInfo.Text("MULTIPLIER", Styles.Caption(28), 110, 0, 220);
        found.multiplier = found.popupInfo.Text("?", Styles.Gold(64), 270, 0, 120).Named("Multiplier");

        // A robot and a battery of the same index share one place on the bench. The popup shows
        // the rows in turn, in the order in which they are added here.
        for (int item = 0; item < Items; item++)
        {
            popup.robotList.Add(BuildRobot(body, item));
            popup.batteryList.Add(BuildBattery(body, item));
        }

        popup.freeSpinPanel = ChargePanel("Charge Popup", "FULLY CHARGED!", "FREE SPINS", "PRESS SPIN TO START");
        // CloseMiniGame shuts the announcement and the pick but not this panel, so an aborted
        // bonus has to close it here.
        workshop.OnMinigameAborted.Add(() => popup.freeSpinPanel.Deactivate());
        return popup;
    }

    /// <summary>
    /// Captions are built hidden; the popup toggles the one that belongs to the running stage.
    /// </summary>
    private Node Caption(Node body, string heading, string rule)
    {
        var caption = body.Group(heading, 0, 262).Hidden();
        caption.Text(heading, Dress.Heading(76), 0, 10, 900);
        caption.Text(rule, Styles.Ivory(34), 0, -56, 900);
        return caption;
    }

    // Each robot and battery stands on a framed, lit plate of its own, which fills the bench between the caption and the
    // found plaque; the plate comes and goes with its choice, so the bench is never a row of empty frames.
    private void Plate(Node item) => Dress.PickPlate(item, PlateRise, new(PlateWidth, PlateHeight), PlateLight);

    private MiniRobot BuildRobot(Node body, int index)
    {
        // Indices 0 to 4 give x -540, -270, 0, 270 and 540. With plates 252 wide, a pitch of 270
        // leaves a gap of 18 between neighbours.
        var node = body.Group($"Robot{index}", (index - 2) * ItemPitch, ItemY).Sized(230, 320).Hidden();
        Plate(node);
        // Starts at zero opacity; only the flash and walk clips light it.
        node.Halo(0, 0, 250, 340, Title.Look.Accent).Named(Halo).Node.Alpha = 0;
        node.Picture(Dress.Sprite($"robot-{index}"), 0, 0, 220, 300).Named(Body);
        // Clip keys pair a time in seconds with a value. Idle leaves the body at half opacity and
        // 0.92 scale, so Still sets both back to 1 for the next pick. Walk makes three hops of 16
        // units, at 0.15, 0.45 and 0.75 seconds, and ends with the body at 1.14 scale and the halo
        // lit, which marks the picked robot.
        var robot = node.Add(new MiniRobot
        {
            FreeSpinsLabel = node.Text("FREE SPINS", Styles.Caption(24), 0, 136, 220),
            spinsFromServerText = node.Text("", Styles.Gold(84) with { Outline = 0.12f }, 0, 186, 200).Named("Spins"),
            animator = node.Add(new Animator(new AnimationSet(
                new Clip(MiniRobot.Still, 0.2f).Alpha(Halo, (0, 0), (0.2f, 0)).Scale(Body, (0, 1), (0.2f, 1)).Alpha(Body, (0, 1), (0.2f, 1)),
                new Clip(MiniRobot.Flash, 1.2f)
                    .Alpha(Halo, (0, 0), (0.25f, 1), (0.9f, 0.7f), (1.2f, 0))
                    .Scale(Body, (0, 1), (0.2f, 1.1f), (0.45f, 0.97f), (0.7f, 1)),
                new Clip(MiniRobot.Idle, 0.5f).Alpha(Body, (0, 1), (0.5f, 0.5f)).Scale(Body, (0, 1), (0.5f, 0.92f)).Alpha(Halo, (0, 0)),
                new Clip(MiniRobot.Walk, 0.9f)
                    .Y(Body, (0, 0), (0.15f, 16), (0.3f, 0), (0.45f, 16), (0.6f, 0), (0.75f, 16), (0.9f, 0))
                    .Angle(Body, (0, 0), (0.15f, -5), (0.45f, 5), (0.75f, -5), (0.9f, 0))
                    .Scale(Body, (0, 1), (0.9f, 1.14f))
                    .Alpha(Halo, (0, 0), (0.3f, 1))))),
        });
        robot.componentObject = node;
        robot.button = node.Clickable().Calls(Cue("RobotPick")).Calls(robot.OnRobotClick);
        // The button is shut while the row appears and again after the pick; shading it then would
        // darken the robot over its own clips.
        robot.button.ShadesWhenDisabled = false;
        // The robots are activated 0.2 seconds apart, so the cue sounds once for each as the row
        // fills.
        robot.componentEvents.OnComponentActivated.Add(Cue("RobotStep"));
        return robot;
    }

    private Battery BuildBattery(Node body, int index)
    {
        var node = body.Group($"Battery{index}", (index - 2) * ItemPitch, ItemY).Sized(200, 320).Hidden();
        Plate(node);
        node.Halo(0, 0, 220, 340, "b8ff60").Named(Halo).Node.Alpha = 0;
        // Hidden at first and handed to the battery, unlike the halo, which the clips drive.
        var shock = node.Picture(Dress.Sprite("shock"), 0, 0, 260, 340).Node.Shimmering(0.6f, 0.3f).Hidden();
        node.Picture(Dress.Sprite($"battery-{index}"), 0, -10, 160, 280).Named(Body);
        // The flash flickers the halo from 1 to 0.3 and back within 0.3 seconds, then lets it fade
        // until 1.2. There is no walk clip; Still undoes what Idle leaves, as for the robots.
        var battery = node.Add(new Battery
        {
            shock = shock,
            Multiplier = node.Text("", Styles.Gold(92) with { Outline = 0.12f }, 0, 140, 220).Named("Charge"),
            animator = node.Add(new Animator(new AnimationSet(
                new Clip(Battery.Still, 0.2f).Alpha(Halo, (0, 0), (0.2f, 0)).Scale(Body, (0, 1), (0.2f, 1)).Alpha(Body, (0, 1), (0.2f, 1)),
                new Clip(Battery.Flash, 1.2f)
                    .Alpha(Halo, (0, 0), (0.1f, 1), (0.2f, 0.3f), (0.3f, 1), (1.2f, 0))
                    .Scale(Body, (0, 1), (0.2f, 1.08f), (0.5f, 1)),
                new Clip(Battery.Idle, 0.5f).Alpha(Body, (0, 1), (0.5f, 0.5f)).Scale(Body, (0, 1), (0.5f, 0.92f)).Alpha(Halo, (0, 0))))),
        });
        battery.componentObject = node;
        battery.button = node.Clickable().Calls(Cue("BatteryPick")).Calls(battery.OnBatteryClick);
        battery.button.ShadesWhenDisabled = false;
        battery.componentEvents.OnComponentActivated.Add(Cue("RobotStep"));
        return battery;
    }
}
