/*
 * Launches its cyclones by itself once enabled, so Shoot does nothing. LaunchCyclones shows pooled
 * items of the kind in spawnerItem at the gun and sends each to a place of its own, while the stop
 * event switches back to the last selected cannon.
 */
namespace Lumenfall.Fish;

/// <summary>Spreads cyclones over the table and stays until the server stops it. The server picks the kills.</summary>
public sealed class WhirlPoolGun : BaseGun
{
    /// <summary>The number of the last cyclone, counted from 0.</summary>
    private const int maxCyclones = 8;
    /// <summary>
    /// Must stay above maxCyclones, since the launch loop reads indexes 0 to 8.
    /// </summary>
    private const int Places = 10;
    private const float FirstDelay = 0.25f;
    private const float SecondsBetweenCyclones = 0.2f;

    public Sprite whirlPool1 = null!, whirlPool2 = null!, whirlPool3 = null!;

    public override void Shoot() { }

    public override void SetSpwanerInfo(PoolItemType item)
    {
        base.SetSpwanerInfo(item);
        // A kind outside the three keeps the present sprite.
        spriteRenderer?.Sprite = item switch
        {
            PoolItemType.WhirlPoolCyclone => whirlPool1,
            PoolItemType.WhirlPoolCyclone2 => whirlPool2,
            PoolItemType.WhirlPoolCyclone3 => whirlPool3,
            _ => spriteRenderer.Sprite,
        };
    }

    protected override void OnEnable()
    {
        Listen(Events_Fish.Socket.OnWhirlPoolStop, _ => SetCannonToLastSelected());
        StartRoutine(LaunchCyclones());
        Log.Info($"spawnerItem >>>> {spawnerItem}");
    }

    private IEnumerator<Wait> LaunchCyclones()
    {
        yield return Wait.Seconds(FirstDelay);
        var places = UIManager.Instance.GetRandomPositionsOnScreen(Places);
        // The bound is inclusive, so nine cyclones start, the last about 1.85 seconds after
        // enabling. An item that isn't a WhirlPoolCyclone is shown but not moved.
        for (int counter = 0; counter <= maxCyclones; counter++)
        {
            (PoolingManager.Instance.Show(spawnerItem, Node.WorldPosition) as WhirlPoolCyclone)?.Move(places[counter]);
            yield return Wait.Seconds(SecondsBetweenCyclones);
        }
    }
}
