using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>Lists the games that have a tile in the lobby.</summary>
public sealed class GamesVerb : Verb
{
    public override string Usage => "games";

    public override bool Run(Arguments arguments)
    {
        foreach (var game in GameCatalog.Listed)
            Print(new { Game = game.Name, Kind = Games.KindOf(game.Name) });
        return true;
    }
}
