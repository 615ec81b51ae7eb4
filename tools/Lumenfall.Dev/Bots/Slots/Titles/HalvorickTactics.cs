using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// Compares what each pick of the lion tiles reveals, and the free spins and picks that the board then counts, with the server's
/// picks. The tiles left after the last pick are uncovered as decoys, so only the first prizes to appear are the server's. As the
/// board opens, its total bet and total won are the round's stake and what the server has paid of the round so far.
/// </summary>
public sealed class HalvorickTactics : SlotTactics
{
    private const string Board = "Lion Tiles";
    private const string Tiles = Board + "/Panel/Tiles";
    private const string PrizePicture = "prize-";

    /// <summary>The tiles whose prize shows, in the order in which they appeared.</summary>
    private readonly List<string> revealed = [];

    private bool totalsChecked;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone || Player.Find(Tiles) is not { } tiles)
        {
            revealed.Clear();
            totalsChecked = false;
            return false;
        }

        var state = Seat.State;
        if (!totalsChecked && !Seat.IsApart)
        {
            Player.Check("the lion tiles' total bet", (long?)Player.ReadNumber("Counts/TOTAL BET"), state.Stake);
            Player.Check("the lion tiles' total won", (long?)Player.ReadNumber("Counts/TOTAL WON"), state.RoundWin);
            totalsChecked = true;
        }

        int picks = Seat.Title.ExtraAs<HalvorickTables>().Picks;
        foreach (var tile in tiles.Children)
        {
            if (revealed.Contains(tile.Name) || PrizeOn(tile) is not { } prize)
                continue;

            revealed.Add(tile.Name);
            int pick = revealed.Count - 1;
            if (pick >= picks)
                continue;

            Player.Check($"lion tile pick {pick + 1}", prize, PrizePicture + state.Note(HalvorickRules.LionTilePick(pick)));
            Player.Check($"the lion tiles' free spins after pick {pick + 1}", (long?)Player.ReadNumber("Counts/FREE SPINS"),
                state.Note(HalvorickRules.LionTileSpins(pick)));
            Player.Check($"the lion tiles' picks left after pick {pick + 1}", (long?)Player.ReadNumber("Counts/PICKS LEFT"),
                picks - pick - 1);
        }

        return false;
    }

    /// <summary>The name of the prize's picture that a tile shows, or null while it is covered.</summary>
    private string? PrizeOn(Node tile) => tile.GetAllInChildren<Image>()
        .Select(image => Player.IsShown(image.Node) ? image.Sprite?.Name : null)
        .FirstOrDefault(name => name?.Contains(PrizePicture, StringComparison.Ordinal) == true) is { } name
        ? name[name.LastIndexOf(PrizePicture, StringComparison.Ordinal)..]
        : null;
}
