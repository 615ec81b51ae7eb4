/*
 * Flies two chained tweens and then jumps back to the position recorded in OnStart, so the flight
 * can be repeated.
 */
namespace Lumenfall;

/// <summary>A plane that crosses the sky in two legs and returns unseen.</summary>
public sealed class PlaneZalbrecht : Behaviour
{
    public Vector2 FirstPos;
    public Vector2 SecondPos;
    public float FirstPosTime;
    public float SecondPosTime;

    private Vector2 initialPosition;

    public void TweenPlane()
    {
        // A call during a flight is ignored, so a new first leg can't compete with the running
        // one.
        if (!Node.IsTweening())
            Node.MoveTo(FirstPos, FirstPosTime).OnComplete(OnMovedToFirstPos);
    }

    protected override void OnStart() => initialPosition = Node.Position;

    private void OnMovedToFirstPos() => Node.MoveTo(SecondPos, SecondPosTime).OnComplete(OnCompleted);

    private void OnCompleted() => Node.Position = initialPosition;
}
