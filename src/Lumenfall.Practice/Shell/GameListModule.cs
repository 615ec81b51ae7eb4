using System.Globalization;
using Lumenfall.Tables;

namespace Lumenfall.Practice;

/// <summary>The required version and the list of games, which is the same before login and in every shop.</summary>
public sealed class GameListModule : ServerModule
{
    protected internal override void Start()
    {
        Get(ApiPaths.GameDetails, _ => Details(), Access.Anyone);
        Get(ApiPaths.ShopGameDetails, _ => Details());
    }

    /// <summary>An empty title hides the tile that it stands for.</summary>
    private static object Entry(GameInfo? game) =>
        new { status = game != null, title = game?.ServerTitle ?? "", _id = game == null ? "" : $"game-{game.Name}" };

    private object Details()
    {
        GameInfo[] games = [.. GameCatalog.Listed];
        var popular = Array.Find(games, game => game.Special == LobbyHighlight.Top) ?? games.FirstOrDefault();
        var hot = Array.Find(games, game => game.Special == LobbyHighlight.Featured) ?? games.LastOrDefault(game => game != popular);
        return new
        {
            versionData = new { _id = "version", key = "version", value = Server.Control.Version.ToString(CultureInfo.InvariantCulture) },
            games = games.Select(Entry),
            popularGame = Entry(popular),
            hotGame = Entry(hot),
        };
    }
}
