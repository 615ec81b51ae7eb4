/*
 * Assembles the Galdorin slot by handing the base scene its title-specific managers, handlers and
 * popups, then wiring in the jackpot panel, the ship game and the dive. The handlers are created
 * once as fields and the factory overrides return those same instances, so what AddTitleParts sets
 * on them reaches the objects the base scene works with. AddTitleParts must fill the symbol
 * indexes before it calls AddJackpot, which draws its picture from starSymbolIndex. The pay table
 * page is laid out from the same GaldorinTables as the cap.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Galdorin;

/// <summary>
/// A sunlit sea over Galdorin's kingdom. Free spins keep to his three symbols under a cap that the starfish jackpot fills; ships
/// start a pick of the fleet, and five Galdorins a dive to his mini slot and its matrices.
/// </summary>
public sealed partial class GaldorinScene() : SlotScene("Galdorin")
{
    private const int Ships = 5;
    private const float ShipPitch = 340;
    private const float ShipStart = -1250;
    private const float ShipEnd = 1350;
    private const float DeepDrop = 1080;

    private readonly CalculationManager_Galdorin calculation = new();
    private readonly FreeSpinHandler_Galdorin freeSpins = new();
    private readonly MiniGameHandler_Galdorin bonus = new();
    private readonly SpinButton_Galdorin spinButton = new();

    protected override IEnumerable<string> LoopingCues => ["ShipBonusBG", "ShipStart"];

    protected override CalculationManager NewCalculationManager() => calculation;

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => freeSpins;

    protected override BaseMinigameHandler NewMinigameHandler() => bonus;

    protected override IEnumerable<BaseComponent> NewControls() => [spinButton];

    protected override BasePopup NewPopup(SlotPopup kind) => kind == SlotPopup.FreeSpinResult ? new GaldorinResultPopup() : new BasePopup();

    protected override void AddTitleParts()
    {
        var tables = Title.ExtraAs<GaldorinTables>();
        calculation.galdorinSymbolIndex = Title.IndexOf("Galdorin");
        calculation.starSymbolIndex = Title.IndexOf("Starfish");
        calculation.seriesCap = tables.Cap;
        // Dresses the popup only if NewPopup has already supplied it; a null result popup fails
        // this test and is passed over.
        if (freeSpins.resultPopup is GaldorinResultPopup result)
            DressResult(result, "THE SEA WAS CALM");

        AddJackpot(tables);
        bonus.shipGame = AddShipGame();
        bonus.bonusGame = AddDeep(tables);
    }

    protected override void AddPayTablePages(PayTableScreen screen)
    {
        var tables = Title.ExtraAs<GaldorinTables>();
        var page = screen.AddPage("THE MATRICES", "Each full matrix adds its multiplier of the total bet.");
        var card = screen.Panel(page.Node, "Matrices", Vector2.Zero, screen.Size);
        foreach (var (index, each) in tables.Matrices.Index())
        {
            // Lays the cards three to a row by integer division: index 4 is column 1 of row 1, so
            // x is 0 and y is 120 - 260 = -140.
            float x = (index % 3 - 1) * 460, y = 120 - index / 3 * 260;
            card.Picture($"Galdorin/mini-{index}", x - 120, y, 150);
            // GameOver is tested first, so it wins over Jackpot, and the multiplier shows only
            // when neither is set.
            string value = each.GameOver ? "ENDS THE DIVE" : each.Jackpot ? "JACKPOT" : $"x{each.Multiplier}";
            card.Text(value, Styles.Gold(44), x + 80, y, 260);
        }
    }

    private void DressResult(GaldorinResultPopup popup, string noWin)
    {
        popup.componentImage = popup.panelTransform?.Get<Image>();
        var panel = popup.panelTransform!;
        // Gathered before the "No Win" text is added below; taken later, that text would land in
        // both lists.
        popup.WinTexts = [.. panel.Children.Where(child => child.Name != "Heading")];
        var none = panel.Text(noWin, Dress.Heading(64), 0, 20, 700).Named("No Win").Node.Hidden();
        popup.NoWinTexts = [none];
    }

    private void AddJackpot(GaldorinTables tables)
    {
        // One holder for the win texts lets the jackpot handler hide and restore them with a
        // single switch.
        var holder = Front.Group("Win Texts");
        WinTexts.centerTweenText?.Node.SetParent(holder, true);
        var jackpot = AddHandler(new JackpotHandler_Galdorin { processPriority = 22, WinTextParent = holder });
        var popup = jackpot.JackpotPanel = new BasePopup();
        var panel = Dress.Popup(popup, "Jackpot Popup", "STARFISH JACKPOT");
        popup.InitializePopup(Slot, Slot.contextManager, Slot);
        panel.Rays(0, 40, 700, Title.Look.Accent).Node.Spinning(12);
        Dress.Symbol(panel, calculation.starSymbolIndex, 0, 60, 240).Node.Pulsing(0.1f, 0.8f);
        panel.Text($"THE SERIES PAYS {tables.Cap} TIMES THE BET", Styles.Ivory(38), 0, -140, 780);
        Dress.CoinBurst(panel, 60);
        jackpot.OnJackpotShown.Add(Cue("Jackpot"));
    }
}
