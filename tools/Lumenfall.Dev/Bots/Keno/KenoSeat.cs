using System.Globalization;
using Lumenfall.Practice;
using Lumenfall.Practice.Keno;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>A player's place at a keno title: how to get there, how to mark the card, and what the screen says.</summary>
public sealed class KenoSeat
{
    public const string Play = "ButtonPlay";
    public const string Stop = "ButtonStop";
    public const string Take = "ButtonTake";
    public const string Home = "ButtonHome";
    public const string QuickPick = "ButtonQuickPick";
    public const string ClearCard = "ButtonClearCard";
    public const string Auto = "ToggleAuto";

    private const long Purse = 5_000_000;
    private const double Patience = 600;

    /// <summary>Seconds that a ball flying off the card may take to pass over the pay table.</summary>
    private const double PassingCover = 2;

    /// <summary>Seconds that the game may take to go after a notice sends the player out of it.</summary>
    private const double LeavingGame = 1;

    private readonly Dictionary<int, (int[] Picks, KenoDraw Draw)> draws = [];
    private int repliesLostAtLogin;

    public KenoSeat(Player player)
    {
        Player = player;
        player.Account.Wallet.AddCredits(Purse);
        player.Server.Control.RoundPlayed += round =>
        {
            if (round.Account == player.Account && round.Game == player.Game)
                draws[round.Number] = player.Server.Module<KenoModule>().LastDraw;
        };
        player.Logged += (_, text) =>
        {
            if (text.Contains("Win Mismatch") && !IsApart)
            {
                var (picks, draw) = player.Server.Module<KenoModule>().LastDraw;
                player.Mismatch(
                    $"the client priced {draw.Matched.Length} hits on {picks.Length} picks otherwise than the server's {draw.Pay} a level");
            }
        };
    }

    public Player Player { get; }

    /// <summary>The numbers of picks and of hits of the draws that the bot has seen priced, on a sound network.</summary>
    public HashSet<(int Picks, int Hits)> Priced { get; } = [];

    public KenoTitle Title => KenoTitle.Get(Player.Game);

    /// <summary>What the server holds of the player's free picks.</summary>
    public KenoSeries Series => KenoSeries.Of(Player.Account, Player.Game);

    /// <summary>The server acted on a request whose reply was lost. Only a new login brings the two together again.</summary>
    public bool IsApart => Player.Network.Faults.RepliesLost != repliesLostAtLogin;

    public bool IsInGame => Stage.SceneName == Player.Game;

    /// <summary>Between paid rounds, with auto play off.</summary>
    public bool IsAtRest => Player.CanPress(QuickPick);

    public int Picks => (int)(Player.ReadNumber("Picks/Value") ?? 0);

    public long? FreePicksLeft => (long?)Player.ReadNumber("FreePicksLeft/Value");

    /// <summary>Starts the app anew and gets into the game. A login with free picks left opens it by itself.</summary>
    public void Restart()
    {
        Player.Note("restart");
        Player.StartApp();
        Player.Expect(
            () => !Player.DismissPopups() && !HeadForGame() && IsInGame && Player.CanPress(Play), "the game to start", Patience);
    }

    public void GoHome() =>
        Player.Expect(() => !Player.DismissPopups() && !Player.TryPress(Home) && Player.IsInLobby(), "the lobby", Patience);

    /// <summary>
    /// Presses a control once nothing covers it. False when a faulty network has thrown the player out of the game.
    /// </summary>
    public bool Press(string control)
    {
        Player.Expect(() => !IsInGame || (!Player.DismissPopups() && Player.TryPress(control)), $"'{control}' to be pressable", 90);
        return IsInGame;
    }

    /// <summary>Clears the card and taps that many numbers.</summary>
    public void Pick(int count)
    {
        if (Press(ClearCard))
            Player.Check("the picks counter after CLEAR CARD", Picks, 0);
        foreach (int number in Enumerable.Range(1, KenoTitle.CardSize).OrderBy(_ => Player.Random.Next()).Take(count))
            Press($"Cell{number}");

        // A notice of a failed play that was just closed may be taking the player out of the game meanwhile.
        Player.WaitFor(() => !IsInGame || Picks == count, LeavingGame);
        if (IsInGame)
            Player.Check("the picks counter", Picks, count);
    }

    /// <summary>What the server drew in a play, and on which picks.</summary>
    public (int[] Picks, KenoDraw Draw) DrawOf(Round round) => draws[round.Number];

    /// <summary>How many cells show one of these faces.</summary>
    public int CellsShowing(params string[] faces) => NumbersShowing(faces).Count();

    /// <summary>The numbers whose cells are drawn with one of these faces; a face painted on the backdrop is a normal one.</summary>
    public IEnumerable<int> NumbersShowing(params string[] faces) =>
        from cell in Player.Find("Card")?.Children ?? []
        where Player.IsShown(cell) && cell.Get<Image>() is { Enabled: true, Sprite.Name: var face } && faces.Any(face.Contains)
        select int.Parse(cell.Name["Cell".Length..], CultureInfo.InvariantCulture);

    /// <summary>
    /// The numbers whose cells are marked as counting towards free picks: by the marked face, or, on a hit, by its flower.
    /// </summary>
    public IEnumerable<int> MarkedShowing() =>
        NumbersShowing("marked").Concat(
            from cell in Player.Find("Card")?.Children ?? []
            where Player.IsShown(cell) && cell.Children.Any(child => child.Name == "Flower" && Player.IsShown(child))
            select int.Parse(cell.Name["Cell".Length..], CultureInfo.InvariantCulture));

    /// <summary>The numbers on the drawn balls or coins that show, of those whose picture has this in its name.</summary>
    public List<int> DropsShowing(string picture = "") =>
        [.. from drop in Stage.Nodes(node => node.Name == "Drop").Where(Player.IsShown)
            where drop.Get<Image>()?.Sprite?.Name.Contains(picture, StringComparison.Ordinal) ?? picture == ""
            from label in Player.Labels(drop)
            let number = Player.NumberIn(label.PlainText)
            where number != null
            select (int)number];

    /// <summary>
    /// Every row of the pay table that shows, against the server's table for these picks and this bet level. A ball that flies
    /// off the card may pass over a row for a moment, so the rows get that long to be seen as they should.
    /// </summary>
    public void CheckPayTable(int picks, int level)
    {
        SortedDictionary<int, long> Shown()
        {
            var shown = new SortedDictionary<int, long>();
            foreach (var row in Player.Find("PayTable")?.Children.Where(Player.IsShown) ?? [])
            {
                if (NumberBelow(row, "Hits") is { } hits)
                    shown[(int)hits] = (long)(NumberBelow(row, "Pay") ?? 0);
            }
            return shown;
        }

        // Rows that pay nothing may be left out.
        (string Shown, string Expected) Compared()
        {
            var shown = Shown();
            var expected = Enumerable.Range(1, KenoTitle.MaximumPicks)
                .Select(hits => (Hits: hits, Pay: hits <= picks ? (long)Title.Wins[picks - 1][hits - 1] * level : 0))
                .Where(row => row.Pay > 0 || shown.ContainsKey(row.Hits));
            return (string.Join(", ", shown.Select(row => $"{row.Key}: {row.Value}")), string.Join(", ", expected.Select(row => $"{row.Hits}: {row.Pay}")));
        }

        Player.WaitFor(() => Compared() is var (shown, expected) && shown == expected, PassingCover);
        var (lastShown, lastExpected) = Compared();
        Player.Check($"the pay table for {picks} picks at level {level}", lastShown, lastExpected);
    }

    /// <summary>
    /// The row that the pay marker lights, against the hits of the last draw: the marker walks down the rows shown as the hits
    /// land, so it rests on the row of the most hits that the draw reached, and shows nowhere before the first such row.
    /// </summary>
    public void CheckPayMarker(int hits)
    {
        List<(int Hits, Node Row)> Rows() =>
            [.. from row in Player.Find("PayTable")?.Children.Where(Player.IsShown) ?? []
                let rowHits = NumberBelow(row, "Hits")
                where rowHits != null
                select ((int)rowHits, row)];

        string Marked()
        {
            var rows = Rows();
            var marked = from marker in Player.Find("Markers")?.Children.Where(Player.IsShown) ?? []
                         where marker.Name == "Marker" && rows.Count > 0
                         select rows.MinBy(row => Math.Abs(row.Row.ScreenPosition.Y - marker.ScreenPosition.Y)).Hits;
            return marked.Any() ? string.Join(", ", marked.Select(row => $"row {row}")) : "none";
        }

        string Expected() => Rows().Where(row => row.Hits <= hits).Select(row => row.Hits).DefaultIfEmpty().Max() is > 0 and var row
            ? $"row {row}"
            : "none";

        Player.WaitFor(() => Marked() == Expected(), PassingCover);
        Player.Check($"the pay marker after {hits} hits", Marked(), Expected());
    }

    /// <summary>A popup's number, whether it is written or made of pictures of digits.</summary>
    public long? PopupNumber(string popup)
    {
        var digits = Player.Find($"{popup}/Number")?.Children.Where(child => child.Name == "Digit" && Player.IsShown(child)).ToList();
        return digits is { Count: > 0 }
            ? digits.Aggregate(0L, (number, digit) => number * 10 + digit.Get<Image>()!.Sprite!.Name[^1] - '0')
            : (long?)Player.ReadNumber($"{popup}/Number");
    }

    /// <summary>
    /// The meters at rest against the wallet. A jackpot or a bonus reaches them with the next status, hence the wait.
    /// </summary>
    public void CheckBalance(bool hadExtras)
    {
        var wallet = Player.Account.Wallet;
        (decimal?, decimal?) Shown() => (Player.ReadNumber("Credits/Value"), Player.ReadNumber("TotalWin/Value") * 100);
        (decimal?, decimal?) Held() => (wallet.Credits, wallet.TotalWinCents);
        Player.WaitFor(() => !IsInGame || Shown() == Held(), Player.Options.Faults ? 60 : hadExtras ? 4 : 0);
        if (IsInGame && !IsApart)
            Player.Check("credits and total win", Shown(), Held());
        if (IsInGame)
            Player.Check("the total win's currency", Player.Read("TotalWin/Caption"), AccountModule.PlayMoney);
    }

    private decimal? NumberBelow(Node row, string name) =>
        row.Children.FirstOrDefault(child => child.Name == name) is { } node
            ? Player.Labels(node).Select(label => Player.NumberIn(label.PlainText)).FirstOrDefault(number => number != null)
            : null;

    /// <returns>Whether there was something to do in the lobby.</returns>
    private bool HeadForGame()
    {
        if (Player.RecoverFromLogout())
        {
            repliesLostAtLogin = Player.Network.Faults.RepliesLost;
            Player.WaitFor(() => !Player.IsInLobby(), 1);
        }

        if (!Player.IsLoggedIn())
            return false;

        Player.OpenGame();
        return true;
    }
}
