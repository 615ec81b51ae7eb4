/*
 * Assembles the whole game scene from code. Build creates the managers first, then the scenery,
 * the board and the HUD, passing the one GameManager along so that each builder can hang its parts
 * on it. The constants are shared with the other builders, which import this class statically, and
 * they set the asset folder and the order of backdrop and menus.
 */
using Lumenfall.Tables;

namespace Lumenfall.Plinko;

/// <summary>Plinko: a board of pegs at a night fair.</summary>
public sealed class PlinkoScene : Scene
{
    internal const string Art = "Plinko/";

    /// <summary>Above the jackpot bar.</summary>
    internal const int BackdropOrder = DrawOrder.Hud + 150;

    /// <summary>
    /// Must stay above BackdropOrder, or the backdrop would lie over the menus it is meant to
    /// close.
    /// </summary>
    internal const int MenuOrder = BackdropOrder + 10;

    private const int PegNotes = 5;

    public override string Name => PlinkoTables.Game;

    public override IEnumerable<string> Bundles => [Name];

    /// <summary>The ink of what is written on a tile.</summary>
    internal static TextStyle TileStyle(float size) => new(Styles.DisplayFont, size) { Gradient = Color.Ramp("1a1038") };

    public override void Build(Node root)
    {
        // Order counts: the game must take new rows before the board does, and the bet must hear the HUD load.
        var managers = root.Child("Managers");
        var game = managers.Add(new GameManager());
        game.creditsManager = managers.Add<PlayerCreditsManager>();
        managers.Add<PlinkoNetworkManager>();
        // Needed before the HUD is built, since the side menu binds its sound buttons to this
        // manager.
        game.audioManager = BuildAudio(managers.Child("Audio"));

        BuildScenery(root);
        PlinkoBoard.Build(root, game);
        PlinkoHud.Build(root, game);
    }

    private static PlinkoAudioManager BuildAudio(Node node)
    {
        // Each name serves twice, as the key of the Sound and as the asset's name in the Plinko
        // folder.
        string[] effects =
        [
            PlinkoAudioManager.ButtonClick, PlinkoAudioManager.FailBuzzer, PlinkoAudioManager.InstantWin, PlinkoAudioManager.BigWin,
        ];
        return node.Add(new PlinkoAudioManager
        {
            bgSource = node.Add<AudioSource>(),
            sfxSource = node.Add<AudioSource>(),
            sfxSounds = [.. effects.Select(name => new Sound(name, Assets.Sound(Art + name)))],
            bgMusicClips = [Assets.Sound(Art + "music0"), Assets.Sound(Art + "music1")],
            pegClips = [.. Enumerable.Range(0, PegNotes).Select(note => Assets.Sound($"{Art}peg{note}"))],
        });
    }

    private static void BuildScenery(Node root)
    {
        root.Backdrop(Art + "backdrop");
        var fair = root.Canvas("Fair", DrawOrder.Backdrop + 1);
        fair.Picture(Art + "wheel", PlinkoLayout.WheelX, PlinkoLayout.WheelY).Node.Spinning(60);
        fair.Picture(Art + "logo", 520, 422).Node.Floating(5, 4);
        fair.Picture(Art + "balloons", 292, 150).Node.Floating(14, 5).Swaying(3, 4);
        fair.Sparkles(520, 422, 520, 150, 2.5f);
        // Lies between the balls at World + 10 and the landing effects at World + 30.
        root.Canvas("Canopy", DrawOrder.World + 20).Picture(Art + "canopy", PlinkoLayout.BoardX, 478);
    }
}
