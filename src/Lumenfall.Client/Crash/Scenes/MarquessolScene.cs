/*
 * Puts the crash scene together, managers first and then the visible parts from back to front. The
 * managers must come first because the builders write nodes and labels into the UI and audio
 * managers and bind buttons to their methods. The builders return the history panel, the win
 * notification and the buy-time popup, which go to the game manager or on to the menu. The loading
 * cover comes last, on a canvas of its own.
 */
using static Lumenfall.Marquessol.MarquessolKit;

namespace Lumenfall.Marquessol;

/// <summary>The crash game: bet lists on the left; history, sky and the two bet panels on the right.</summary>
public sealed class MarquessolScene : Scene
{
    public override string Name => Game;

    /// <summary>
    /// The bundle has the same name as the prefix that MarquessolKit.Key puts before the scene's
    /// art and sounds.
    /// </summary>
    public override IEnumerable<string> Bundles => [Game];

    public override void Build(Node root)
    {
        var managers = root.Child("Managers");
        var game = managers.Add<MarquessolGameManager>();
        game.AudioManager = AddAudio(managers);
        // The sprite lists are read by position, so their order matters. The history chips follow
        // the order of the BgColor values, and a renamed colour needs a sprite of the matching
        // name.
        game.UIManager = managers.Add(new MarquessolUIManager
        {
            BgImages = [.. Assets.Frames(Key("sky"))],
            animationIcon = Arts("switch-on", "switch-off"),
            _autoPlayImage = Arts("switch-on", "switch-off"),
            _betRecordBgImg = Arts("row", "row-won"),
            _roundHistoryBgImg = Arts([.. Enum.GetNames<MarquessolRoundHistory.BgColor>().Select(color => $"chip-{color}")]),
            HistoryBtns = Arts("history-close", "history-open"),
        });
        game.CreditsManager = managers.Add<MarquessolCreditsManager>();
        game.NetworkManager = managers.Add<MarquessolNetworkManager>();

        BuildBackdrop(root);
        SkyBuilder.Build(root, game.UIManager);
        var hud = root.Canvas("Hud");
        RecordsBuilder.BuildBetLists(hud, game.UIManager);
        BetPanelBuilder.Build(hud, 1, MainX - BetPanelBuilder.Spread);
        BetPanelBuilder.Build(hud, 2, MainX + BetPanelBuilder.Spread);
        game.RoundHistoryPanel = RecordsBuilder.BuildHistory(hud);
        game.WinNotification = NoticesBuilder.BuildToasts(hud);
        MenuBuilder.Build(hud, game, NoticesBuilder.BuildBuyTime(hud));
        NoticesBuilder.BuildCover(root, game.UIManager);
    }

    /// <summary>
    /// The backdrop, with the frame, the history strip and the bet panels painted on it, in pieces round the sky: the sky is
    /// opaque, so nothing is drawn under it.
    /// </summary>
    private static void BuildBackdrop(Node root)
    {
        var canvas = root.Canvas("Backdrop", DrawOrder.Backdrop);
        (string Name, float Left, float Right, float Bottom, float Top)[] pieces =
        [
            ("left", -960, -439, -540, 540), ("right", 939, 960, -540, 540),
            ("top", -439, 939, 359, 540), ("bottom", -439, 939, -540, -209),
        ];
        // Turns edges into a centre and a size: "left" runs from -960 to -439, so it is 521 wide
        // round -699.5. The hole left over, -439 to 939 by -209 to 359, must match the window in
        // SkyBuilder.
        foreach (var (name, left, right, bottom, top) in pieces)
            canvas.Picture(Key($"backdrop-{name}"), (left + right) / 2, (bottom + top) / 2, right - left, top - bottom);
    }

    private static MarquessolAudioManager AddAudio(Node node)
    {
        // Each cue serves both as the name a sound is played by and as its asset key, so changing
        // a constant means renaming the sound too.
        string[] cues =
        [
            PlaylistAudioManager.ButtonClick, PlaylistAudioManager.FailBuzzer, MarquessolAudioManager.FlyAway, MarquessolAudioManager.CashoutWin,
        ];
        return node.Add(new MarquessolAudioManager
        {
            bgSource = node.Add<AudioSource>(),
            sfxSource = node.Add<AudioSource>(),
            bgMusicClips = [Assets.Sound(Key("Music0")), Assets.Sound(Key("Music1"))],
            sfxSounds = [.. cues.Select(cue => new Sound(cue, Assets.Sound(Key(cue))))],
            bgVolOnOff = [.. Assets.Frames(Key("volume"))],
            sfxOn = Art("switch-on"),
            sfxOff = Art("switch-off"),
        });
    }
}
