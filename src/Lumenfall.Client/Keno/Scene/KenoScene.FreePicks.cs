/*
 * Builds the popups of the free picks and the counter of those left. BuildFreePicks gets its
 * manager from the NewFreePicks factory and hands it three popups and the counter panel, which all
 * start hidden. Popup builds the shared look, then lets BuildPopupNumber fill in the figure, which
 * a title can override. The cues go through the scene's shared sound handler.
 */
using Lumenfall.Tables;
using Sounds = Lumenfall.Keno.SoundController_Keno.Sounds;

namespace Lumenfall.Keno;

// The popups and the counter of the free picks.
public abstract partial class KenoScene
{
    private const float CounterRise = 124;

    /// <summary>Puts what shows a popup's number on the node.</summary>
    protected virtual void BuildPopupNumber(KenoBasePopup popup, Node place) =>
        popup.text = place.Text("", Styles.Gold(170), width: 560);

    private void BuildFreePicks(Node root)
    {
        var freePicks = root.Child("FreePicks").Add(NewFreePicks());
        freePicks.freeSpinPopup =
            Popup<KenoFreeSpinPopup>("AwardPopup", "FREE PICKS WON", "Press PLAY to begin", Sounds.FreeSpinStart);
        freePicks.addFreeSpinPopup =
            Popup<KenoAdditionalFreeSpinsPoup>("AddedPopup", "MORE FREE PICKS", "Your luck runs on!", Sounds.AdditionalFreeSpin);

        var result = Popup<KenoFreeSpinResultPopup>("ResultPopup", "TOTAL WIN", "Press TAKE to collect", Sounds.FreeSpinResult);
        // Only the result has this second figure. It is left-aligned after its caption, so more
        // digits grow away from the words.
        result.componentObject!.Text("FREE PICKS PLAYED", Styles.Caption(28), 100, -106, align: Align.Right);
        result.freeSpinsText = result.componentObject!.Text("", Styles.Ivory(40), 118, -106, align: Align.Left).Named("Played");
        freePicks.resultPopup = result;
        freePicks.OnFreeSpinEnd.Add(() => sounds.Play(nameof(Sounds.FreeSpinStop)));

        // It comes up from behind the bar.
        var window = Window("CounterWindow", SideX, 290, top: KenoLayout.BarTop + CounterRise);
        // The window is 124 high, so its lower edge is 62 below its middle. The panel's top starts
        // at -126 + 52 = -74 and is clipped. Raised by CounterRise, the panel spans -54 to 50 and
        // is wholly visible.
        var counter = window.Panel("FreePicksLeft", 0, -CounterRise - 2, 250, 104, Art("meter")).Hidden();
        counter.Text("FREE PICKS LEFT", Styles.Caption(22), 0, 30);
        freePicks.remainingFreeSpinInfoPanel = window.Add(new RemainingFreeSpinsPanel
        {
            componentObject = counter,
            text = counter.Text("", Styles.Gold(56), 0, -14).Named("Value"),
            yMovement = CounterRise,
            movementTime = 0.3f,
        });
    }

    private T Popup<T>(string popupName, string heading, string hint, Sounds cue)
        where T : KenoBasePopup, new()
    {
        var panel = Front.Panel(popupName, Layout.Card.X, Layout.Card.Y - 20, 700, 440, Art("panel")).Ordered(PopupOrder).Hidden();
        panel.Add(new SpringOpen());
        panel.Glow(0, 20, 380, "90ffd27a");
        panel.Picture(Art("ribbon"), 0, 214).Node.Text(heading, Styles.Ivory(54), 0, 12, 480);
        panel.Text(hint, Styles.Plain(32), 0, -164);

        // Thrown behind the ribbon and the figure, which it would otherwise fleck.
        panel.Confetti(0, 160, count: 50).Node.SiblingIndex = 0;

        // The popup's logic has its own node beside the panel, because the panel is hidden and the
        // logic must stay active to show it.
        var popup = Front.Child(typeof(T).Name).Add(new T { componentObject = panel });
        BuildPopupNumber(popup, panel.Group("Number", 0, 24).Pulsing());
        // The cue is tied to the activation, so it sounds again whenever the popup opens.
        popup.componentEvents.OnComponentActivated.Add(() => sounds.Play(cue.ToString()));
        return popup;
    }
}
