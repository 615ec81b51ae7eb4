using Lumenfall.Brindlow;

namespace Lumenfall.Dev;

/// <summary>
/// Keeps the coin pusher's table at 300 coins while it is measured. The missing coins come as the room's message for a tapped
/// coin brings one, 2 units above a point over the plate, as fast as a player taps. The server does not know these coins, so
/// what falls of them pays nothing, and a room left and sat down in again is full only once they have been dropped again: its
/// frames count from then.
/// </summary>
public sealed class PusherFiller : ITableFiller
{
    public const int FullCoins = 300;

    // A tap drops one coin, and a player taps no faster than about ten times a second. A full table sheds fewer than that, so it
    // stays full, and what a push sheds at once comes back over a few taps, as in play, not as a rain that no play makes.
    private const int FramesBetweenTaps = 6;
    private const float DropY = 2.9f;

    // Far above the ids that a room gives out.
    private const int FirstId = 1_000_000_000;

    // Its own, so that the game's draws stay as they would be.
    private readonly Random random = new(1);

    // The game reads a coin's message at once and keeps nothing of it.
    private readonly CoindData drop = new() { isBet = true, id = FirstId };
    private CoinDispatcher? dispatcher;
    private bool seated;
    private int coins;
    private long coinsSeen;
    private int looks;
    private int sinceTap;

    public bool AfterSeating => false;

    public bool Ready { get; private set; }

    public void Look()
    {
        if (!dispatcher.Exists())
            dispatcher = Stage.Find<CoinDispatcher>();
        seated = dispatcher is { Node.ActiveInHierarchy: true, gameRoomSocketManager.isPlayerSeated: true };
        if (!seated)
        {
            // A room sat down in again brings back only the coins that the server knows, and must be filled again first.
            Ready = false;
            return;
        }

        coins = 0;
        var children = dispatcher!.goParentCoins.Children;
        for (int i = 0; i < children.Count; i++)
            coins += children[i] is { Tag: Coin.CoinTag, Active: true } ? 1 : 0;
        Ready |= coins >= FullCoins;
        if (Ready)
            (coinsSeen, looks) = (coinsSeen + coins, looks + 1);
    }

    public void TopUp()
    {
        if (!seated || ++sinceTap < FramesBetweenTaps || coins >= FullCoins)
            return;
        sinceTap = 0;
        (drop.x, drop.y, drop.z) = ((float)(random.NextDouble() * 5 - 2.5), DropY, (float)(0.2 + random.NextDouble() * 3.4));
        drop.id++;
        GameRoomSocketManager.onCoinDataReceived.Dispatch(drop);
    }

    public object Fullness(string game) => new { game, coins = looks == 0 ? 0 : Math.Round((double)coinsSeen / looks, 1) };
}
