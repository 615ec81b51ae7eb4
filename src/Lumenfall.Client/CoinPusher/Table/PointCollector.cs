/*
 * Reports coins and prizes that enter the trigger to the server as wins, and takes them off the
 * table when the answer comes. Nothing counts until the first tap after enabling, which sets
 * isPointEnable. The reported set holds each object from its report to its answer, so entering
 * again in between sends nothing.
 */
using System.Globalization;

namespace Lumenfall.Brindlow;

/// <summary>The trigger along the front edge: what falls in is reported as a win, once, and goes when the server pays it.</summary>
public sealed class PointCollector : HubListener, ITriggerListener3D
{
    private const int CentsPerUnit = 100;

    public static readonly LFEvent<double, Vector3> onPointCollect = new();

    public AudioSource pointCollectAudioSource = null!;
    public AudioSource bonusPointCollectAudio = null!;
    public GameRoomSocketManager gameRoomSocketManager = null!;
    public bool isPointEnable;

    // An object stays until its win is acknowledged, and may bounce out and in again meanwhile.
    private readonly HashSet<(Coin Coin, int Life)> reported = [];

    public void OnTriggered(Collider3D other)
    {
        if (!isPointEnable || GameManager.Instant is not { } game)
            return;
        var node = other.Node;
        var start = new Vector3(Rng.Range(-300, 300), -800, 0);
        double amount;
        switch (node.Tag)
        {
            case Coin.CoinTag:
                amount = game.loginPlayerManager.selectedBet;
                pointCollectAudioSource.Play();
                break;
            case Coin.BonusPointTag:
                // A prize carries its value in cents as its node name; a name that is no whole
                // number gives 0 and is not reported.
                amount = int.TryParse(node.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;
                bonusPointCollectAudio.Play();
                break;
            default:
                return;
        }

        if (amount == 0 || node.Get<Coin>() is not { } coin || !reported.Add((coin, coin.Life)))
            return;
        // Pooled coins are used again, so the life is noted now: an answer that comes after the
        // coin has begun another life must not remove it.
        int life = coin.Life;
        bool isCoin = node.Tag == Coin.CoinTag;
        gameRoomSocketManager.EmitWithAck("win", ack =>
        {
            if (ack.TryRead(out WinResponseData? response) && response.totalWin > 0)
                onPointCollect.Dispatch(response.totalWin, start);
            reported.Remove((coin, life));
            // The object goes even when the answer can't be read or pays nothing.
            if (coin.Exists() && coin.Life == life)
                CoinPool.Remove(coin.Node);
        }, amount / CentsPerUnit, coin.id, isCoin);
    }

    protected override void OnEnable()
    {
        isPointEnable = false;
        reported.Clear();
        Listen(CoinDispatchPosition.onTouchPosition, OnFirstTap);
    }

    private void OnFirstTap(Vector3 point)
    {
        isPointEnable = true;
        base.OnDisable();
    }
}
