using System.Globalization;

namespace Lumenfall.Brindlow;

/// <summary>Sends a bet for each tap, puts down the coins that the server makes, and reports what moved every half second.</summary>
public sealed class CoinDispatcher : HubListener
{
    private const float SyncSeconds = 0.5f;
    private const int CentsPerUnit = 100;
    private static readonly Vector3 Lying = new(90, 0, 0);

    public Node goParentCoins = null!;
    public AudioSource coinAudioSource = null!;
    public GameRoomSocketManager gameRoomSocketManager = null!;
    public bool isEnable = true;

    private readonly SyncEntries movedCoins = new(), movedPrizes = new();

    public void IsEnable(bool flag) => isEnable = flag;

    public void SyncDataToServer()
    {
        movedCoins.Clear();
        movedPrizes.Clear();
        var children = goParentCoins.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsDestroyed || child.Get<Coin>() is not { isMoved: true } coin)
                continue;
            coin.isMoved = false;
            if (child.Tag == Coin.CoinTag)
                movedCoins.Add(coin.id, child.Position3);
            else
                movedPrizes.Add(coin.id, child.WorldPosition3);
        }
        if (movedCoins.Count > 0)
            gameRoomSocketManager.Emit("updated_coins", movedCoins);
        if (movedPrizes.Count > 0)
            gameRoomSocketManager.Emit("updated_special_objects", movedPrizes);
    }

    protected override void OnEnable()
    {
        isEnable = true;
        Listen(CoinDispatchPosition.onTouchPosition, OnDropPoint);
        Listen(GameRoomSocketManager.onCoinDataReceived, OnCoin);
        StartRoutine(CheckCoinPositionsForSync());
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // The server puts the table back from what it was told, so it hears where everything came to rest.
        SyncDataToServer();
        var children = goParentCoins.Children;
        for (int i = children.Count - 1; i >= 0; i--)
            CoinPool.Remove(children[i]);
    }

    /// <summary>
    /// The coins that the table lays out itself come back on every entry, where a kept coin may already lie again; two coins in one
    /// place would throw each other off the table, so the laid-out one gives way.
    /// </summary>
    private void ClearLaidOutCoinsAt(Node kept, Vector3 point)
    {
        const float Reach = 2 * BrindlowKit.CoinRadius, Depth = 2 * BrindlowKit.CoinHeight;
        var children = goParentCoins.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (child == kept || child.IsDestroyed || child.Tag != Coin.CoinTag || child.Get<Coin>() is not { id: 0 })
                continue;
            var at = child.Position3;
            if (MathF.Abs(at.Y - point.Y) >= Depth || new Vector2(at.X - point.X, at.Z - point.Z).Length() >= Reach)
                continue;

            // Out of the solver at once, before the next step.
            CoinPool.Remove(child);
        }
    }

    private IEnumerator<Wait> CheckCoinPositionsForSync()
    {
        while (true)
        {
            yield return Wait.Seconds(SyncSeconds);
            SyncDataToServer();
        }
    }

    private void OnDropPoint(Vector3 point)
    {
        if (!isEnable || !gameRoomSocketManager.isPlayerSeated || GameManager.Instant is not { } game)
            return;
        gameRoomSocketManager.EmitWithAck("bet", _ => { }, game.loginPlayerManager.selectedBet / CentsPerUnit, point.ToV3String());
    }

    private void OnCoin(CoindData data)
    {
        if (GameManager.Instant is not { } game || game.prefebsManager.coins.Length == 0)
            return;
        int look = Math.Min(game.BetIndex, game.prefebsManager.coins.Length - 1);
        var coin = Take(game.prefebsManager, look);
        var point = new Vector3(data.x, data.y, data.z);
        if (data.isBet)
        {
            coin.WorldPosition3 = point;
            coin.WorldRotation = Quaternion.CreateFromYawPitchRoll(0, float.DegreesToRadians(Lying.X), 0);
            coinAudioSource.Play();
        }
        else
        {
            coin.Position3 = point;
            coin.Euler = Lying;
            ClearLaidOutCoinsAt(coin, point);
        }
        coin.Active = true;
        coin.Name = game.loginPlayerManager.selectedBet.ToString(CultureInfo.InvariantCulture);
        coin.Get<Coin>()!.id = data.id;
    }

    private Node Take(PrefebsManager prefebs, int look)
    {
        var template = prefebs.coins[look];
        return goParentCoins.Get<CoinPool>() is { } pool
            ? pool.Take(template, look < prefebs.coinMaterials.Length ? prefebs.coinMaterials[look] : null)
            : template().SetParent(goParentCoins);
    }
}
