/*
 * Moves a dot in fixed steps towards its target and puts it back at the start on arrival. Moving
 * and showing are separate: StartMoving permits the motion, while the animation switch and the
 * round's status together set only the alpha. A hidden dot therefore keeps its place in the
 * stream.
 */
namespace Lumenfall.Marquessol;

/// <summary>A dot that runs along an axis towards the origin, over and over. It shows only during a flight.</summary>
public sealed class MoveDotsTowardsStart : HubListener
{
    public Node targetPosition = null!;
    public Node startPosition = null!;

    /// <summary>World units a second.</summary>
    public float moveSpeed = 1;

    private Image? _dotImage;
    private bool canMove;
    private bool isAnimPlaying = true;
    private string status = "";

    public void StartMoving(bool move) => canMove = move;

    protected override void OnEnable()
    {
        Listen(Events_Marquessol.Animation.OnPlayAnimation, OnPlayAnimation);
        Listen(Events_Marquessol.Network.OnUpdateGameRoundsStatus, OnUpdateGameRoundsStatus);
    }

    protected override void OnStart() => _dotImage = Node.Get<Image>();

    protected override void OnFixedStep()
    {
        if (!canMove)
            return;
        var way = targetPosition.WorldPosition - Node.WorldPosition;
        float stride = moveSpeed * Clock.FixedDeltaTime;
        // A dot within one stride jumps back instead of overshooting, which also keeps a zero
        // vector out of Normalize. At speed 1 and a 0.02 second step, that is the last 0.02 units.
        Node.WorldPosition = way.Length() <= stride ? startPosition.WorldPosition : Node.WorldPosition + Vector2.Normalize(way) * stride;
    }

    private void OnPlayAnimation(bool on)
    {
        isAnimPlaying = on;
        // Applies the last status again, so that the switch takes effect without waiting for the
        // next one.
        OnUpdateGameRoundsStatus(status);
    }

    private void OnUpdateGameRoundsStatus(string newStatus)
    {
        status = newStatus;
        _dotImage?.SetAlpha(isAnimPlaying && status == RoundStatus.Running ? 1 : 0);
    }
}
