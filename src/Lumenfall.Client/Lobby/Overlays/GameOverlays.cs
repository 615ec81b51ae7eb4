namespace Lumenfall;

/// <summary>
/// Builds what follows the player from the lobby into games: the jackpot bar, buy time, the classic bonus and the notification
/// panel. They live on the application object, so a game adds nothing and finds them with <see cref="Stage.Find"/>.
/// </summary>
public static class GameOverlays
{
    /// <summary>Above a game's reels, and below its bonus screens, pay table and controls.</summary>
    internal const int BarOrder = DrawOrder.Hud + 100;

    /// <summary>Above every popup of a game or of the lobby, and below the shell's messages.</summary>
    internal const int PopupOrder = DrawOrder.Overlay - 500;

    /// <summary>How far inside its rectangle the kit's panel is opaque, with a pixel to spare.</summary>
    internal const float PanelInset = 3;

    private const string ClickCue = "OverlayClick";

    public static void Build(Node parent)
    {
        var node = parent.Child("GameOverlays");
        var theme = DefaultTheme();
        var sounds = new MenuSoundContainer()
            .WithCue(ClickCue, "Kit/ButtonClick")
            .WithCue(nameof(SoundController.Sounds.JackpotClick), "Kit/JackpotClick")
            .Typed(SoundController.ContainerType.Menu, loadOnce: true);

        // Leaving the lobby unregisters every menu container, so each piece brings the cues back when it is shown.
        Node?[] shownPieces =
        [
            JackpotScreens.Build(node, theme).componentObject,
            BuyTimeScreen.Build(node, theme).componentObject,
            BuildClassicBonus(node).componentObject,
            NotificationScreen.Build(node).componentObject,
        ];
        foreach (var piece in shownPieces)
            piece!.AddSounds(sounds);
    }

    /// <summary>Binds a click, with a sound that is there in any scene.</summary>
    internal static Button Does(this Button button, Action click)
    {
        button.OnClick.Add(click);
        button.Node.Add(
            new ButtonAudioComponent { mButton = button, mPlaySounds = true, mSearchWithString = true, mSoundTypeString = ClickCue });
        return button;
    }

    /// <summary>Makes a button that of a lobby button, with the same sound.</summary>
    internal static T Drives<T>(this Button button, T logic) where T : MainMenuButton
    {
        (logic.playSounds, logic.searchWithString, logic.soundTypeString) = (true, true, ClickCue);
        logic.text = button.Node.GetInChildren<Label>();
        button.Node.Add(logic).SetupComponents();
        return logic;
    }

    /// <summary>For the lobby, and for games that bring no theme.</summary>
    private static SlotUITheme DefaultTheme() => new()
    {
        jackpotFrameSprite = Assets.Sprite("Kit/card"),
        jackpotTimerSprite = Assets.Sprite("Kit/track-fill"),
        jackpotActivateSprite = Assets.Sprite(KitColor.Green.Key("pill")),
        jackpotWinFrameSprite = Assets.Sprite("Kit/panel"),
        buyTimeFrameSprite = Assets.Sprite("Kit/panel"),
        buyTimeSprite = Assets.Sprite(KitColor.Blue.Key("pill")),
        buyTimeAllSprite = Assets.Sprite(KitColor.Green.Key("pill")),
        buyTimeCloseSprite = Assets.Sprite("Kit/overlay/close"),
    };

    private static ClassicBonusController BuildClassicBonus(Node parent)
    {
        var node = parent.Child("ClassicBonus");
        var shown = node.Canvas("Shown", PopupOrder).Hidden();
        var panel = shown.Panel("Panel", 0, 40, 720, 440);
        panel.Add<PointerArea>();
        panel.Ribbon("CASHBACK BONUS", 0, 214, 640, 110, KitColor.Green);
        panel.Picture("Kit/overlay/bonus", -190, 0);
        panel.Text("CREDITS ADDED", Styles.Caption(28), 130, -22);

        // The coins burst from behind the panel, so that none hides its ribbon, amount or caption.
        shown.CoinBurst(0, 40, count: 24).Node.SiblingIndex = panel.SiblingIndex;

        var bonus = node.Add(new ClassicBonusController
        {
            componentObject = shown,
            panel = panel,
            text = panel.Text("", Styles.Gold(110), 130, 64, 360).Named("Amount"),
        });
        panel.Button("ButtonCollect", "COLLECT", 130, -118).Does(bonus.Deactivate);
        return bonus;
    }
}
