/*
 * Assembles the network layer under one "Backend" node and stores its services on the application
 * object. Build adds the phase handler with the server URL, then the web service, then the API and
 * socket managers with their clients. Handlers pairs each REST client with its request type and
 * path, and SocketClients lists the socket listeners. AddEach gives each client a child node of
 * its own.
 */
using Lumenfall.Tables;
using APIType = Lumenfall.BaseAPIClient.APIType;

namespace Lumenfall;

/// <summary>Puts the REST layer and the lobby socket on the application object.</summary>
public static class BackendBuilder
{
    /// <summary>Call it after the session store has been added, which must be the first to hear every reply.</summary>
    public static void Build(Node parent, SlotSingleton app, Product product, Phase phase, string baseUrl)
    {
        var node = new Node("Backend");
        // Trailing slashes are dropped, so a base URL gives the same result with or without them.
        // REST and socket share this address.
        var url = baseUrl.TrimEnd('/');
        app.Phase = node.Add(new PhaseHandler
        {
            SelectedProduct = product,
            SelectedPhase = phase,
            ProductPhases = [new() { product = product, phase = phase, URL = url, SocketURL = url }],
        });
        app.WebService = node.Add(new WebService());
        app.APIManager = node.Add(new APIManager { Clients = AddEach(node, Handlers()) });
        app.SocketManager = node.Add(new SlotSocketManager { clients = AddEach(node, SocketClients()) });
        // The node joins the tree last, when the application's references and both client lists
        // are complete.
        node.SetParent(parent);
    }

    /// <summary>
    /// A new REST request needs an entry here with both its type and its path. The type also
    /// identifies the request in error events: the wheel panels, for example, close on errors of
    /// Cashback and DailyWheel.
    /// </summary>
    private static List<BaseAPIClient> Handlers() =>
    [
        new AuthAPIHandler { apiType = APIType.Login, endPoint = ApiPaths.Login },
        new SignUpAPIHandler { apiType = APIType.Signup, endPoint = ApiPaths.SignUp },
        new GetGameDetailsAPI { apiType = APIType.GetGameDetails, endPoint = ApiPaths.GameDetails },
        new GetGameDetailsOnLoginAPI { apiType = APIType.GetGameDetails_OnLogin, endPoint = ApiPaths.ShopGameDetails },
        new HappyHoursAPIHandler { apiType = APIType.HappyHours, endPoint = ApiPaths.HappyHours },
        new CustomSpinAPIHandler { apiType = APIType.Spin, endPoint = ApiPaths.Spin },
        new MiniGameAPIHandler { apiType = APIType.Minigame, endPoint = ApiPaths.MiniGame },
        new TakeAndDoubleAPIHandler
        {
            apiType = APIType.TakeAndDouble,
            endPoint = ApiPaths.Gamble,
            endPointClearState = ApiPaths.GambleState,
        },
        new TakeAndDoublePreviousCardsAPIHandler { apiType = APIType.TakeAndDoublePreviousCards, endPoint = ApiPaths.GambleCards },
        new BuyTimeAPIHandler { apiType = APIType.BuyTime, endPoint = ApiPaths.BuyTime },
        new CashbackAPIHandler { apiType = APIType.Cashback, endPoint = ApiPaths.Cashback },
        new DailyEntryAPIHandler { apiType = APIType.DailyWheel, endPoint = ApiPaths.DailyEntry },
        new GiftedFreeSpinApi { apiType = APIType.GiftedFreeSpin, endPoint = ApiPaths.GiftedFreeSpins },
        new BannerToggleApi { apiType = APIType.BannerToggle, endPoint = ApiPaths.Banner },
        new PlayKenoAPI { apiType = APIType.KenoPlay, endPoint = ApiPaths.Keno },
    ];

    /// <summary>
    /// These clients are given no type or path here, unlike the REST handlers.
    /// </summary>
    private static List<BaseSocketClient> SocketClients() =>
    [
        new ResponseConnectionClient(),
        new UserStatusClient(),
        new JackpotClient(),
        new JackpotWinClient(),
        new LoginStatusClient(),
        new LoginInitialIDClient(),
        new UserStatusRequestClient(),
        new GameEnterClient(),
        new DailyEntryClient(),
    ];

    /// <summary>
    /// ConvertAll keeps the order and returns the same behaviours after each has been added to a
    /// child named after its runtime type, so the managers hold the very instances that sit in the
    /// tree.
    /// </summary>
    private static List<T> AddEach<T>(Node parent, List<T> behaviours) where T : Behaviour =>
        behaviours.ConvertAll(behaviour => parent.Child(behaviour.GetType().Name).Add(behaviour));
}
