/*
 * Joins a free-game series to the shared slot scene. One respin handler and one status line are
 * created with the scene, handed to the base through the factory methods and linked in
 * AddTitleParts. That method also builds the popups for the first offer, a further offer and the
 * result. The handler decides when each opens, while the scene gives them their look, their sound
 * and the button state in which an offer can be answered.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Bostrel;

/// <summary>A floodlit stadium on cup final night. Seven or more strikers win free games that go on while more of them come.</summary>
public sealed class BostrelScene() : SlotScene("Bostrel")
{
    private readonly Bostrel_ReSpin respins = new();
    private readonly Bostrel_StatusText status = new();

    protected override BaseReSpinHandler NewReSpinHandler() => respins;

    protected override IEnumerable<BaseComponent> NewControls() => [status];

    protected override void AddTitleParts()
    {
        // Must precede the BuildOffer calls, which draw the symbol of this index on both offers.
        respins.footBallerIndex = Title.IndexOf("Striker");
        respins.statusHandler = status;
        respins.freeSpinPopup = BuildOffer("Kick Off Popup", "KICK OFF!", "STRIKERS ON THE PITCH WIN A FREE GAME");
        respins.additionalFreeSpinPopup = BuildOffer("Extra Time Popup", "EXTRA TIME!", "MORE STRIKERS: ANOTHER FREE GAME");
        BuildResult();
    }

    private BasePopup BuildOffer(string name, string heading, string rule)
    {
        var popup = new BasePopup();
        var panel = Dress.Popup(popup, name, "FREE GAMES", new Vector2(900, 500));
        panel.Glow(0, 60, 460, Title.Look.Accent).Alpha = 0.5f;
        panel.Text(heading, Dress.Heading(110), 0, 110, 760).Node.Pulsing();
        // Side -1 puts a striker at x -300 and side 1 at x 300, with different phases so that they
        // don't sway in step.
        foreach (int side in (int[])[-1, 1])
            Dress.Symbol(panel, respins.footBallerIndex, side * 300, -10, 170).Node.Swaying(6, 1.1f, side < 0 ? 0 : 0.5f);
        panel.Picture(Dress.Sprite("ball"), 0, -10, 130).Node.Spinning(3);
        panel.Text(rule, Styles.Ivory(34), 0, -130, 780);
        panel.Confetti(0, 140, 60);
        Dress.Hint(panel, "PRESS SPIN TO KICK OFF");
        popup.OnPopupActivate.Add(Cue("Whistle"));
        // The offer is answered with the spin button, which the steps after a spin keep hidden.
        popup.OnPopupActivate.Add(() =>
        {
            // The handler ends its step only on a spin click, so without this swap of buttons the
            // game would wait on the offer.
            Mediator.StopButton?.Disable();
            Mediator.StopButton?.ToggleActivation(false);
            Mediator.SpinButton!.ToggleActivation(true);
            Mediator.SpinButton.Enable();
        });
        return popup;
    }

    private void BuildResult()
    {
        // Shared with the handler, which sets the last win on it and closes it after three
        // seconds.
        var popup = respins.resultPopup = new BasePopup();
        var panel = Dress.Popup(popup, "Full Time Popup", "FULL TIME", new Vector2(880, 460));
        panel.Text("THE LAST FREE GAME WON", Styles.Ivory(40), 0, 110, 700);
        popup.textValue = Dress.Prize(panel, 0, -30).Named("Full Time Win");
        Dress.CoinBurst(panel, 40);
        panel.Picture(Dress.Sprite("ball"), -330, -60, 110).Node.Spinning(4);
        panel.Picture(Dress.Sprite("ball"), 330, -60, 110).Node.Spinning(4, clockwise: false);
        popup.OnPopupActivate.Add(Cue("Crowd"));
    }
}
