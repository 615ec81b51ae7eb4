using System.Globalization;
using Lumenfall.Practice;

namespace Lumenfall.Dev;

/// <summary>Plays the crash game: every way to bet and to cash out, the menu, and on a faulty network a cut in each phase.</summary>
public sealed class CrashBot : Bot
{
    private const int MostTries = 8;

    /// <summary>
    /// The tries of the flight to 52x, which takes some 50 s from the bet, and of the two flights of automatic bets, some 40 s:
    /// about half as long as the game's socket lives on a faulty network, so that a cut breaks off more than half of them,
    /// where it breaks off few of the short flights.
    /// </summary>
    private const int LongFlightTries = 2 * MostTries;
    private const string Preset = "Preset";

    private Player player = null!;
    private CrashTable table = null!;

    public override string Kind => "crash";

    public override void Play(Player newPlayer)
    {
        player = newPlayer;
        player.Restart();
        player.OpenGame();
        player.Wait(1.5);
        player.Shot("loading");
        table = new(player);
        table.Follow();

        Achieve("cash-out", () => Deal(CrashModule.GoodFlight, () => table.Fly([1, 2], [1.4m, 2.3m])));
        Achieve("cancel", table.BetAndCancel);
        Achieve("loss", () => Deal(CrashModule.InstantCrash, () => table.Fly([2], [2])));
        Achieve("all-skies", () => Deal(CrashModule.HighFlight, () => table.Fly([1], [52])), LongFlightTries);
        Achieve("bonus", () => Deal(CrashModule.WagerBonus, () => table.Fly([1], [null])));
        Achieve("automatic", table.FlyAutomatically, LongFlightTries);
        Achieve("refused-bet", table.BetTooMuch);
        Achieve("menu", LookAround);
        Achieve("home-locked", () => Deal(CrashModule.GoodFlight, table.LookAtHomeInFlight));
        Achieve("volume", ChangeVolumes);
        if (player.Options.Shop == ShopMode.Sweepstakes)
            Achieve("buy-time", BuyTime);
        Achieve("come-back", GoHome);
        if (player.Options.Faults)
            Array.ForEach(["reset", "betting", "running", "finish", "waiting"], phase => Achieve($"cut-in-{phase}", () => table.FlyThroughCut(phase)));

        while (player.Report.Rounds < player.Options.Rounds)
        {
            table.Sit();
            int[] panels = player.Random.Next(3) switch { 0 => [1], 1 => [2], _ => [1, 2] };
            ChooseBet(panels[0], Pick("Amount/ButtonPlus", "Amount/ButtonMinus", "Preset10", "Preset100"));
            if (!table.Fly(panels, [.. panels.Select(_ => player.Random.Next(5) == 0 ? null : (decimal?)(1 + player.Random.Next(200) / 100m))])
                && !player.Options.Faults)
                throw new StallException("a flight broke off in a run without faults");
        }

        Achieve("home", GoHome);
    }

    private string Pick(params string[] names) => names[player.Random.Next(names.Length)];

    /// <summary>
    /// Presses one of a panel's bet controls. A preset shows its own bet at once; plus and minus step from where the last press
    /// left the list, which a bet restored by the server does not move, so the bet that they give is compared once the server
    /// has taken it.
    /// </summary>
    private void ChooseBet(int panel, string control)
    {
        if (!player.TryPress($"Panel{panel}/Bet/{control}") || PresetCents(control) is not { } cents)
            return;
        player.Check($"panel {panel}'s bet after {control}", table.ShownBet(panel), CrashTable.ShownBet(cents / 100m, cents / 100m));
    }

    private static int? PresetCents(string control) =>
        control.StartsWith(Preset, StringComparison.Ordinal) ? int.Parse(control[Preset.Length..], CultureInfo.InvariantCulture) : null;

    /// <summary>Only a faulty network excuses a second try.</summary>
    private void Achieve(string feature, Func<bool> attempt, int mostTries = MostTries)
    {
        for (int tries = player.Options.Faults ? mostTries : 1; tries > 0; tries--)
        {
            table.Sit();
            if (!attempt())
                continue;
            player.Saw(feature);
            return;
        }

        throw new StallException($"could not play '{feature}'");
    }

    private bool Deal(string feature, Func<bool> fly)
    {
        player.Server.Control.Deal(player.Game, feature);
        bool flown = fly() && !player.Server.Control.IsDealWaiting(player.Game);
        player.Server.Control.CancelDeals();
        if (flown)
            player.Saw(feature);
        return flown;
    }

    private bool Step(string button, Func<bool> effect, string? moment = null)
    {
        if (!player.WaitFor(() => player.TryPress(button), 2) || !player.WaitFor(effect, 3))
            return false;
        player.Wait(0.4);
        if (moment != null)
            player.Shot(moment);
        return true;
    }

    private static bool Checked(Action check)
    {
        check();
        return true;
    }

    private bool SwitchAnimation(bool on)
    {
        if (!player.WaitFor(() => player.TryPress("ButtonAnimation"), 2))
            return false;
        player.WaitFor(() => CloudsShown() > 0 == on, 3);
        player.Check($"whether clouds drift with the animation {(on ? "on" : "off")}", CloudsShown() > 0, on);
        return true;
    }

    /// <summary>
    /// The clouds that drift across the sky while the animation is on; off, they go behind it. Only a cloud wholly inside the
    /// sky's window counts, since one that the rim cuts is hidden only as far as the window reaches.
    /// </summary>
    private int CloudsShown() =>
        player.Find("Sky/Window") is { ScreenRect: var window } sky
            ? Stage.Nodes(node => node.IsWithin(sky) && node.Get<Image>() is { Sprite.Name: var name } && name.Contains("cloud"))
                .Count(cloud => window.Contains(cloud.ScreenRect.Min) && window.Contains(cloud.ScreenRect.Max) && Player.IsShown(cloud))
            : 0;

    private int ChipsShown() => player.Labels(player.Find("Strip/Window")).Count;

    private bool LookAround() =>
        Step("TabMyBets", () => player.Shows("Bets/MyBets") && player.Sees("Time"))
        && Checked(table.CheckMyBets)
        && Step("ButtonHistory", () => ChipsShown() == 42, "history")
        && Checked(table.CheckHistory)
        && Step("ButtonHistory", () => ChipsShown() == 14)
        && Step("TabAllBets", () => player.Shows("Bets/AllBets"))
        && Step("ButtonMenu", () => player.CanPress("ButtonMusic"), "menu")
        && Step("ButtonMusic", () => player.Find("ButtonMusic/volume3")?.Get<Image>()?.Sprite?.Name != "volume3")
        && SwitchAnimation(on: false)
        && SwitchAnimation(on: true)
        && Step("ButtonRules", () => player.Sees("HOW TO PLAY"), "rules")
        && Step("Rules/Panel/ButtonClose", () => player.CanPress("ButtonMenu"));

    /// <summary>
    /// The menu's music row steps the music through four pictures (volume0 to volume3), and its sound row the effects,
    /// with a switch that is off at the lowest step: each is listened to while the other is at its lowest, the effects by the
    /// click of the menu closing, and the lowest step of each must hold through a restart.
    /// </summary>
    private bool ChangeVolumes()
    {
        const string MusicPicture = "ButtonMusic/volume3";
        bool Reopen()
        {
            table.Leave();
            player.Restart();
            player.OpenGame();
            table.Sit();
            return true;
        }

        bool Reach() => player.CanPress("ButtonMusic") || (player.TryPress("ButtonMenu") && player.WaitFor(() => player.CanPress("ButtonMusic"), 2));
        bool shown = player.CheckVolumes(
            new()
            {
                Name = "the music row",
                Governs = VolumeControl.Sounds.Music,
                Reach = Reach,
                Press = () => player.TryPress("ButtonMusic"),
                ShowsLowest = () => player.PictureNumber(MusicPicture) == 0,
                ShownPicture = () => player.PictureNumber(MusicPicture),
                Reopen = Reopen,
            },
            new()
            {
                Name = "the sound row",
                Governs = VolumeControl.Sounds.Effects,
                Reach = Reach,
                Press = () => player.TryPress("ButtonSound"),
                ShowsLowest = () => player.Find("ButtonSound/switch-on")?.Get<Image>()?.Sprite?.Name == "switch-off",
                PlayEffect = () => player.TryPress("Outside"),
                Reopen = Reopen,
            });
        return shown && (!player.CanPress("ButtonMusic") || player.TryPress("Outside"));
    }

    private bool BuyTime()
    {
        var wallet = player.Account.Wallet;

        // The buttons follow the balance that comes with the next bet.
        table.Give(350);
        if (!table.BetAndCancel())
            return false;
        long before = wallet.TotalWinCents;
        return OpenBuyTime()
            && Step("Amounts/Buy0", () => wallet.TotalWinCents == before - 100)
            && OpenBuyTime()
            && Step("ButtonBuyAll", () => player.CanPress("ButtonYes"), "buy-all")
            && Step("ButtonNo", () => player.CanPress("Buy0") || wallet.TotalWinCents != before - 100)
            && KeptByNo(before - 100)
            && Step("ButtonBuyAll", () => player.CanPress("ButtonYes"))
            && Step("ButtonYes", () => player.ReadNumber("TotalWin/Value") == 0)
            && table.CheckBalance();

        bool OpenBuyTime() => Step("ButtonMenu", () => player.CanPress("ButtonBuyTime")) && Step("ButtonBuyTime", () => player.CanPress("Buy0"), "buy-time");

        // NO buys nothing: the total win stays as it was, given the time that a purchase's balance takes to show.
        bool KeptByNo(long cents)
        {
            player.WaitFor(() => player.ReadNumber("TotalWin/Value") != cents / 100m, 1);
            return player.Check("the total win after BUY ALL's NO", player.ReadNumber("TotalWin/Value"), cents / 100m);
        }
    }

    private bool GoHome()
    {
        if (!Step("ButtonMenu", () => player.CanPress("ButtonHome")))
            return false;
        table.Leave();
        if (!player.TryPress("ButtonHome"))
            return false;
        player.Expect(player.IsInLobby, "the lobby", 120);
        player.ClearLobby();
        var wallet = player.Account.Wallet;
        bool Agrees() => player.Labels().Exists(label => Player.NumberIn(label.PlainText) == wallet.Credits);
        if (!player.WaitFor(() => !player.RecoverFromLogout() && Agrees(), 60))
            player.Mismatch($"the lobby does not show the wallet's {wallet.Credits} credits");
        return true;
    }
}
