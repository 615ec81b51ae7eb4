/*
 * Turns a rewarded kill into coins that fly to the winner and a coloured number. The reward picks
 * a tier, which gives both the coin count and the text colour; a boss overrides the count but not
 * the colour. The count then selects the layout of offsets around the fish. Coins, text and blast
 * are drawn from the shared pool.
 */
namespace Lumenfall.Fish;

/// <summary>The coins and the number that a rewarded kill shows.</summary>
public sealed class FishKillEffect
{
    /// <summary>
    /// Also the case in GetArray that selects random offsets, so it must differ from the tier
    /// counts 2 to 5.
    /// </summary>
    private const int BossCoins = 20;
    private const float BossScatter = 5;

    private static readonly Vector2[] positions2 = [new(-0.5f, 0), new(0.5f, 0)];
    private static readonly Vector2[] positions3 = [new(-0.5f, 0), new(0, 0.5f), new(0.5f, 0)];
    private static readonly Vector2[] positions4 = [new(-0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f), new(0.5f, -0.5f)];
    private static readonly Vector2[] positions5 =
        [new(-0.5f, -0.5f), new(0.5f, 0.5f), new(0, 0), new(-0.5f, 0.5f), new(0.5f, -0.5f)];

    private Vector2[] positions20 = [];

    public static Color GetColor(int reward) => TierOf(reward).Color;

    public static int GetNumberOfCoinsToSpawn(FishKilled kill) => kill.isBoss ? BossCoins : TierOf(kill.reward).Coins;

    public void CreateCoinEffect(FishKilled kill, Node fish)
    {
        // Leaving here also skips the boss blast, so a boss kill with reward 0, or with a sid that
        // finds no player, shows nothing.
        if (kill.reward == 0 || GameManager.Instance.GetPlayer(kill.sid) is not { } winner)
            return;

        var offsets = GetArray(GetNumberOfCoinsToSpawn(kill));
        if (kill.isBoss)
            ShowBlastEffect(fish.WorldPosition);
        foreach (var offset in offsets)
            GetEffect(fish.WorldPosition + offset)?.MoveToTarget(winner.GetEffectTarget());
    }

    public void CreatetTextEffect(FishKilled kill, Node fish) =>
        (PoolingManager.Instance.Show(PoolItemType.TextEffect, fish.WorldPosition) as TextEffect)?.Activate(GetColor(kill.reward),
        kill.reward);

    /// <summary>
    /// Arms are tried from the top, so the limits must stay in descending order: 99 gives 3 coins,
    /// 100 gives 4. Zero and negative rewards fall to the last arm.
    /// </summary>
    private static (int Coins, Color Color) TierOf(int reward) => reward switch
    {
        >= 250 => (5, Color.Red),
        >= 100 => (4, Color.Cyan),
        >= 20 => (3, Color.Bytes(255, 235, 4)),
        _ => (2, Color.Green),
    };

    private static void ShowBlastEffect(Vector2 position) => PoolingManager.Instance.Show(PoolItemType.ExplosionBoss, position);

    private static CoinEffect? GetEffect(Vector2 position) => PoolingManager.Instance.Show(PoolItemType.Coin, position) as CoinEffect;

    private Vector2[] GetArray(int coins) => coins switch
    {
        3 => positions3,
        4 => positions4,
        5 => positions5,
        BossCoins => GenerateRandomPositions(),
        _ => positions2,
    };

    private Vector2[] GenerateRandomPositions()
    {
        positions20 = new Vector2[BossCoins];
        for (int i = 0; i < BossCoins; i++)
            positions20[i] = new(Rng.Range(-BossScatter, BossScatter), Rng.Range(-BossScatter, BossScatter));
        return positions20;
    }
}
