/*
 * Checks the request handlers between game events and HTTP: what each one sends, which event or
 * error a reply turns into, and when a failed request is repeated. Trigger starts a request the
 * way the game would, by an event or a handler's delegate. The rig then drops or answers the
 * recorded call, and simulated time is run forward so that a pending repeat can happen. Recorders
 * have to be attached before the reply arrives, because they hear only what is dispatched after
 * that.
 */
using Lumenfall.Tables;
using APIType = Lumenfall.BaseAPIClient.APIType;
using BonusType = Lumenfall.BonusWheelController.BonusType;

namespace Lumenfall.Tests.Client;

public sealed class HandlerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case starts with its
    /// own rig and its own list of calls.
    /// </summary>
    private readonly ServiceRig rig = new();

    /// <summary>Each request as it leaves, and whether a network error repeats it before and after a logout.</summary>
    public static TheoryData<APIType, string, string?, bool, bool> Requests => new()
    {
        { APIType.Login, "POST " + ApiPaths.Login, """{"passkey":"0042"}""", false, false },
        { APIType.Signup, "POST " + ApiPaths.SignUp, """{"email":"a@b.example","first_name":"Anna"}""", true, true },
        { APIType.GetGameDetails, $"GET {ApiPaths.GameDetails}0", null, true, true },
        { APIType.GetGameDetails_OnLogin, $"GET {ApiPaths.ShopGameDetails}0", null, true, false },
        { APIType.HappyHours, $"GET {ApiPaths.HappyHours}/", null, true, false },
        {
            APIType.Spin, "POST " + ApiPaths.Spin,
            """{"_id":"player","Bet_amount":0,"bet_per_line":"","create_user_id":"shop","currentlinePlayed":0,"defaultSpinResult":[],"""
            + """ "isJackpotActive":false,"isJackpotClicked":false,"last_login_key":"k3y","title":"","type":""}""".TrimStart(),
            false, false
        },
        { APIType.Minigame, "POST " + ApiPaths.MiniGame, """{"game_id":"Title"}""", true, false },
        {
            APIType.TakeAndDouble, "POST " + ApiPaths.Gamble,
            """{"create_user_id":"shop","current_bet":250,"game_title":"Title","option_number":"Two","side":"Right","user_id":"player"}""",
            true, false
        },
        { APIType.TakeAndDoublePreviousCards, "GET " + ApiPaths.GambleCards, null, true, false },
        { APIType.BuyTime, "POST " + ApiPaths.BuyTime, """{"amount":0.12,"game_id":""}""", true, false },
        { APIType.Cashback, "POST " + ApiPaths.Cashback, null, true, false },
        { APIType.DailyWheel, "POST " + ApiPaths.DailyEntry, null, true, false },
        { APIType.GiftedFreeSpin, "POST " + ApiPaths.GiftedFreeSpins, """{"game_id":"Title"}""", false, false },
        { APIType.BannerToggle, "POST " + ApiPaths.Banner, """{"banner_status":true}""", false, false },
        {
            APIType.KenoPlay, "POST " + ApiPaths.Keno,
            """{"title":"","betPerLine":0,"isJackpotActive":false,"seletedIndexes":[7,3],"defaultSpinResult":[]}""", true, false
        },
    };

    public void Dispose() => rig.Dispose();

    [Theory]
    [MemberData(nameof(Requests))]
    public void EachHandlerSendsReportsAndResendsItsRequest(APIType type, string line, string? body, bool resends, bool outlivesLogout)
    {
        var errors = ServiceRig.Record(Events.Game.OnError);
        // With this kind of login the socket login event causes one request, as the Single below
        // needs; after a "Classic" login it is followed by a happy hours request too.
        rig.LogIn("Sweepstakes");
        Trigger(type);
        var request = Assert.Single(rig.Http.Calls).Request;
        Assert.Equal((line, body), ($"{request.Method} {request.Url[ServiceRig.BaseUrl.Length..]}", request.Body));

        rig.Drop(request.Url);
        // The error is reported at once, also for a request that will be repeated later.
        Assert.Equal([(type, WebResponse.Code.NetworkError)], errors);
        // The two runs bracket the delay of a repeat: nothing may leave by 0.9 seconds, and the
        // repeat must have left by 1.1.
        rig.Runtime.RunFor(0.9f);
        Assert.Single(rig.Http.Calls);
        rig.Runtime.RunFor(0.2f);
        Assert.Equal(resends ? 2 : 1, rig.Http.CountTo(request.Url));
        Assert.Equal(body, rig.Http.Last.Body);
        // Without a first repeat there is nothing for a logout to cancel, so the last column has
        // no effect for these rows.
        if (!resends)
            return;

        rig.Drop(request.Url);
        // The logout comes while the second repeat is still waiting. A third request therefore
        // shows that the handler keeps its repeat across a logout, and a count of two that it
        // gives it up.
        Events.Application.OnLogout.Dispatch();
        rig.Runtime.RunFor(3);
        Assert.Equal(outlivesLogout ? 3 : 2, rig.Http.CountTo(request.Url));
    }

    /// <summary>
    /// Covers both ways a bet could leak into the next session: a repeat already waiting at logout,
    /// and a request still open then that fails only after the new login.
    /// </summary>
    [Fact]
    public void NoBetOfAnEndedSessionIsEverResent()
    {
        rig.LogIn();
        Trigger(APIType.KenoPlay);
        Trigger(APIType.KenoPlay);
        rig.Drop(ApiPaths.Keno);
        Trigger(APIType.KenoPlay);
        rig.LogOut();
        rig.LogIn();
        rig.Drop(ApiPaths.Keno);
        rig.Runtime.RunFor(3);
        Assert.Equal(3, rig.Http.CountTo(ApiPaths.Keno));

        // A bet of the new session must still be repeated, which shows that the logout did not
        // switch repeating off for good.
        Trigger(APIType.KenoPlay);
        rig.Drop(ApiPaths.Keno);
        rig.Runtime.RunFor(1.1f);
        rig.Answer(ApiPaths.Keno, new { status = 200, data = new { dropped = Enumerable.Range(1, 20), matched = (int[])[7] } }.ToJson());
        // Five is the four triggers plus the one repeat, so a repeat passes through the request
        // event again; only the last request was answered, hence one response.
        Assert.Equal((5, 1), (Events.Keno.OnSetCustomKenoRequest.DispatchCount, Events.Keno.API.Response.OnKenoResponse.DispatchCount));
    }

    /// <summary>
    /// The menu waits for exactly one outcome, so a reply without a user, or with the text "NULL"
    /// as its id, has to end as an invalid pin and not in silence.
    /// </summary>
    [Theory]
    [InlineData(200, """{"status":200,"data":{"user":{"_id":"p1"}}}""", LoginResponseStatus.Success)]
    [InlineData(200, """{"status":200,"data":{"user":{"_id":"NULL"}}}""", LoginResponseStatus.InvalidPin)]
    [InlineData(200, """{"status":200}""", LoginResponseStatus.InvalidPin)]
    [InlineData(404, """{"code":39}""", LoginResponseStatus.InvalidPin)]
    public void ALoginIsAlwaysAnswered(int status, string body, LoginResponseStatus outcome)
    {
        var logins = ServiceRig.Record(Events.API.Response.OnAPILogin);
        Trigger(APIType.Login);
        rig.Answer(ApiPaths.Login, body, status);
        Assert.Equal(outcome, Assert.Single(logins).Item1);
    }

    /// <summary>
    /// Unlike a login, a sign-up needs no data in its reply: a bare status of 200 is a success. A
    /// body that is not JSON still has to produce one answer.
    /// </summary>
    [Theory]
    [InlineData(200, """{"status":200}""", true)]
    [InlineData(409, """{"code":37}""", false)]
    [InlineData(404, """{"code":39}""", false)]
    [InlineData(502, "<html>", false)]
    public void ASignUpIsAlwaysAnswered(int status, string body, bool success)
    {
        var answers = ServiceRig.Record(Events.API.Response.OnSignUpResponse);
        Trigger(APIType.Signup);
        rig.Answer(ApiPaths.SignUp, body, status);
        Assert.Equal(success, Assert.Single(answers).success);
    }

    /// <summary>
    /// A list that arrives with status 200 but a number as its data counts as failed too. Only the
    /// 401 row with code 10 stays at one request, since asking again with the same token could not
    /// help.
    /// </summary>
    [Theory]
    [InlineData(APIType.GetGameDetails, 500, "<html>", 2)]
    [InlineData(APIType.GetGameDetails, 200, """{"status":200,"data":7}""", 2)]
    [InlineData(APIType.GetGameDetails_OnLogin, 400, """{"code":70}""", 2)]
    [InlineData(APIType.GetGameDetails_OnLogin, 401, """{"code":10}""", 1)]
    public void AFailedGameListIsAskedForAgainUnlessTheTokenHasExpired(APIType type, int status, string body, int requests)
    {
        Trigger(type);
        // The fragment matches the address of either list. The repeat is left unanswered, so the
        // count stops at two however long the run lasts.
        rig.Answer("details", body, status);
        rig.Runtime.RunFor(3);
        Assert.Equal(requests, rig.Http.Calls.Count);
    }

    /// <summary>
    /// These replies claim success but carry no data, so the handler itself must report the
    /// failure, once and with the code Unknown.
    /// </summary>
    [Theory]
    [InlineData(APIType.KenoPlay)]
    [InlineData(APIType.Cashback)]
    [InlineData(APIType.DailyWheel)]
    public void ASuccessWithoutItsRecordIsAFailure(APIType type)
    {
        var errors = ServiceRig.Record(Events.Game.OnError);
        Trigger(type);
        rig.Answer("/", """{"status":200}""");
        Assert.Equal([(type, WebResponse.Code.Unknown)], errors);
    }

    /// <summary>
    /// The same request without a callback is repeated after a network error, as the table above
    /// shows. With one, the caller gets the failed response, and the handler neither repeats the
    /// request nor reports an error.
    /// </summary>
    [Fact]
    public void ACallersOwnCallbackBypassesTheHandler()
    {
        var answers = new List<WebResponse>();
        rig.Handler<MiniGameAPIHandler>().onMiniGameRequest(answers.Add);
        rig.Drop(ApiPaths.MiniGame);
        rig.Runtime.RunFor(2);
        Assert.Equal((1, 1, 0), (answers.Count, rig.Http.Calls.Count, Events.Game.OnError.DispatchCount));
    }

    [Theory]
    [InlineData("Menu", "")]
    [InlineData("Menu_Brimquist", "")]
    [InlineData("SomeGame", "g7")]
    public void BuyTimeNamesTheGameOutsideBothLobbies(string scene, string gameId)
    {
        rig.App.currentGameClicked = new GameIcon { gameId = "g7" };
        rig.Enter(scene);
        rig.Handler<BuyTimeAPIHandler>().onBuyTime(0.375f);
        // The amount is rounded to two decimals with halves going to the even digit: 0.375 becomes
        // 0.38 here, while 0.125 becomes 0.12 in the request table.
        Assert.Equal($$"""{"amount":0.38,"game_id":"{{gameId}}"}""", rig.Http.Last.Body);
    }

    [Theory]
    [InlineData("../admin?x=1", "/..%2Fadmin%3Fx%3D1")]
    [InlineData("..", "/")]
    public void TheShopsIdCannotLeaveItsPathSegment(string shop, string suffix)
    {
        rig.LogIn("Classic", shop);
        Events.Socket.Response.OnSocketLogin.Dispatch(default);
        // Uri resolves dot segments as a real request would. Slashes and question marks can be
        // escaped, but ".." would still climb to the parent path, so such an id has to be left out
        // altogether.
        Assert.Equal(ApiPaths.HappyHours + suffix, new Uri(rig.Http.Last.Url).PathAndQuery);
    }

    [Fact]
    public void APreviousCardsReplyThatComesAfterALaterOnesIsDropped()
    {
        var shown = ServiceRig.Record(Events.API.Response.TakeAndDouble.OnGetPreviousCards);
        rig.LogIn();
        Trigger(APIType.TakeAndDoublePreviousCards);
        Trigger(APIType.TakeAndDoublePreviousCards);
        // Both requests share one address, so the calls are completed through their own objects to
        // control which reply comes first.
        var (earlier, latest) = (rig.Http.Calls[^2].Call, rig.Http.Calls[^1].Call);
        // Turns a list such as "Right,Left" into a reply with one record for each side, in that
        // order.
        static byte[] Cards(string sides) => System.Text.Encoding.UTF8.GetBytes(
            new { status = 200, data = sides.Split(',').Select(side => new { side, option_number = "None" }) }.ToJson());

        latest.Complete(200, Cards("Right,Left"));
        rig.Runtime.Step();
        earlier.Complete(200, Cards("Left"));
        rig.Runtime.Step();
        // "Right" occurs only in the reply to the later request, so finding it in the single
        // announcement proves which reply was kept.
        Assert.Contains("Right", Assert.Single(shown).result);
    }

    /// <summary>
    /// Starts the request of the given type with the fixed values that the table of requests
    /// expects, such as the pin "0042" and a bet of 250. A type not listed falls through to Keno.
    /// </summary>
    private void Trigger(APIType type)
    {
        // The spin and minigame handlers send data stored beforehand, so it is set before their
        // delegates are called.
        rig.Handler<CustomSpinAPIHandler>().setRequestData(new SpinRequestData());
        rig.Handler<MiniGameAPIHandler>().setMiniGameRequestData(new MiniGameRequestData { game_id = "Title" });
        var pick = new DoubleOptionData { side = OptionSide.Right, optionNumber = OptionNumber.Two };
        // The switch only picks a delegate; nothing is sent until it is invoked at the end, so one
        // call starts one type of request.
        Action trigger = type switch
        {
            APIType.Login => () => Events.Menu.OnLoginOkClick.Dispatch("0042"),
            APIType.Signup => () => Events.Menu.OnSignUpClick.Dispatch("Anna", "a@b.example"),
            APIType.GetGameDetails => rig.Handler<GetGameDetailsAPI>().GetGameDetails,
            APIType.GetGameDetails_OnLogin => () => Events.Socket.Response.OnSocketLogin.Dispatch(default),
            APIType.HappyHours => Events.Menu.OnHelpClick.Dispatch,
            APIType.Spin => () => rig.Handler<CustomSpinAPIHandler>().onSendSpinRequest(),
            APIType.Minigame => () => rig.Handler<MiniGameAPIHandler>().onMiniGameRequest(),
            APIType.TakeAndDouble => () => rig.Handler<TakeAndDoubleAPIHandler>().OnOptionClicked(pick, 250, "Title"),
            APIType.TakeAndDoublePreviousCards => Events.TakeAndDouble.OnTakeAndDoubleOpen.Dispatch,
            APIType.BuyTime => () => rig.Handler<BuyTimeAPIHandler>().onBuyTime(0.125f),
            APIType.Cashback => () => Events.Bonus.OnWheelSpinClick.Dispatch(BonusType.Cashback),
            APIType.DailyWheel => () => Events.Bonus.OnWheelSpinClick.Dispatch(BonusType.DailyEntry),
            APIType.GiftedFreeSpin => () => Events.FreeSpins.OnGiftedFreeSpinSelected.Dispatch("Title"),
            APIType.BannerToggle => () => Events.Game.OnSetBannerToggle.Dispatch(true),
            _ => () => Events.Keno.API.Request.OnPlayKenoAPI.Dispatch(new RequestData_Keno { seletedIndexes = [7, 3] }),
        };
        trigger();
    }
}
