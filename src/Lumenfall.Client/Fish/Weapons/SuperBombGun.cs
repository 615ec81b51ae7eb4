/*
 * Runs a timed bombing as soon as it is enabled, with no shot from the player: DropBombs waits,
 * then for each bomb shows the blast and emits the hits for this gun's connection, and at last
 * returns to the previous cannon. The waits add up to 0.2 + 4 * 0.75 + 0.2 = 3.4 seconds.
 */
namespace Lumenfall.Fish;

/// <summary>Sets off four bombs, each of which hits every ordinary fish.</summary>
public sealed class SuperBombGun : BaseGun
{
    private const int Bombs = 4;
    private const int Places = 15;
    private const float Pause = 0.2f;
    private const float SecondsBetweenBombs = 0.75f;

    public override void Shoot() { }

    protected override void OnEnable() => StartRoutine(DropBombs());

    private static void BlastBomb(Vector2 position)
    {
        PoolingManager.Instance.Show(PoolItemType.GrenaidEffect, position);
        PoolingManager.Instance.Show(PoolItemType.Explosion, position);
        UIManager.Instance.DoShake();
    }

    private IEnumerator<Wait> DropBombs()
    {
        yield return Wait.Seconds(Pause);
        for (int bomb = 0; bomb < Bombs; bomb++)
        {
            // Positions are drawn anew for each bomb, and the loop index stays below Places.
            BlastBomb(UIManager.Instance.GetRandomPositionsOnScreen(Places)[bomb]);
            FishManager.Instance.EmitFishHitForNonSpecialFishes(Connection);
            yield return Wait.Seconds(SecondsBetweenBombs);
        }
        yield return Wait.Seconds(Pause);
        SetCannonToLastSelected();
    }
}
