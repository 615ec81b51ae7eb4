using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// The free games' multiplier, on their popup and on the badge beside the reels, is the one that the bonus drew. On the card
/// game's board, the tiles picked find the server's prize three times, or twice and the wild, and once the rest of the board
/// shows its decoys, each is another prize of the table.
/// </summary>
public sealed class DornessaTactics : SlotTactics
{
    private const string Multiplier = "Multiplier";
    private const string Board = "Tiles";
    private const string Tile = "Tile";
    private const string Wild = "WILD";
    private const string FreeGames = "FREE GAMES";
    private const string Another = "another prize";
    private const string Nothing = "nothing";
    private const int PrizeCopies = 3;

    /// <summary>What the multiplier showed last, or null while none was shown.</summary>
    private long? shownLast;

    /// <summary>The tiles picked so far, by name.</summary>
    private readonly HashSet<string> picked = [];

    private bool boardChecked;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone || Seat.IsApart)
        {
            shownLast = null;
            return false;
        }

        var state = Seat.State;
        long? shown = Player.ReadNumber(Multiplier) is { } number ? (long)number : null;
        if (shown is { } multiplier && shown != shownLast && state.InFreeSpins())
            Player.Check("the free games' multiplier", multiplier, (long)state.Multiplier);
        shownLast = shown;
        CheckBoard(state);
        return false;
    }

    private void CheckBoard(TitleState state)
    {
        if (Player.Find(Board) is not { } board)
        {
            picked.Clear();
            boardChecked = false;
            return;
        }

        var tiles = board.Children.Where(node => node.Name.StartsWith(Tile, StringComparison.Ordinal) && Player.IsShown(node)).ToList();
        var faces = tiles.ToDictionary(tile => tile.Name, tile => string.Join(" ", Player.Labels(tile).Select(label => label.PlainText)));
        var open = faces.Where(face => face.Value.Length > 0).ToList();
        if (open.Count < tiles.Count)
        {
            // The picks open one at a time, and the rest of the board all at once after the last.
            picked.UnionWith(open.Select(face => face.Key));
            return;
        }

        if (boardChecked || picked.Count == 0 || tiles.Count == 0)
            return;

        boardChecked = true;
        int prize = state.Note(DornessaRules.PrizeSpins);
        bool wild = state.Note(DornessaRules.WildSpins) > 0;
        var table = Seat.Title.ExtraAs<DornessaTables>().Prizes;
        string Face(DornessaTables.Prize each) => $"{each.Spins} {FreeGames} {each.Multiplier}X";
        var prizeFace = table.Where(each => each.Spins == prize).Select(Face).FirstOrDefault() ?? $"{prize}";

        bool IsWild(string face) => face.StartsWith(Wild, StringComparison.Ordinal);
        string ShownOn(string tile) => faces.GetValueOrDefault(tile, "") is var face && IsWild(face) ? Wild : face;
        bool IsPrize(string face) => face == prizeFace || IsWild(face);
        string Found(IEnumerable<string> shown) =>
            string.Join(", ", shown.Where(IsPrize).Order(StringComparer.Ordinal)) is { Length: > 0 } found ? found : Nothing;
        string[] expected =
            [.. Enumerable.Repeat(prizeFace, wild ? PrizeCopies - 1 : PrizeCopies), .. wild ? [Wild] : Array.Empty<string>()];
        Player.Check(
            "the picked tiles' prize and wild, once the decoys show,", Found(picked.Select(ShownOn)),
            string.Join(", ", expected.Order(StringComparer.Ordinal)));

        var others = table.Where(each => each.Spins != prize).Select(Face).ToHashSet();
        var decoys = open.Where(face => !picked.Contains(face.Key)).Select(face => face.Value).ToList();
        Player.Check(
            $"the board's decoys beside a prize of {prize} free games",
            string.Join(", ", decoys.Select(face => others.Contains(face) ? Another : face)),
            string.Join(", ", decoys.Select(_ => Another)));
    }
}
