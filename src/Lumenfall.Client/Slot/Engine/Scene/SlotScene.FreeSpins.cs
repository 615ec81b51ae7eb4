/*
 * Sets up what a title shows and plays in free spins. AddFreeSpins copies the title's options to a
 * new handler, adds a second backdrop and the counter, and then, for a FreeSpinHandler, has
 * BuildFreeSpinPopup make the popups and lists the nodes to turn on and off. It uses Components,
 * Backdrop, FreeSpinFront and the mediator's spin button, so these must exist before it runs. The
 * popups settle their wording when they open, because the counts are not known while the scene is
 * built.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall;

// Free spins: the handler's values, the three popups, the counter and the change of scenery.
public partial class SlotScene
{
    /// <summary>Null in a title without free spins.</summary>
    protected BaseFreeSpinHandler? FreeSpins { get; private set; }

    /// <summary>A canvas over the symbols that shows only during free spins. It holds their counter.</summary>
    protected Node FreeSpinFront { get; private set; } = null!;

    /// <summary>Builds one of the three free-spin popups. A title that announces them its own way returns null.</summary>
    protected virtual BasePopup? BuildFreeSpinPopup(SlotPopup kind)
    {
        var popup = NewPopup(kind);
        var panel = Dress.Popup(popup, $"{kind} Popup", kind == SlotPopup.MoreFreeSpins ? "ONCE MORE!" : "CONGRATULATIONS");
        popup.InitializePopup(Slot, Slot.contextManager, Slot);
        panel.Text("YOU HAVE WON", Styles.Ivory(44), 0, 140, 600);
        // The result popup has its prize here and its count of spins in textLabel. The other two
        // have the count itself here, which is why their heading reads textValue.
        popup.textValue = Dress.Prize(panel, 0, 20);
        if (kind == SlotPopup.FreeSpinResult)
        {
            panel.Text("IN", Styles.Ivory(52), -190, -136, 60, Align.Right);
            popup.textLabel = panel.Text("", Styles.Gold(68), -116, -136, 104).Named("Spins");
            var spins = panel.Text("FREE SPINS", Styles.Ivory(52), -40, -136, 280, Align.Left);
            // The count is empty at build time, so the words are chosen on activation: a count of
            // 1 gives FREE SPIN, 8 gives FREE SPINS.
            popup.OnPopupActivate.Add(() => spins.Text = SpinsWord(popup.textLabel!.Text, "FREE SPINS"));
            panel.Sparkles(0, 20, 700, 300, rate: 10);
            foreach (int side in (int[])[-1, 1])
                panel.Picture("Kit/star", side * 318, -136, 96).Node.Swaying(8, phase: side < 0 ? 0 : 0.5f);
            Dress.CoinBurst(panel, 44);
            return popup;
        }

        // A title without options counts as multiplier 1 and gets GOOD LUCK!; a multiplier of 3
        // gives ALL WINS x3.
        int times = Title.FreeSpins?.Multiplier ?? 1;
        string awarded = kind == SlotPopup.FreeSpins ? "FREE SPINS" : "MORE FREE SPINS";
        var heading = panel.Text(awarded, Dress.Heading(70), 0, -106, 700).Named("Kind");
        popup.OnPopupActivate.Add(() => heading.Text = SpinsWord(popup.textValue!.Text, awarded));
        panel.Text(times > 1 ? $"ALL WINS x{times}" : "GOOD LUCK!", Styles.Gold(38), 0, -172, 600).Named("Note");
        Dress.Hint(panel, kind == SlotPopup.FreeSpins ? "PRESS THE BUTTON TO START" : "PRESS THE BUTTON TO GO ON");
        // Takes the first symbol of the first set that gives free spins. With no such set, or one
        // without symbols, the popup goes without these pictures.
        if (Array.Find(Title.Sets, set => set.GivesFreeSpins) is { Symbols: [var trigger, ..] })
        {
            foreach (int side in (int[])[-1, 1])
                Dress.Symbol(panel, trigger, side * 290, 30, 190).Node.Swaying(5, phase: side < 0 ? 0 : 0.5f);
        }

        panel.Confetti(0, 120, 70);
        return popup;
    }

    /// <summary>The words under a count of spins, which speak of one spin when the count is one.</summary>
    private static string SpinsWord(string count, string spins) => count == "1" ? spins[..^1] : spins;

    private void AddFreeSpins()
    {
        var options = Title.FreeSpins ?? new FreeSpinOptions();
        FreeSpins = Components.Node.Add(NewFreeSpinHandler());
        FreeSpins.useFreeSpinMultiplier = options.Multiplier > 1;
        FreeSpins.freeSpinMultiplier = options.Multiplier;
        FreeSpins.maxFreeSpinsAllowed = options.MaxSpins;
        FreeSpins.maxFreeSpinPay = options.MaxPay;
        FreeSpins.freeSpinStartDelay = FreeSpins.additionalFreeSpinStartDelay = 1;
        FreeSpins.freeSpinPopupDuration = FreeSpins.additionalPopupDuration = 1.2f;
        FreeSpins.resultPopupDelay = 0.8f;

        // A chosen symbol can expand over the scatters, so the award is decided before it does.
        FreeSpins.customfreeSpinAwardPriority = Title.Expanding?.Kind == ExpansionKind.Chosen;
        Mediator.SpinButton!.freeSpinAutoMode = options.Auto ? AutoMode.Enabled : AutoMode.Disabled;

        // Joins the base backdrop's canvas as a sibling, so either picture can be shown without
        // the other.
        var backdrop = Backdrop.Node.Parent!.Picture(Dress.Sprite(SlotAssets.FreeBackground)).Hidden();
        AddFreeSpinCounter(FreeSpins);
        // Another kind of handler keeps the values and the counter but is given no popups and no
        // change of scenery here.
        if (FreeSpins is not FreeSpinHandler handler)
            return;

        handler.FreeSpinObjectsToEnable.AddRange([backdrop.Node, FreeSpinFront]);
        // The whole node is listed, so a HoledBackdrop that HoleBackdrop adds to it later goes
        // with it.
        handler.baseObjectsToDisable.Add(Backdrop.Node);
        handler.freeSpinPopup = BuildFreeSpinPopup(SlotPopup.FreeSpins);
        handler.additionalFreeSpinPopup = BuildFreeSpinPopup(SlotPopup.MoreFreeSpins);
        handler.resultPopup = BuildFreeSpinPopup(SlotPopup.FreeSpinResult);
    }

    private void AddFreeSpinCounter(BaseFreeSpinHandler handler)
    {
        var plate = Title.Portrait
            ? Dress.Plaque(FreeSpinFront, "Free Spin Counter", 372, -462, 290, 96)
            : Dress.Plaque(FreeSpinFront, "Free Spin Counter", 818, 250, 240, 128);
        // Text sizes and places follow the plate's height: at 96 the count has size 46.08 and sits
        // 12.48 below the centre, at 128 it has 61.44 and 16.64.
        float height = plate.Size.Y;
        plate.Add(new FreeSpinCounter
        {
            handler = handler,
            caption = plate.Text("", Styles.Caption(24), 0, height * 0.28f, 210),
            count = plate.Text("", Styles.Gold(height * 0.48f), 0, height * -0.13f, 210).Named("Value"),
        });
    }
}
