/*
 * Holds the request and socket paths as constants that begin with a slash, to be appended to a
 * base URL. The compiler copies constants into the assemblies that use them, so those must be
 * rebuilt after a change here.
 */
namespace Lumenfall.Tables;

/// <summary>Where each request goes, below the backend's base URL. See docs/backend.md.</summary>
public static class ApiPaths
{
    public const string Login = "/users/login";
    public const string SignUp = "/users/sign-up";
    public const string BuyTime = "/users/buy-time";
    public const string Banner = "/users/banner";

    /// <summary>Followed by the platform number.</summary>
    public const string GameDetails = "/games/details/";

    /// <summary>Followed by the platform number.</summary>
    public const string ShopGameDetails = "/games/shop-details/";

    public const string Spin = "/games/spin";
    public const string MiniGame = "/games/mini-game";
    public const string Nudge = "/games/move_up_down_request";
    /// <summary>
    /// This is also the start of the two paths below, so a handler must compare the whole path, not
    /// its beginning.
    /// </summary>
    public const string Gamble = "/games/gamble";
    public const string GambleCards = "/games/gamble/cards";
    public const string GambleState = "/games/gamble/state";
    public const string Keno = "/games/play-keno";
    public const string Plinko = "/games/play-plinko";

    public const string Cashback = "/promotions/cashback";
    public const string DailyEntry = "/promotions/daily-entry";
    public const string GiftedFreeSpins = "/promotions/gifted-free-spins";

    /// <summary>Followed by a slash and the shop's id.</summary>
    public const string HappyHours = "/promotions/happy-hours";

    /// <summary>
    /// The socket paths keep their closing slash, because SocketServer.Accept compares in that form
    /// and would not find a namespace registered without it.
    /// </summary>
    public const string LobbySocket = "/socket.io/";
    public const string FishSocket = "/fish/socket.io/";
    public const string CrashSocket = "/crash/socket.io/";
    public const string PusherSocket = "/pusher/socket.io/";
}
