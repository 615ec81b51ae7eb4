using Lumenfall.Desktop;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>What GAME on a command line stands for. The shell and the lobby count as games of their own kind.</summary>
public static class Games
{
    public const string Shell = "shell";
    public const string Lobby = "lobby";

    public static string KindOf(string game) => GameCatalog.Find(game)?.Kind.ToString().ToLowerInvariant() ?? game;

    /// <param name="choice">Names and kinds separated by commas, or "all".</param>
    public static List<string> Select(string choice) => [.. choice.Split(',').SelectMany(SelectOne).Distinct()];

    private static List<string> SelectOne(string choice)
    {
        List<string> games = [Shell, Lobby, .. GameCatalog.All.Select(game => game.Name)];
        var chosen = games.FindAll(game => choice == "all" || choice == KindOf(game) || choice.Equals(game, StringComparison.OrdinalIgnoreCase));
        return chosen.Count > 0 ? chosen : throw new LaunchException($"there is no game or kind '{choice}'; see 'dev games'");
    }
}
