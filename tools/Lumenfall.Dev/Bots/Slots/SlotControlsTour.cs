using Lumenfall.Practice;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

/// <summary>Tries the controls that a round does not need, and checks that each does what it says.</summary>
public sealed class SlotControlsTour(SlotSeat seat)
{
    private const int Attempts = 8;
    private const int AutoSpins = 3;
    private const string BetPlus = "IncrementBetButton";
    private const string BetMinus = "DecrementBetButton";
    private const string Lines = "LinesButton";
    private const string Back = "BackToGameButton";

    /// <summary>The server counts bets in cents, and a coin is one of them.</summary>
    private const decimal CoinInCash = 0.01m;

    private readonly Player player = seat.Player;

    private SlotScreen Screen => seat.Screen;

    /// <summary>Now and then between rounds, changes the bet or the lines.</summary>
    public void Fidget()
    {
        string[] controls = [BetPlus, BetMinus, Lines];
        if (player.Report.Rounds > 0 && player.Random.Next(8) == 0 && !Screen.IsGone)
            player.TryPress(Screen[controls[player.Random.Next(controls.Length)]]);
    }

    public void TryEverything()
    {
        Try("bet", Bet);
        Try("settings", Settings);
        Try("volume", Volume);
        Try("info", PayTable);
        Try("auto", () => new SlotRound(seat).PlayAuto(AutoSpins));
        if (seat.Title.LineCounts.Length > 1)
            Try("lines", StepLines);

        new SlotRound(seat).PlayToRest();
        seat.Tactics.TryOwnControls();
    }

    /// <summary>On a faulty network a message or a logout may cut a step short, and it is then begun again.</summary>
    private void Try(string name, Func<bool> step)
    {
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            new SlotRound(seat).PlayToRest();
            try
            {
                if (!step())
                    continue;

                player.Saw(name);
                return;
            }
            catch (StallException) when (player.Options.Faults && Screen.IsGone)
            {
                player.Note($"'{name}' was cut short");
            }
        }

        player.Error($"'{name}' never worked");
    }

    private void Press(string name)
    {
        player.Expect(() => !player.DismissPopups() && player.TryPress(Screen[name]), $"'{name}' to be pressable", 40);
        player.Wait(0.4);
    }

    private bool Bet()
    {
        long bet = Screen.Bet;
        Press(BetPlus);
        player.Check("whether plus changes the bet", Screen.Bet != bet, seat.Title.Bets.Length > 1);
        Press(BetMinus);
        player.Check("the bet after plus and minus", Screen.Bet, bet);

        Press("MaxBetButton");
        long highest = Screen.Bet;
        var visit = Screen;
        new SlotRound(seat).Play();
        if (Screen != visit)
            return false;

        for (int step = seat.Title.Bets.Length - 1; step > seat.Title.DefaultBetIndex; step--)
        {
            Press(BetMinus);
            player.Check("whether a step down from the highest bet is lower", Screen.Bet < highest, true);
        }

        return true;
    }

    private bool StepLines()
    {
        int[] counts = seat.Title.LineCounts;
        for (int step = 0; step == 0 || (step < counts.Length && Screen.Lines != seat.Title.DefaultLines); step++)
        {
            int next = seat.Tactics.LinesAfterPress(Screen.Lines);
            Press(Lines);
            player.Check("the lines meter", Screen.Lines, next);
            player.Shot(next == counts[^1] ? "all-lines" : "lines");
        }

        return true;
    }

    private bool Settings()
    {
        // Only a classic shop's bar tells what a coin is worth.
        decimal? coin = player.Account.Mode == ShopMode.Classic ? CoinInCash : null;
        player.Check("the coin value on the bar", player.ReadNumber("CoinValuePanel/Value"), coin);
        Press("ExtensionOpenButton");
        Press("VolumeButton");
        player.Expect(() => player.ReadNumber("Volume") != null, "the volume popup", 2);
        player.Shot("drawer");
        Press("SettingsOpenButton");

        long bet = Screen.Bet;
        bool keepsBet = seat.Tactics.LinesRoundTripKeepsBet;
        Press("IncrementBetSettingsButton");
        player.Check("the bet in coins", player.ReadNumber("BetInCoinController/Value"), Screen.Bet);
        player.Check("the bet in cash", player.ReadNumber("BetInCashController/Value") * 100, Screen.Bet);
        player.Check("the coin value in the settings", player.ReadNumber("COIN VALUE/Value"), CoinInCash);
        player.Shot("settings");
        Press("DecrementBetSettingsButton");
        if (seat.Title.LineCounts.Length > 1)
        {
            Press("IncrementLinesButton");
            player.Check("the lines in the settings", player.ReadNumber("LINES/Value"), Screen.Lines);
            Press("DecrementLinesButton");
        }

        if (keepsBet)
            player.Check("the bet after the settings", Screen.Bet, bet);
        Press(Back);
        return true;
    }

    /// <summary>
    /// The drawer's volume button steps the app's level, which the popup beside it shows for a moment, in a figure and one of
    /// four pictures; the music and the clicks of the bet buttons are listened to, and the lowest step must hold through a
    /// restart.
    /// </summary>
    private bool Volume()
    {
        const string Button = "VolumeButton", Open = "ExtensionOpenButton", Close = "ExtensionCloseButton";
        bool up = true;
        bool Pressed(string control) => !player.DismissPopups() && player.TryPress(Screen[control]);
        return player.CheckVolume(new()
        {
            Name = "the volume button",
            Reach = () => player.CanPress(Button) || (Pressed(Open) && player.WaitFor(() => player.CanPress(Button), 2)),
            Press = () => Pressed(Button),
            ShowsLowest = () => player.Find(Button)?.Get<Image>()?.Sprite?.Name.StartsWith("soundOff") == true,
            ShownStep = () => (int?)(player.ReadNumber("Volume") / (SoundManager.FullLevel / (VolumeControl.AppSteps - 1))),
            ShownPicture = () => player.PictureNumber("volume-box/volume3"),
            // A title of one bet has no bet button to press, and the drawer closes with a click of its own.
            PlayEffect = () => Pressed((up = !up) ? BetPlus : BetMinus) || Pressed(up ? BetMinus : BetPlus) || Pressed(Close),
            Reopen = () =>
            {
                seat.Restart();
                return true;
            },
        }) && (!player.CanPress(Close) || Pressed(Close));
    }

    private bool PayTable()
    {
        Press("ExtensionOpenButton");
        Press("SettingsOpenButton");
        decimal betALine = player.ReadNumber("BET PER LINE/Value") ?? 0;
        int lines = (int)(player.ReadNumber("LINES/Value") ?? 0);
        Press(Back);
        Press("ExtensionOpenButton");
        Press("InfoOpenButton");

        var book = player.Find("Pay Table/Screen/Pages") ?? throw new StallException("the pay table did not open");
        var seen = new List<Node>();
        for (int turns = 0; turns < 40 && (seen.Count < book.Children.Count || !Player.IsShown(seen[0])); turns++)
        {
            var page = book.Children.Single(Player.IsShown);
            if (!seen.Contains(page))
            {
                seen.Add(page);
                player.Shot($"info-{seen.Count}");
                CheckPays(page, betALine, lines);
                CheckLines(page);
            }

            Press("InfoNextButton");
        }

        player.Check("the number of pay-table pages reached", seen.Count, book.Children.Count);
        Press("InfoPreviousButton");
        player.Check("whether previous turns back to the last page", Player.IsShown(seen[^1]), true);
        Press(player.Random.Next(2) == 0 ? Back : "InfoBackToGameButton");
        return true;
    }

    /// <summary>
    /// Each payline's diagram, by the number over it: the place lit on each reel, counted from the top of the places drawn, against
    /// the title's line, which the server pays by. A reel that the line does not reach has no place lit.
    /// </summary>
    private void CheckLines(Node page)
    {
        const string Lit = "Lamps";
        var title = seat.Title;
        if (title.Pay != PayMode.Lines)
            return;

        int[] shown = title.ShownRows?.ToWholeNumbers(title.Reels) ?? title.ReelHeights;
        var diagrams = page.GetAllInChildren<Image>()
            .Where(place => place.Node.Parent is { Name: Lit or "Sockets", Parent.Name: "Grid" } && Player.IsShown(place.Node))
            .GroupBy(place => place.Node.Parent!.Parent!);
        foreach (var diagram in diagrams)
        {
            if (player.Labels(diagram.Key.Parent!) is not [var number, ..] || Player.NumberIn(number.PlainText) is not { } line)
                continue;

            var reels = SlotScreen.Columns(diagram, place => place.Node.ScreenRect.Center);
            string Places(IEnumerable<int> rows) => string.Join(',', rows.Select(row => row > 0 ? $"{row}" : "-"));
            string drawn = Places(reels.Select(reel => reel.FindIndex(place => place.Node.Parent!.Name == Lit) + 1));
            int[] rows = title.Paylines.ElementAtOrDefault((int)line - 1) ?? [];
            string due = Places(shown.Select((places, reel) => reel < rows.Length ? rows[reel] - (title.ReelHeights[reel] - places) : 0));
            player.Check($"the diagram of line {line}", drawn, due);
        }
    }

    private void CheckPays(Node page, decimal betALine, int lines)
    {
        foreach (var card in page.Children)
        {
            var set = seat.Title.Sets.FirstOrDefault(set => set.HasPays && set.Name == card.Name);
            foreach (var label in set == null ? [] : player.Labels(card).FindAll(label => label.Node.Name.StartsWith("Pay ")))
            {
                int count = (int)Player.NumberIn(label.Node.Name)!;
                decimal pay = SlotRuleBook.For(player.Game).TablePay(set!, count, (float)betALine, lines);
                player.Check($"the pay for {count} of {card.Name}", Player.NumberIn(label.PlainText), pay);
            }
        }
    }
}
