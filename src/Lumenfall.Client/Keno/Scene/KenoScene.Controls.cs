/*
 * Lays out the bar's meters and buttons, the round buttons and those in the corner, and connects
 * them to their logic. BuildControls runs once while the scene is built and places the views. Wire
 * then creates a button's logic on a separate node and points it at its view, while Meter puts a
 * controller on the meter itself. The auto toggle is put together by hand, because its view has to
 * give up a picture to its logic.
 */
using Lumenfall.Tables;
using Sounds = Lumenfall.Keno.SoundController_Keno.Sounds;

namespace Lumenfall.Keno;

// The bar with its meters, and the buttons.
public abstract partial class KenoScene
{
    /// <summary>The column of the jackpot bar.</summary>
    private const float SideX = -815;
    private const float BarY = -474;
    private const float CornerY = 472;
    private const float CornerSize = 72;
    private const float PlaySize = 176;

    /// <summary>
    /// PLAY, STOP and TAKE share this place, so moving it moves the three together.
    /// </summary>
    private static readonly Vector2 PlayPlace = new(850, -446);

    private void BuildControls(Node parent)
    {
        BuildMeters(parent);
        Wire<HomeButton>(parent.IconButton("ButtonHome", "home", -892, BarY, 92, KitColor.Violet), Sounds.Home);
        Wire<LevelDownButton>(parent.IconButton("ButtonLevelDown", "minus", 2, BarY, 72), Sounds.LevelDown);
        Wire<LevelUpButton>(parent.IconButton("ButtonLevelUp", "plus", 238, BarY, 72), Sounds.LevelUp);
        BuildAutoToggle(parent);

        // Nothing here hides any of the three, though they lie on top of one another. Which one
        // can be seen is left to their logic.
        Button Round(string button, string caption, KitColor color) =>
            parent.RoundButton(button, caption, PlayPlace.X, PlayPlace.Y, PlaySize, color);
        Wire<PlayButton>(Round("ButtonPlay", "PLAY", KitColor.Green), Sounds.Play);
        Wire<StopButton>(Round("ButtonStop", "STOP", KitColor.Red), Sounds.Stop);
        Wire<TakeButton>(Round("ButtonTake", "TAKE", KitColor.Amber), Sounds.TakeButton);

        // These three stand on the table, so the info pages cover them.
        var below = parent.Child("BelowInfo").Ordered(DrawOrder.Hud + 110);
        Button Pill(string button, string caption, float x, float y, KitColor color) =>
            below.Button(button, caption, x, y, 250, 78, color);
        // At 326 from the card's centre and 250 wide, the two buttons start 201 to either side of
        // it. That leaves the middle of this row free for the win panel, which uses the same
        // WinPanelY.
        Wire<QuickPickButton>(Pill("ButtonQuickPick", "QUICK PICK", Layout.Card.X - 326, WinPanelY, KitColor.Blue), Sounds.QuickPick);
        Wire<ClearCardButton>(Pill("ButtonClearCard", "CLEAR CARD", Layout.Card.X + 326, WinPanelY, KitColor.Red), Sounds.ClearCard);
        var buyTime = Pill("ButtonBuyTime", "BUY TIME", SideX, -242, KitColor.Orange);
        // The shop type is read once, while the scene is built. The logic is wired either way,
        // since it does not live on the node that is hidden here.
        buyTime.Node.Active = SlotSingleton.Instance.DataManager.GetShopType() == ShopType.Sweepstakes;
        Wire<BuyTimeButton>(buyTime, Sounds.BuyTime);

        BuildCorner(below);
    }

    private void BuildMeters(Node parent)
    {
        Meter(parent, "Credits", "CREDITS", -680, 290, new EntriesPanelController());
        Meter(parent, "TotalWin", "", -390, 260, new TotalWinController());
        Meter(parent, "Picks", "PICKS", -150, 190, new PicksController());
        Meter(parent, "Bet", "BET", 120, 240, new BetPanelController());

        // This meter gets no controller, so its value stays empty until the effect below writes to
        // it. The effect goes through AddCustom because the mediator has no field for it and would
        // not initialise it otherwise.
        var last = Meter(parent, "LastNumber", "LAST NUMBER", 400, 210);
        var effect = AddCustom(last.Node.Add(NewLastNumberEffect()));
        (effect.componentObject, effect.text, effect.belowText) = (last.Value.Node, last.Value, true);
        effect.lastNumberFaded = Table.Picture(Art("last-faded")).Named("LastFaded").Node.Hidden();
        effect.lastNumberSpecial = Table.Picture(Art("last-special")).Named("LastSpecial").Node.Hidden().Spinning(3);
        // The dashes share the value's height, and IdleHint fades them out as soon as the value
        // has text.
        last.Node.Text("--", Styles.Ivory(44), 0, last.Value.Node.Y).Node.Add(new IdleHint(last.Value));
    }

    private MeterParts Meter(Node parent, string meterName, string caption, float x, float width, KenoUIController? controller = null)
    {
        var meter = parent.Meter(meterName, caption, x, BarY, width, gold: controller is TotalWinController);
        meter.Node.Get<Image>()!.Sprite = Assets.Sprite(Art("meter"));
        meter.Value.Node.Y = -14;
        // A controller takes over both labels. That is why the total win can be built with an
        // empty caption, while a meter without a controller keeps the caption given here.
        if (controller != null)
            (meter.Node.Add(controller).textLabel, controller.textValue) = (meter.Caption, meter.Value);

        return meter;
    }

    private void BuildAutoToggle(Node parent)
    {
        var toggle = parent.Tab("ToggleAuto", "AUTO", 634, BarY, 200, 84);
        // AutoToggle takes the tab's mark as its own picture. The mark is cleared on the tab only
        // afterwards; in the reverse order AutoOnImage would be null.
        var auto =
            new AutoToggle { componentObject = toggle.Node, toggleType = BaseToggle.ToggleType.Auto, AutoOnImage = toggle.Mark };
        toggle.Mark = null;
        auto.autoText = toggle.Node.Text("ON", Styles.Ivory(24), 0, 44);
        parent.Child(nameof(AutoToggle)).Add(auto).SetupComponents();
    }

    private void BuildCorner(Node parent)
    {
        // Places count from the jackpot column in steps of 88: -1 is at x -903, 0 at -815 and 1 at
        // -727. Full screen and restore share place 1.
        Button Icon(string button, string icon, int place) =>
            parent.IconButton(button, icon, SideX + place * 88, CornerY, CornerSize);
        Wire<InfoButton>(Icon("ButtonInfo", "info", -1), Sounds.InfoButton);
        Wire<FullScreenButton>(Icon("ButtonFullScreen", "fullscreen", 1), Sounds.FullScreenButton);
        Wire<RestoreButton>(Icon("ButtonRestore", "down", 1), Sounds.FullScreenButton);

        var volume = Wire<SoundButton>(Icon("ButtonSound", "sound", 0), Sounds.SoundButton);
        // This has to follow Wire, which gives the logic the view that is searched here.
        volume.image = volume.componentObject!.Find("Icon")!.Get<Image>();
        (volume.VolumeOn, volume.VolumeOff) = (Assets.Sprite("Kit/icon-sound"), Assets.Sprite("Kit/icon-mute"));
    }

    /// <summary>The logic gets a node of its own that stays active, since timed calls die with a hidden node.</summary>
    private static T Wire<T>(Button view, Sounds cue)
        where T : BaseButton, new()
    {
        // The logic becomes a sibling of the view, so the view must already have a parent.
        var logic = view.Node.Parent!.Child($"{typeof(T).Name}Logic").Add(new T { playSounds = true, soundType = cue });
        logic.SetButtonSceneObject(view.Node);
        return logic;
    }
}
