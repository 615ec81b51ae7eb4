/*
 * Builds the bag, the multiplier plaque and the chooser popup, and wires them to three components
 * that the scene creates once and shares. The chooser, the free spin handler and the status
 * handler are returned from the factory overrides and linked to one another in AddTitleParts. A
 * click on a card goes through the popup to the chooser, which reports the locked option back
 * through OnChoiceChanged so that MarkChoice can redraw the cards. FreeSpinPopUpTweener, on the
 * popup's canvas, animates each opening.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Fosterlin;

/// <summary>A Christmas Eve on nine cells, where sacks hold a choice of free games.</summary>
public sealed class FosterlinScene() : SlotScene("Fosterlin")
{
    private const float CardPitch = 278;
    private const float PassedOverAlpha = 0.35f;

    /// <summary>
    /// Both the place of the bag and the end of the sack's flight, so that a flying sack lands on
    /// the bag.
    /// </summary>
    private static readonly Vector2 BagPlace = new(596, 250);

    private readonly MiniGameHandler_Fosterlin chooser = new();
    private readonly FreeSpinHandler_Fosterlin freeSpins = new();
    private readonly Fosterlin_StatusHandler status = new();

    protected override BaseMediator NewMediator() => new Mediator_Fosterlin();

    protected override BaseComponentManager NewComponentManager() => new ComponentManager_Fosterlin();

    protected override IEnumerable<BaseComponent> NewControls() => [status];

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => freeSpins;

    protected override BaseMinigameHandler NewMinigameHandler() => chooser;

    protected override void AddTitleParts()
    {
        // The chooser and the free spin handler call each other, so both references are needed:
        // one to resume games after a login, the other to ask for carried sacks.
        chooser.freeSpinHandler = freeSpins;
        chooser.statusHandler = status;
        chooser.OnMinigameStart.Add(_ => Sounds.Play("SleighBells"));
        freeSpins.miniGameHandeler = chooser;
        AddMultiplier();
        AddBag();
        AddPopup();
    }

    private void AddMultiplier()
    {
        var plate = Dress.Plaque(FreeSpinFront, "Multiplier", 738, 96, 400, 110).Hidden();
        freeSpins.multiplierText = plate.Text("", Styles.Gold(60), 0, 0, 356);
        freeSpins.OnFreeSpinEnd.Add(() => plate.Active = false);
        // The signal comes with each spin reply and carries 1 outside free spins, which hides the
        // plaque. The handler sets the label's text before it invokes the signal, so the punch
        // already shows the new number.
        freeSpins.OnMultiplierDrawn.Add(multiplier =>
        {
            plate.Active = multiplier > 1;
            if (!plate.Active)
                return;
            plate.PunchScale(0.2f, 0.4f, vibrato: 3);
            Sparks.At(plate);
            Sounds.Play("MultiplierReveal");
        });
    }

    private void AddBag()
    {
        const string Swallow = FreeGameBag_Fosterlin.ANIM_NAME;
        var bag = Front.Group("Bag", BagPlace.X, BagPlace.Y).Hidden();
        // The clip below finds its target by this node name, so the two must change together.
        var sack = bag.Picture(Dress.Sprite("sack"), 0, 0, 200).Named("Sack").Node;
        var swallow = new Clip(Swallow, 0.6f).Scale("Sack", (0, 1), (0.15f, 1.3f), (0.35f, 0.92f), (0.6f, 1));
        // The trigger bears the same name as the clip, and FreeGameBag_Fosterlin.Activate fires it
        // by that constant.
        chooser.Bag_ = bag.Add(new FreeGameBag_Fosterlin
        {
            bag = bag,
            bagAnim = bag.Add(new Animator(new AnimationSet(swallow).OnTrigger(Swallow, Swallow))),
            text = sack.Text("", Styles.Gold(84), 0, -38, 130).Named("Count"),
        });
    }

    private void AddPopup()
    {
        var canvas = Root.Canvas("Chooser", SlotOrder.Popup).Hidden();
        canvas.Blocker(0.62f);
        var body = canvas.Group("Body", 0, 20);
        // The chooser fetches the tweener through this popup's node, so both components are added
        // to the same canvas.
        var popup = chooser.freeGamePopup = canvas.Add(new BasePopup
        {
            componentObject = canvas,
            panelTransform = body,
            animationType = BasePopup.AnimationType.Tween,
        });
        popup.InitializePopup(Slot, Slot.contextManager, Slot);

        var choices = Dress.Panel(body, "FREE GAMES", Vector2.Zero, new Vector2(1500, 680));
        var saved = Dress.Panel(body, "ANOTHER SACK!", Vector2.Zero, new Vector2(820, 560));
        saved.Glow(0, 0, 560);
        saved.Text("SAVED FOR AFTER THESE GAMES", Styles.Ivory(44), 0, -200, 720);
        // Waypoints are children of the body and the sack flies in local positions, so the body's
        // offset is taken off the last one: (596, 250) less (0, 20) gives (596, 230).
        Vector2[] flight = [new(120, 190), new(300, 300), new(480, 310), BagPlace - body.Position];

        canvas.Add(new FreeSpinPopUpTweener
        {
            popup = popup,
            NormalFreeGame = choices,
            ExtraFreeGame = saved,
            awardtext = Award(choices, "YOU HAVE WON FREE GAMES"),
            awardtext2 = Award(choices, "A SAVED SACK OPENS"),
            miniGameChose = Cards(choices, popup),
            Bag = body.Picture(Dress.Sprite("sack"), 0, 0, 300).Node,
            bagWaypoints = [.. flight.Select(point => body.Child("Waypoint").At(point))],
            Duration = 0.9f,
            ease = Ease.InOutQuad,
        }).OnBagTakeOff.Add(Cue("SackFlight"));
    }

    /// <summary>
    /// Both awards lie on the same panel as the cards; the tweener shows one of them by mode and
    /// then fades it out as the cards fade in.
    /// </summary>
    private Node Award(Node panel, string words)
    {
        var award = panel.Group("Award");
        award.Glow(0, 60, 640);
        award.Picture(Dress.Sprite("sack"), 0, 70, 360).Node.Swaying(6, 0.8f);
        award.Text(words, Dress.Heading(80), 0, -200, 1300);
        award.Confetti(0, 100);
        return award;
    }

    private Node Cards(Node panel, BasePopup popup)
    {
        var group = panel.Group("Choices");
        var options = Title.ExtraAs<FosterlinTables>().Options;
        var cards = new List<Button>();
        // Options count from 1 because the number is what the chooser sends to the server; the
        // table is read at option - 1.
        for (int option = 1; option <= MiniGameHandler_Fosterlin.MysteryOption; option++)
        {
            // Declared inside the loop so that each card's click keeps its own value. A for loop
            // shares its counter, so capturing option itself would make each card send 6.
            string value = option.ToString();
            // Option 3 sits in the middle, and the five cards stand at -556, -278, 0, 278 and 556.
            var card = group.Picture(Dress.Sprite($"option-{option}"), (option - 3) * CardPitch, -4).Named($"Option{option}").Node;
            // An option beyond the end of the table has no offer and becomes the mystery card,
            // with a question mark for its count.
            var offer = options.ElementAtOrDefault(option - 1);
            var games = Games(card, offer?.Games.ToString() ?? "?");
            card.Text("FREE GAMES", Styles.Ivory(34), 0, -76, 220);
            card.Text("MULTIPLIERS", Styles.Caption(22), 0, -140, 220);
            card.Text(offer == null ? "MYSTERY" : $"x{string.Join("  x", offer.Multipliers)}", Styles.Gold(42), 0, -182, 216);
            cards.Add(card.Clickable().Calls(() => popup.OnClick(value)));
            if (offer != null)
                continue;

            chooser.mysteryText = games;
            // The order must stay that of MysteryCounts, since the chooser turns a granted count
            // into an index of this array.
            chooser.mysteryImages = [.. MiniGameHandler_Fosterlin.MysteryCounts.Select(count => MysteryResult(card, count))];
        }

        chooser.OnChoiceChanged.Add(chosen => MarkChoice(cards, chosen));
        Dress.Hint(group.Sized(panel.Size), "CHOOSE YOUR PRESENT");
        return group;
    }

    private static Node Games(Node card, string count) => card.Text(count, Styles.Gold(110), 0, 0, 220).Node;

    /// <summary>
    /// Uses the same label layout as the question mark, so the result appears in its place once the
    /// chooser hides the one and shows the other.
    /// </summary>
    private static Node MysteryResult(Node card, int count)
    {
        var result = Games(card, count.ToString()).Hidden();
        result.Add(new SpringOpen());
        result.SparkleBurst();
        return result;
    }

    /// <summary>
    /// Zero means that the choice is open: all cards are clickable and fully opaque. With 3 chosen,
    /// none is clickable, the card at index 2 stays opaque and the others drop to 0.35.
    /// </summary>
    private void MarkChoice(List<Button> cards, int chosen)
    {
        foreach (var (index, card) in cards.Index())
        {
            card.ShadesWhenDisabled = false;
            card.Interactable = chosen == 0;
            card.Node.Alpha = chosen == 0 || chosen == index + 1 ? 1 : PassedOverAlpha;
        }

        // The unlocking zero is also sent at each opening, and must not sound like a choice.
        if (chosen > 0)
            Sounds.Play("PresentChosen");
    }
}
