/*
 * Builds the title's own screens once and hands their nodes to the bonus and free-spin handlers,
 * which show and hide them later. When the bonus starts, its handler shows the announcement and
 * then the wheel screen; WheelRotation turns the disc, reveals the item and signals it, and the
 * screen is hidden a little later. The free-spin plaque and panels go into the handler's PopUI,
 * and a FreeSpinPanels_Estravin added at the end drives them from the game's events.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Estravin;

/// <summary>A jungle temple, where three gates turn the wheel of relics before the free spins.</summary>
public sealed class EstravinScene() : SlotScene("Estravin")
{
    private const float WheelSize = 720;
    /// <summary>
    /// Counted from the moment the relic is revealed, so it is how long the player sees the result.
    /// </summary>
    private const float HideScreenSeconds = 1.6f;
    private const int RosterColumns = 4;
    private const float RosterPitch = 138;
    private const float RosterSize = 136;
    private const float RosterTop = 60;
    private const float RosterDim = 0.6f;

    /// <summary>
    /// Kept as fields because the factory methods below and the building code must work on the same
    /// two instances.
    /// </summary>
    private readonly MiniGameHandler_Estravin bonus = new();
    private readonly FreeSpinHandler_Estravin freeSpins = new();

    protected override BaseMinigameHandler NewMinigameHandler() => bonus;

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => freeSpins;

    protected override BaseMediator NewMediator() => new Mediator_Estravin();

    protected override BaseComponentManager NewComponentManager() => new ComponentManager_Estravin();

    /// <summary>
    /// No common popup is built for any kind, as AddPanels makes the free-spin panels itself.
    /// </summary>
    protected override BasePopup? BuildFreeSpinPopup(SlotPopup kind) => null;

    protected override void AddTitleParts()
    {
        var tables = Title.ExtraAs<EstravinTables>();
        AddWheelScreen(tables);
        AddAnnouncement();
        AddPanels();
        bonus.OnMinigameStart.Add(_ => Sounds.Play("TempleCall"));
    }

    private void AddWheelScreen(EstravinTables tables)
    {
        var screen = bonus.MiniGameScreen = Dress.Screen("Relic Wheel");
        var view = screen.Wheel("Wheel", Title.Asset("relic-wheel"), tables.Items.Length, -300, -20, WheelSize);
        view.OnTick.Add(Cue("WheelTick"));
        // At 1.3 times the wheel the glow is 936 across, so it shows beyond the rim.
        screen.Glow(-300, -20, WheelSize * 1.3f, Title.Look.Accent).Node.SiblingIndex = 1;
        // Only the disc turns, not the whole wheel view. Turns serves as both the number of whole
        // turns and the seconds they take, which makes one turn a second.
        var rotation = view.Node.Add(new WheelRotation
        {
            Wheel = view.Disc,
            MiniGameHandler = bonus,
            TotalItem = tables.Items.Length,
            itemNumber = tables.Item,
            randomTime = tables.Turns,
        });

        var side = Dress.Panel(screen, "THE WHEEL OF RELICS", new Vector2(480, -20), new Vector2(600, 620));
        Dress.Hint(side, "THE SUN KEY OPENS THE FREE SPINS");
        side.Text("WHICH RELIC WILL IT CHOOSE?", Styles.Ivory(34), 0, 220, 540);
        // The items are added in table order, because WheelRotation finds item k at list position
        // k - 1. They all lie on the same spot and start hidden, so just one may be active at a
        // time.
        foreach (var (index, item) in tables.Items.Index())
        {
            var shown = side.Group($"Item{index + 1}", 0, -10).Hidden();
            shown.Rays(0, 60, 520, Title.Look.Accent).Node.Spinning(12);
            shown.Picture(Dress.Sprite($"relic-{index + 1}"), 0, 60, 280, 280).Node.Pulsing(0.06f);
            shown.Text(item.ToUpperInvariant(), Dress.Heading(54), 0, -150, 540);
            rotation.spinItems.Add(shown);
        }

        // The roster lies where the chosen relic will appear, so WheelRotation hides it when it
        // reveals the item.
        rotation.Waiting = AddRoster(side, tables);
        rotation.OnItemShown.Add(Cue("RelicFound"));
        rotation.OnItemShown.Add(() => rotation.DelayCall(HideScreenSeconds, bonus.DisableMiniGame));
    }

    /// <summary>Every relic the wheel may choose, shown in the side panel while it turns, the one that opens the free spins lit.</summary>
    private Node AddRoster(Node side, EstravinTables tables)
    {
        var roster = side.Group("Roster", 0, -10);
        foreach (var index in Enumerable.Range(0, tables.Items.Length))
        {
            // Columns are centred on 0 and rows go down by whole division: index 5 is column 1 of
            // row 1, so x = (1 - 1.5) * 138 = -69 and y = 60 - 138 = -78.
            float x = (index % RosterColumns - (RosterColumns - 1) / 2f) * RosterPitch;
            float y = RosterTop - index / RosterColumns * RosterPitch;
            var relic = roster.Picture(Dress.Sprite($"relic-{index + 1}"), x, y, RosterSize, RosterSize).Node;
            // The table counts its items from 1 and the loop from 0.
            if (index + 1 == tables.Item)
                relic.Pulsing(0.06f);
            else
                relic.Alpha = RosterDim;
        }

        return roster;
    }

    private void AddAnnouncement()
    {
        // The bonus handler switches this popup's componentObject on and off directly, and the
        // wheel screen follows three seconds after it appears.
        var popup = bonus.FreeSpinPanel = new BasePopup();
        var panel = Dress.Popup(popup, "Gates Popup", "THE TEMPLE AWAKENS", new Vector2(980, 520));
        popup.InitializePopup(Slot, Slot.contextManager, Slot);
        panel.Glow(0, 60, 460, Title.Look.Accent);
        // Uses the same constant that the handler tests, so the picture is the symbol that starts
        // the bonus.
        Dress.Symbol(panel, MiniGameHandler_Estravin.WheelSymbol, 0, 60, 230).Node.Swaying(5);
        panel.Text("FREE SPINS WON", Dress.Heading(76), 0, -110, 800);
        panel.Text("THE WHEEL OF RELICS TURNS...", Styles.Ivory(34), 0, -180, 800);
        panel.Confetti(0, 120, 60);
    }

    private void AddPanels()
    {
        // The handler's result and hide methods do nothing while one of the parts they need is
        // null, so a part left out here makes a panel silently fail to appear or to go.
        var ui = freeSpins.PopUI;
        var bonusUi = ui.BonusUI = Dress.Plaque(FreeSpinFront, "Sun Spins", 818, 60, 240, 200).Hidden();
        bonusUi.Text("SUN SPINS", Styles.Caption(24), 0, 70, 210);
        bonusUi.Picture(Dress.Sprite("relic-3"), 0, 10, 80, 80);
        bonusUi.Text("SPIN WIN", Styles.Caption(20), 0, -46, 210);
        ui.CurrentFreeSpinWon = bonusUi.Text("0", Styles.Gold(40), 0, -76, 210);

        var window = Title.Geometry.Window;
        var more = ui.AdditionalBonus = Front.Group("More Sun Spins", window.Centre.X, window.Centre.Y).Hidden();
        Dress.Panel(more, "", Vector2.Zero, new Vector2(760, 260));
        more.Text("MORE FREE SPINS!", Dress.Heading(80), 0, 20, 700);
        more.Text("THE GATE OPENS AGAIN", Styles.Ivory(32), 0, -60, 700);
        more.SparkleBurst(0, 0, 30);

        var end = ui.EndBonus = Root.Canvas("Sun Result", SlotOrder.Popup).Hidden();
        var panel = Dress.Panel(end, "THE SUN SETS", window.Centre + new Vector2(0, 20), new Vector2(980, 560));
        panel.Text("YOU HAVE WON", Styles.Ivory(44), 0, 140, 600);
        ui.TotalWonAmount = Dress.Prize(panel, 0, 20);
        panel.Text("IN", Styles.Ivory(48), -170, -130, 60, Align.Right);
        // Left empty here; ShowResultPopUp writes the number of free spins into it.
        ui.TotalFreeSpinPlayed = panel.Text("", Styles.Gold(64), -110, -130, 96);
        panel.Text("FREE SPINS", Styles.Ivory(48), -50, -130, 280, Align.Left);
        panel.CoinBurst(0, 0, 40);
        Dress.Hint(panel, "PRESS THE BUTTON TO PLAY ON");

        // Added after PopUI is filled, since its listeners use these nodes. The win is passed as a
        // method, so it is read when the result is shown and not now.
        Front.Add(new FreeSpinPanels_Estravin { freeSpins = freeSpins, roundWin = Slot.GetAccumulativeWin });
    }
}
