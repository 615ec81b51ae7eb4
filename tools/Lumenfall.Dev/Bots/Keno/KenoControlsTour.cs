using Lumenfall.Practice;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>Presses everything that a round does not, and checks what each press shows.</summary>
public sealed class KenoControlsTour(KenoSeat seat)
{
    private readonly Player player = seat.Player;

    public void TryEverything()
    {
        // The tour sends no play, and a lost connection's popup would only get in its way.
        player.Network.Faults.Enabled = false;
        seat.Restart();
        TryVolume();
        TryPickLimits();
        TryLevels();
        TryInfo();
        TryWindow();
        if (player.Account.Mode == ShopMode.Sweepstakes)
        {
            player.BuyTime(() => player.TryPress("ButtonBuyTime"));
            seat.CheckBalance(hadExtras: true);
        }

        TryRunningDry();
        player.Network.Faults.Enabled = player.Options.Faults;
    }

    private void ExpectNotice(string notice, string moment)
    {
        player.Expect(() => player.Shows(notice), $"the message {notice}", 3);
        player.Wait(0.4);
        player.Shot(moment);
        player.Expect(() => !player.Shows(notice), $"the message {notice} to go", 3);
        player.Saw(moment);
    }

    private void TryPickLimits()
    {
        seat.Pick(KenoTitle.MinimumPicks - 1);
        seat.Press(KenoSeat.Play);
        ExpectNotice("MinPicks", "too-few-picks");

        seat.Press(KenoSeat.QuickPick);
        int free = Enumerable.Range(1, KenoTitle.CardSize).Except(seat.NumbersShowing("picked")).First();
        seat.Press($"Cell{free}");
        ExpectNotice("MaxPicks", "card-full");
        player.Check(
            "the picks on a full card", (seat.Picks, seat.CellsShowing("picked")), (KenoTitle.MaximumPicks, KenoTitle.MaximumPicks));
    }

    /// <summary>Down from the lowest level wraps to the highest, where it leaves the bet.</summary>
    private void TryLevels()
    {
        int[] bets = seat.Title.Bets;
        foreach (var (button, level) in ((string, int)[])[("Down", bets[^1]), ("Up", bets[0]), ("Up", bets[1])])
        {
            seat.Press($"ButtonLevel{button}");
            player.Check("the bet", player.ReadNumber("Bet/Value"), level * KenoTitle.BaseBet + KenoTitle.JackpotBet);
            seat.CheckPayTable(KenoTitle.MaximumPicks, level);
        }
    }

    private void TryInfo()
    {
        seat.Press("ButtonInfo");
        player.Wait(0.4);
        var headings = new List<string>();
        for (; !headings.Contains(player.Read("Heading")); seat.Press("ButtonInfoNext"))
        {
            headings.Add(player.Read("Heading"));
            player.Shot($"info-{headings.Count}");
        }

        seat.Press("ButtonInfoPrevious");
        player.Check("the pages, and the one before the first", (headings.Count, player.Read("Heading")), (3, headings[^1]));
        seat.Press("ButtonBack");
        player.Saw("info");
    }

    private void TryWindow()
    {
        seat.Press("ButtonFullScreen");
        player.Check("full screen", player.Device.FullScreen, true);
        player.PressKeys(Key.Escape);
        player.Check("full screen after Escape", (player.Device.FullScreen, player.CanPress("ButtonFullScreen")), (false, true));
    }

    /// <summary>
    /// The sound button steps the app's level and shows a muted speaker at the lowest step; the music and the quick pick's sound
    /// are listened to, and the lowest step must hold through a restart.
    /// </summary>
    private void TryVolume()
    {
        bool played = player.CheckVolume(new()
        {
            Name = "the sound button",
            Press = () => seat.Press("ButtonSound"),
            ShowsLowest = () => player.Find("ButtonSound/Icon")?.Get<Image>()?.Sprite?.Name.EndsWith("mute") == true,
            PlayEffect = () => player.TryPress(KenoSeat.QuickPick),
            Reopen = () =>
            {
                seat.Restart();
                return true;
            },
        });
        if (!played)
            throw new StallException("the sound button could not be stepped through");
        player.Saw("volume");
    }

    private void TryRunningDry()
    {
        int plays = player.Server.Control.RoundCount;
        player.Account.Wallet.Set(1);
        seat.CheckBalance(hadExtras: true);
        seat.Press(KenoSeat.Auto);
        ExpectNotice("Status", "out-of-funds");
        player.Check(
            "the bet stepped down", player.ReadNumber("Bet/Value"), seat.Title.Bets[0] * KenoTitle.BaseBet + KenoTitle.JackpotBet);
        player.Check("plays without credits, and rest", (player.Server.Control.RoundCount - plays, seat.IsAtRest), (0, true));
    }
}
