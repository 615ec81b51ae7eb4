/*
 * Plays the game in an invisible, unpaced window while a spectator turns each moment the bot names
 * into a picture file, then prints the paths and passes on a clean report.
 */
using Lumenfall.Desktop;

namespace Lumenfall.Dev;

/// <summary>Lets a game's bot play it in the window, and saves the moments that the bot points out.</summary>
public sealed class ShotsVerb : PerGameVerb
{
    protected override bool PaintsFirst => true;

    public override string Usage => $"shots GAME DIR {BotOptions.Usage}";

    protected override bool Run(string game, Arguments arguments)
    {
        using var window = new GameWindow(game, paced: false, visible: false);
        var camera = new ShotTaker(window, Directory.CreateDirectory(arguments[1]).FullName, game);
        var report = Bot.Run(game, BotOptions.From(arguments, rounds: 5), camera);
        Print(new { Game = game, camera.Files });
        return report.IsClean;
    }

    private sealed class ShotTaker(GameWindow window, string folder, string game) : Spectator
    {
        public List<string> Files { get; } = [];

        public override void Shot(Runtime runtime, string moment)
        {
            // The game "reef" at the moment "big win" gives reef-big-win.png.
            string path = Path.Combine(folder, $"{game}-{moment.Replace(' ', '-')}.png");
            // The first picture of a moment is kept and repeats are skipped; the list starts
            // empty, so files from an earlier run don't count.
            if (Files.Contains(path))
                return;
            Files.Add(path);
            window.SavePicture(runtime.Draw, path);
        }
    }
}
