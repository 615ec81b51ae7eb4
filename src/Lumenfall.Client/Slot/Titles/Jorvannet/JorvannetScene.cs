/*
 * Builds the scene around a choice of free games and joins the three objects that run it: the
 * choice handler, the free-spin handler and the status counter. They are created with the scene,
 * and AddTitleParts links them to one another and to a single carry-forward object before the
 * popup is built. Door draws an option for both the pay table and the popup, and AddOption makes
 * the popup's copy clickable. A click travels through the popup as a number in text, which the
 * choice handler turns back into an option.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Jorvannet;

/// <summary>Tombs on the Nile, where the player chooses a door: many free games with few wilds, or few with many.</summary>
public sealed class JorvannetScene() : SlotScene("Jorvannet")
{
    private const float DoorPitch = 290;
    private const float DoorTextWidth = 196;

    private readonly MiniGameHandler_Jorvannet choice = new();
    private readonly FreespinHandler_Jorvannet freeSpins = new();
    private readonly Jorvannet_Status_Handler status = new();

    private JorvannetTables Tables => Title.ExtraAs<JorvannetTables>();

    protected override BaseMinigameHandler NewMinigameHandler() => choice;

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => freeSpins;

    protected override SymbolWinTextHandler NewWinTextHandler() => new SpinTextHandler_Jorvannet();

    protected override IEnumerable<BaseComponent> NewControls() => [status];

    protected override void AddTitleParts()
    {
        // Both handlers must hold the same object, because one counts the triggers carried through
        // the series and the other restores that count when the game resumes.
        choice.carryForward = freeSpins.carryForward =
            AddHandler(new CarryForwardFreeSpin { freeSpinHandler = freeSpins, ui_Status = CarriedCounter() });
        choice.statusHandler = status;
        choice.freeSpinHandler = freeSpins;
        freeSpins.miniGameHandeler = choice;
        AddChoice();

        // The strip names the reels that a win spans, not all the symbols in it.
        var strip = WinTexts.perLineWinUI!;
        (strip.wayMatchText, strip.countText) = (strip.countText, null);
    }

    protected override void AddPayTablePages(PayTableScreen screen)
    {
        var mysteries = Tables.Mysteries;
        var page = screen.AddPage("THE FIVE DOORS", "WILDS x3 means that the wilds of three spins land on every free spin.");
        var card = PayTableScreen.Card(page.Node, "Doors", Vector2.Zero, screen.Size);
        foreach (var (index, offer) in Tables.Offers.Index())
            Door(card, index, $"{offer.Spins}", WildsText(offer));
        // The mystery takes the place after the last offer and shows the span of its outcomes:
        // mysteries of 8, 10 and 15 spins would read 8-15.
        Door(card, Tables.Offers.Length, $"{mysteries.Min(offer => offer.Spins)}-{mysteries.Max(offer => offer.Spins)}", "MYSTERY");
    }

    private static string WildsText(JorvannetTables.Offer offer) => $"WILDS x{offer.Wilds}";

    private void AddChoice()
    {
        var popup = choice.BonusGamePopup = new BasePopup();
        var panel = Dress.Popup(popup, "Free Game Choice", "CHOOSE YOUR FREE GAMES", new Vector2(1560, 700));
        popup.InitializePopup(Slot, Slot.contextManager, Slot);
        popup.OnPopupActivate.Add(Cue("DoorsOpen"));

        // Options are numbered from 1, since the handler uses 0 for no selection.
        foreach (var (index, offer) in Tables.Offers.Index())
            AddOption(Door(panel, index, $"{offer.Spins}", WildsText(offer)).Node, index + 1);

        // The texts stay blank here because the handler writes them whenever it resets the popup.
        // The number comes from the handler, which compares against it to recognise the mystery,
        // so it must differ from the offers' numbers: four offers take 1 to 4 and leave 5 free.
        var mystery = Door(panel, Tables.Offers.Length, "", "");
        AddOption(mystery.Node, choice.MysteryChoiceType);
        choice.mysteryText = mystery.Count;
        choice.RandomMulText = mystery.Wilds;
        choice.randomTexts = [.. Tables.Mysteries.Select(offer => new RandomTextSets($"{offer.Spins}", WildsText(offer)))];
        choice.bottomText = panel.Text("THE FEWER THE GAMES, THE MORE WILDS LAND IN THEM", Styles.Ivory(36), 0, -288, 1200);
    }

    private (Node Node, Label Count, Label Wilds) Door(Node parent, int index, string count, string wilds)
    {
        var door = Dress.Sprite($"door-{index}");
        // Centres the row with the mystery counted in. With four offers the five doors stand at x
        // -580, -290, 0, 290 and 580.
        var node = parent.Group($"Door{index + 1}", (index - Tables.Offers.Length / 2f) * DoorPitch, 10).Sized(door.Size);
        var face = node.Picture(door).Named("Face").Node;
        face.Text("FREE GAMES", Styles.Ivory(32), 0, -112, DoorTextWidth);
        return (
            node,
            face.Text(count, Styles.Gold(120), 0, -30, DoorTextWidth),
            face.Text(wilds, Styles.Gold(40), 0, -190, DoorTextWidth));
    }

    private void AddOption(Node door, int number)
    {
        const float Seconds = 1.6f;
        var button = door.Clickable().Calls(Cue("DoorChosen")).Calls(() => choice.BonusGamePopup.OnClick($"{number}"));
        // The chosen door is disabled along with the others once a choice is made, and shading
        // would dim it too. The idle clip does the dimming instead, on the doors passed over.
        button.ShadesWhenDisabled = false;
        door.Add(new BonusChoiceOptionType { ChoiceType = number });
        // The face is animated rather than the door's own node, so the clickable area keeps its
        // size. The idle clip does not loop: a passed-over door stays at 0.88 of its size and 0.3
        // opacity until another clip plays.
        door.Add(new Animator(new AnimationSet(
            new Clip("beckon", Seconds) { Loop = true }.Scale("Face", (0, 1), (Seconds / 2, 1.035f), (Seconds, 1)),
            new Clip(MiniGameHandler_Jorvannet.IdleAnimation, 0.3f)
                .Scale("Face", (0, 1), (0.3f, 0.88f))
                .Alpha("Face", (0, 1), (0.3f, 0.3f)))));
        choice.AllChoiceOptions.Add(door);
    }

    private C_F_UI_Status_Handler CarriedCounter()
    {
        const string Added = "added";
        var counter = Front.Group("Carried", 818, 70).Hidden();
        var plate = Dress.Plaque(counter, "Plate", 0, 0, 240, 190);
        plate.Text("CHOICES TO COME", Styles.Caption(22), 0, 66, 210);
        Dress.Symbol(plate, Title.IndexOf(Title.MiniGames[0].Symbol), -48, -18, 124);
        // The clip and its trigger share one name, which is also handed to the status handler
        // below, so a change to the constant reaches them together.
        var bounce = new Clip(Added, 0.7f).Scale("Plate", (0, 0.6f), (0.25f, 1.2f), (0.7f, 1)).Event(0.1f, Cue("DoorChosen"));
        return new C_F_UI_Status_Handler
        {
            uiObject = counter,
            text = plate.Text("", Styles.Gold(92), 62, -18, 90).Named("Value"),
            animation = counter.Add(new Animator(new AnimationSet(new Clip("still", 0), bounce).OnTrigger(Added, Added))),
            AnimationName = Added,
        };
    }
}
