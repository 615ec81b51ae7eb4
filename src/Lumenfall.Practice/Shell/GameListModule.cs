using System.Globalization;
using Lumenfall.Tables;

namespace Lumenfall.Practice;

/// <summary>The required version and the list of games, which is the same before login and in every shop.</summary>
public sealed class GameListModule : ServerModule
{
    public GameInfo? Popular => Marked(LobbyHighlight.Top) ?? GameCatalog.Listed.FirstOrDefault();

    public GameInfo? Hot => Marked(LobbyHighlight.Featured) ?? GameCatalog.Listed.LastOrDefault(game => game != Popular);

    protected internal override void Start()
    {
        Get(ApiPaths.GameDetails, _ => Details(), Access.Anyone);
        Get(ApiPaths.ShopGameDetails, _ => Details());
    }

    private static GameInfo? Marked(LobbyHighlight highlight) => GameCatalog.Listed.FirstOrDefault(game => game.Special == highlight);

    /// <summary>An empty title hides the tile that it stands for.</summary>
    private static object Entry(GameInfo? game) =>
        new { status = game != null, title = game?.ServerTitle ?? "", _id = game == null ? "" : $"game-{game.Name}" };

    private object Details()
    {
        return new
        {
            versionData = new { _id = "version", key = "version", value = Server.Control.Version.ToString(CultureInfo.InvariantCulture) },
            games = (Server.Control.ListsUnlisted ? GameCatalog.All : GameCatalog.Listed).Select(Entry),
            popularGame = Entry(Popular),
            hotGame = Entry(Hot),
        };
    }
}
