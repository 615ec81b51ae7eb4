/*
 * Dispatches errors and notices and checks which message the player sees and what follows from its
 * OK button or its countdown. Most cases bypass the server by raising the event directly; the
 * resend test instead drops a real request on the network.
 */
using Lumenfall.Dev;
using Lumenfall.Tables;
using static Lumenfall.BaseAPIClient;
using static Lumenfall.WebResponse;

namespace Lumenfall.Tests.Client;

public sealed class MessageTests : ShellFixture
{
    /// <summary>
    /// An empty text stands for no message. The request matters as much as the code:
    /// GameNotFound_Spin shows the maintenance text for Spin, the general text for Minigame and
    /// nothing for Cashback.
    /// </summary>
    [Fact]
    public void EachFailureShowsItsTextAndOkRecoversFromIt()
    {
        (APIType Request, Code Code, string Text, bool GoesHome)[] cases =
        [
            (APIType.Spin, Code.GameNotFound_Spin, "This game is going through maintenance.", true),
            (APIType.Cashback, Code.WalletAmountExceeded, "Cannot play Cashback Wheel.", false),
            (APIType.Spin, Code.HttpError, "Something went wrong", true),
            (APIType.None, Code.UserNotFound, "Something went wrong", false),
            (APIType.KenoPlay, Code.None, "Something went wrong", false),
            (APIType.Minigame, Code.GameNotFound_Spin, "Something went wrong", false),
            (APIType.Cashback, Code.GameNotFound_Spin, "", false),
            (APIType.HappyHours, Code.HttpError, "", false),
            (APIType.TakeAndDouble, Code.NetworkError, "", false),
        ];
        foreach (var (request, code, text, goesHome) in cases)
        {
            // Each case starts the app anew, so that no popup and no counted click of the case
            // before it is left.
            Player.StartToLobby();
            Events.Game.OnGameStart.Dispatch();
            Events.Game.OnError.Dispatch(request, code);
            Player.Wait(0.5);
            // Only the first line is compared; what the popup adds below it is ignored.
            string shown = Player.Read("Card/Message").Split('\n')[0];
            Player.DismissMessage();

            // Request and code stand on both sides only so that a failure names its case.
            Assert.Equal((request, code, text, goesHome), (request, code, shown, Events.UI.OnChangeGameClick.DispatchCount > 0));
        }
    }

    [Fact]
    public void AnOpenPopupKeepsItsCodeAndPressesOkItself()
    {
        Player.Restart();
        // The first error opens the popup. The two after it must not replace its code, or OK would
        // no longer lead to a logout.
        Events.Game.OnError.Dispatch(APIType.Spin, Code.UnAuthorized);
        Events.Game.OnError.Dispatch(APIType.HappyHours, Code.Unknown);
        Events.Game.OnError.Dispatch(APIType.Spin, Code.Unknown);

        // Nobody presses OK, so the logout between 29.5 and 30.5 seconds comes from the popup
        // itself.
        Assert.False(Player.WaitFor(Player.IsLoggedOut, 29.5));
        Assert.True(Player.Sees("Login Expired"));
        Assert.True(Player.WaitFor(Player.IsLoggedOut, 1));
    }

    [Theory]
    [InlineData("Menu_Brimquist", "Unable to load application", true)]
    [InlineData("Tolvaris", "Unable to Download Game", false)]
    public void MissingContentQuitsOrGoesHome(string scene, string text, bool quits)
    {
        Player.StartToLobby();
        // This error shows no message, and it must not keep the one about the missing content from
        // appearing.
        Events.Game.OnError.Dispatch(APIType.HappyHours, Code.Unknown);
        Events.Application.OnBundleLoadError.Dispatch(scene, BundleManager.BundleLoadError.NotFound);
        Player.Wait(0.5);
        Assert.True(Player.Sees(text));

        Player.DismissMessage();
        // Exactly one of the two happens: the app asks to quit, or the player is sent home once.
        Assert.Equal((quits, quits ? 0 : 1), (Player.Runtime.WantsToQuit, Events.UI.OnChangeGameClick.DispatchCount));
    }

    [Fact]
    public void TheCountdownEndsWhenTheResendGetsThrough()
    {
        Player.Account = Player.Server.Accounts.Sweepstakes;
        // Only the next request is dropped, so the resend succeeds and must take the notice down.
        Player.Network.Faults.Next(ApiPaths.ShopGameDetails, RequestFault.DropRequest);
        SubmitPin();

        Assert.True(Player.WaitFor(() => Player.Sees("NO CONNECTION"), 1));
        Assert.True(Player.WaitFor(() => !Player.Sees("NO CONNECTION"), 2));
    }

    [Theory]
    [InlineData(APIType.Spin, false)]
    [InlineData(APIType.KenoPlay, true)]
    public void AUserStatusEndsTheCountdownUnlessAResendIsAwaited(APIType request, bool logsOut)
    {
        Player.Restart();
        Player.Wait(1);
        Events.Game.OnError.Dispatch(request, Code.NetworkError);
        Player.Wait(10);
        Events.Game.OnError.Dispatch(request, Code.NetworkError);
        // By now 31 seconds have passed since the first error but only 21 since the second. The
        // KenoPlay case therefore also shows that a repeated error does not start the countdown
        // again.
        Player.Wait(21);

        Assert.Equal(logsOut ? 1 : 0, Events.Menu.OnLogoutClick.DispatchCount);
        Assert.False(Player.Sees("NO CONNECTION"));
    }

    [Fact]
    public void ANoticeFromTheStartShowsOverTheFirstLobbyOnlyAndTheLoginGoesOn()
    {
        // The exception is built only for the text it has for the player, so no damaged file is
        // needed.
        var practiceServer = new Lumenfall.Practice.DamagedStateException("/data/practice.json.damaged", "", new InvalidDataException());
        Player.StartApp();
        // The notice is set as soon as its controller exists, which is before the lobby is
        // reached.
        Assert.True(Player.WaitFor(() => Stage.Find<MessageController>() != null, 10));
        Stage.Find<MessageController>()!.notice = practiceServer.ForPlayer;

        Assert.True(Player.WaitFor(() => Player.Sees("They were kept as practice.json.damaged"), 30));
        Assert.True(Player.IsInLobby());
        // The open notice covers the lobby, so its login button cannot be pressed yet.
        Assert.False(Player.TryPress("ButtonLogin"));
        Player.LogIn();
        Player.LogOut();
        Player.Wait(1);
        Assert.False(Player.Sees("practice.json.damaged"));
    }
}
