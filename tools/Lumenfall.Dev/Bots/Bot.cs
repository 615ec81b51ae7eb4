using System.Diagnostics;
using Lumenfall.Desktop;

namespace Lumenfall.Dev;

/// <summary>Plays one kind of game as a player would. Subclasses are found by reflection.</summary>
public abstract class Bot
{
    /// <summary>The kind, as the command line spells it: slot, keno, fish, plinko, crash, pusher, shell or lobby.</summary>
    public abstract string Kind { get; }

    /// <summary>Runs a game's bot against a fresh app and a fresh server, and writes what went wrong to the error stream.</summary>
    /// <param name="dataFolder">The app's data folder, when it is not to start empty.</param>
    public static BotReport Run(string game, BotOptions options, Spectator? spectator = null, string? dataFolder = null)
    {
        var bot = Discover.All<Bot>().Find(candidate => candidate.Kind == Games.KindOf(game))
            ?? throw new LaunchException($"no bot plays {game}");
        var watch = Stopwatch.StartNew();
        using var player = new Player(game, options, spectator, dataFolder);
        try
        {
            // Whatever the game, no secret may reach the console or stay behind in what the app stored.
            SecretWatch.WatchConsole(player);
            bot.Play(player);
            SecretWatch.SearchDataFolder(player);
            foreach (string feature in player.Server.Control.FeaturesOf(game).Except(player.Report.Features.Keys))
                player.Error($"the feature '{feature}' was never seen");
        }
        catch (OperationCanceledException)
        {
            // The spectator has seen enough.
        }
        catch (StallException stall)
        {
            player.NoteStall(stall.Message);
        }
        catch (Exception exception)
        {
            player.Error($"the bot failed: {exception}");
        }
        player.QuitApp();
        player.Report.TimesRealTime = player.Time / watch.Elapsed.TotalSeconds;
        return player.Report;
    }

    /// <summary>Starts the app, opens the game, plays its rounds and each of its features, and goes home.</summary>
    public abstract void Play(Player player);
}
