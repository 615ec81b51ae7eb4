/*
 * Works through the lobby's panels as a player would and checks their texts, their buttons and
 * their effect on the wallet, the device and the runtime. Most chapters start from the logged-in
 * lobby that LobbyTour.Visit provides; Banner starts logged out, because it examines what a login
 * brings. CheckAfterGame is no chapter of its own but is called by InGameChapters after its trips
 * into games. ChangeVolume is a step of Settings and leaves the settings open for the steps that
 * follow.
 */
namespace Lumenfall.Dev;

/// <summary>The lobby bot's visits to the banner, help, settings, buy time and the quit question.</summary>
public sealed class PanelChapters(LobbyTour tour)
{
    private const string BannerPanel = LobbySteps.Banner + "/Panel";
    private const string SettingsRows = "Settings/Shown/Panel/Rows";

    private readonly Player player = tour.Player;

    /// <summary>
    /// Read from the page on view at each use, so it changes as the pages are turned.
    /// </summary>
    private string BannerTitle => player.Read($"{BannerPanel}/Page/Title");

    private string FirstBannerTitle => tour.IsClassic ? "FOUR JACKPOTS" : "PLAY YOUR ENTRIES";

    /// <summary>Starts logged out, since the banner comes with a login.</summary>
    public void Banner()
    {
        player.LogIn();
        // A gift offer may have come with the login; TryPress passes over it if there is none.
        player.TryPress($"{LobbySteps.Gift}/Panel/ButtonClose");

        // An attempt that the network cut short may have left the setting off.
        if (!player.Shows(BannerPanel) && player.Options.Faults)
            player.Press("HelpButton");

        player.Expect(() => player.CanPress($"{BannerPanel}/ButtonRight"), "the banner", 5);
        player.Check("the banner's first page", BannerTitle, FirstBannerTitle);
        var titles = new List<string>();
        // Turns right until a title comes round again: pages A, B, C are listed once each, and the
        // loop ends when A is back. This relies on each page having a title of its own.
        do
        {
            titles.Add(BannerTitle);
            tour.Admire($"banner-{titles.Count}");
            // HappyHours is handed over as a function, so the server is asked again at each look
            // and an hour that starts or ends meanwhile does no harm.
            if (BannerTitle == "HAPPY HOURS")
                tour.Agree("the banner's happy hours", () => LobbyTour.OneLine(player.Read($"{BannerPanel}/Page/Words")), tour.HappyHours, 10);

            player.Press($"{BannerPanel}/ButtonRight");
        }
        while (!titles.Contains(BannerTitle));

        // The loop ends at any title seen before; this makes sure that it was the first.
        player.Check("the page after the last", BannerTitle, titles[0]);
        player.Press($"{BannerPanel}/ButtonLeft");
        player.Check("the page before the first", BannerTitle, titles[^1]);

        // Brings the switch to ON if it was left OFF, so that the press after it turns the banner
        // off and not on.
        if (player.Shows($"{BannerPanel}/ButtonToggle/OFF"))
            player.Press($"{BannerPanel}/ButtonToggle");

        player.Wait(1);
        player.Press($"{BannerPanel}/ButtonToggle");
        player.Wait(1);
        player.Press($"{BannerPanel}/ButtonPlay");
        // The banner comes with a login, so only logging out and in again shows whether the switch
        // was kept.
        tour.ReturnToLobby(loggedIn: false);
        player.LogIn();
        tour.Agree("the banner after it was switched off", () => player.Shows(BannerPanel), false);
    }

    /// <summary>What a lobby that was built anew after a game must still know.</summary>
    public void CheckAfterGame()
    {
        player.Check("the caption after a game", player.Read("Bar/Credits/Caption"), tour.IsClassic ? "CREDITS" : "ENTRIES");
        tour.CheckFunds();
        // The help button brings up the banner first; the help page opens only when that is
        // closed, as in Help.
        player.Press("HelpButton");
        player.Expect(() => player.Shows(BannerPanel), "the banner", 2);
        player.Check("the banner's first page after a game", BannerTitle, FirstBannerTitle);
    }

    public void Help()
    {
        player.Press("HelpButton");
        player.Press($"{BannerPanel}/ButtonClose");
        player.Expect(() => player.Shows("Help/Shown"), "the help page", 10);
        tour.Admire("help");
        player.Check("the games behind the help page", player.Shows("Grid"), false);
        player.Check("the settings during help", player.CanPress("SettingsButton"), false);
        tour.Agree("the happy hours on the help page", () => LobbyTour.OneLine(player.Read("HappyHours/Schedule")), tour.HappyHours);

        // Counted from here, since a repeated attempt still finds the pages opened by the one
        // before: 2 earlier and 4 now make 2.
        int opened = player.Device.OpenedUrls.Count;
        player.Press("ButtonIos");
        player.Press("ButtonAndroid");
        player.Check("the store pages opened", player.Device.OpenedUrls.Count - opened, 2);
        player.Press("ButtonBackHelp");
        player.Check("the games after the help page", player.Shows("Grid") && !player.Shows("Help/Shown"), true);
    }

    /// <summary>
    /// The settings' sound row steps the app's level, with a speaker shown at every step but the lowest; the lobby's music and
    /// the click of the panel's close button are listened to, and the lowest step must hold through a restart.
    /// </summary>
    private void ChangeVolume()
    {
        const string Row = $"{SettingsRows}/Sound";
        // Finds the row from either state: with the settings open it is there already, otherwise
        // they are opened and given two seconds. CheckVolume needs this because its steps close
        // the panel and restart the app.
        bool Reach() => player.CanPress(Row) || (player.TryPress("SettingsButton") && player.WaitFor(() => player.CanPress(Row), 2));
        bool played = player.CheckVolume(new()
        {
            Name = "the sound row",
            Reach = Reach,
            Press = () => player.TryPress(Row),
            ShowsLowest = () => player.Shows(Row) && !player.Shows("Sound/icon-sound"),
            PlayEffect = () => player.TryPress("Settings/Shown/Panel/ButtonClose"),
            Reopen = () =>
            {
                // The promotions that a login brings are closed, and left for their own chapters.
                player.Restart();
                // Each look that closes a promotion counts as not ready, so the wait ends only
                // when neither is left to close and the settings button can be pressed.
                player.Expect(
                    () => !player.TryPress($"{LobbySteps.Gift}/Panel/ButtonClose") && !player.TryPress($"{LobbySteps.Banner}/Panel/ButtonClose")
                        && player.CanPress("SettingsButton"),
                    "the lobby after a restart");
                return true;
            },
        });
        // The second Reach also opens the settings again, which Settings relies on for its next
        // press.
        if (!played || !Reach())
            throw new StallException("the sound row could not be stepped through");
    }

    public void Settings()
    {
        // Starts from a window, so that the full screen button has something to change.
        player.Device.FullScreen = false;
        player.Press("SettingsButton");
        tour.Admire("settings");
        player.Check("buy time in the settings", player.Shows($"{SettingsRows}/BuyTime"), !tour.IsClassic);
        player.Check("pre-reveal in the settings", player.Shows($"{SettingsRows}/PreReveal"), !tour.IsClassic);
        ChangeVolume();
        player.Press($"{SettingsRows}/FullScreenButton");
        player.Check("full screen", player.Device.FullScreen, true);
        // Opened anew after each change of the window, because the rows are needed for the next
        // press.
        player.Press("SettingsButton");
        player.Press($"{SettingsRows}/RestoreButton");
        player.Check("full screen", player.Device.FullScreen, false);
        player.Press("SettingsButton");
        if (!tour.IsClassic)
        {
            // Two presses, with the panel closed and opened in between, must end where they began,
            // so the player's setting is left as it was found.
            bool wasOn = player.Shows("PreReveal/Lit");
            player.Press($"{SettingsRows}/PreReveal");
            tour.Admire("pre-reveal");
            player.Press("Settings/Shown/Panel/ButtonClose");
            player.Press("SettingsButton");
            player.Press($"{SettingsRows}/PreReveal");
            player.Check("pre-reveal after two presses", player.Shows("PreReveal/Lit"), wasOn);
        }

        player.Press("Settings/Shown/Panel/ButtonClose");
    }

    public void BuyTime()
    {
        const string Panel = BuyTimeSteps.Panel;
        // In cents, so 5.99. The first purchase takes 1.00 and leaves the 4.99 that the check of
        // the offers needs; another figure here would upset that check.
        const long TotalWin = 599;
        tour.Wallet.Set(tour.Wallet.Credits, TotalWin);
        tour.CheckFunds();
        player.Press("SettingsButton");
        if (!player.BuyTime(() => player.TryPress($"{SettingsRows}/BuyTime")))
            throw new StallException("the purchase did not reach the server");

        tour.CheckFunds();
        player.Press("SettingsButton");
        player.Press($"{SettingsRows}/BuyTime");
        player.Press($"{Panel}/BuyAll");
        tour.Admire("buy-all");
        player.Check("closing during the question", player.CanPress($"{Panel}/ButtonClose"), false);
        // Answering No must leave the total win untouched, as the offers checked next depend on
        // it.
        player.Press("Question/Shown/ButtonNo");

        // 4.99 is left: enough for 2.00 and not for 5.00.
        player.Check("the amounts on offer", (player.CanPress($"{Panel}/Buy1"), player.CanPress($"{Panel}/Buy2")), (true, false));
        player.Press($"{Panel}/BuyAll");
        // Spends the whole remaining total win, which the last part of the chapter needs to be
        // zero.
        if (!player.Buy("Question/Shown/ButtonYes", tour.Wallet, tour.Wallet.TotalWinCents))
            throw new StallException("the purchase did not reach the server");

        tour.CheckFunds();
        player.Press("SettingsButton");
        player.Press($"{SettingsRows}/BuyTime");
        player.Wait(0.5);

        // A late reply to an earlier purchase may bring back the total win it left, until the next status mends the funds.
        tour.CheckFunds();
        // With nothing left to spend, neither everything nor the smallest amount may be on offer.
        tour.Agree("buying with no total win", () => player.CanPress($"{Panel}/BuyAll") || player.CanPress($"{Panel}/Buy0"), false);
        player.Press($"{Panel}/ButtonClose");
    }

    /// <summary>
    /// No comes first, to show that the question alone does not quit; Escape must then bring it up
    /// a second time.
    /// </summary>
    public void Quit()
    {
        player.PressKeys(Key.Escape);
        tour.Admire("quit");
        player.Press("Exit/Shown/Panel/ButtonNo");
        player.Check("quitting after No", player.Runtime.WantsToQuit, false);
        player.PressKeys(Key.Escape);
        player.Press("Exit/Shown/Panel/ButtonYes");
        player.Check("quitting after Yes", player.Runtime.WantsToQuit, true);
    }
}
