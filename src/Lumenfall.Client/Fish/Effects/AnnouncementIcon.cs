/*
 * Carries a banner across the screen in two chained tweens and then returns it to its pool.
 * Enabling it places it beyond the left edge, so a reused banner starts afresh. It slows into the
 * centre and speeds up on the way out.
 */
namespace Lumenfall.Fish;

/// <summary>A boss's banner, which slides in from the left and out to the right.</summary>
public sealed class AnnouncementIcon : PoolItem
{
    private const float Margin = 4;
    private const float SlideSeconds = 2;

    public PoolItemType type;

    private static float Edge => UIManager.Instance.GetWidth() + Margin;

    public override void ReturnItemToPool() => ReturnTo(type);

    protected override void OnEnable()
    {
        base.OnEnable();
        Node.WorldPosition = new(-Edge, 0);
        MoveToCentre();
    }

    protected override void OnStart() => GameManager.Instance.AudioManager.PlayShipAnnouncement();

    private void MoveToCentre() => Node.MoveXToWorld(0, SlideSeconds).Eased(Ease.OutQuart).OnComplete(MoveToLeft);

    /// <summary>
    /// Ends at positive Edge, which is off the right side in spite of the name.
    /// </summary>
    private void MoveToLeft() => Node.MoveXToWorld(Edge, SlideSeconds).Eased(Ease.InQuart).OnComplete(ReturnItemToPool);
}
