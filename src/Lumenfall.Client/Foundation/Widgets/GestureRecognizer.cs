namespace Lumenfall;

/// <summary>Tells swipes of the pointer apart by direction.</summary>
public class GestureRecognizer
{
    /// <summary>How far a unit vector may stray from an axis and still count as along it.</summary>
    private const float AxisTolerance = 0.5f;

    /// <summary>In canvas pixels.</summary>
    public float MinSwipeLength = 200;

    private Vector2 pressPosition;

    static GestureRecognizer() => Runtime.OnReset(() => SwipeDirection = Swipe.None);

    public static Swipe SwipeDirection { get; private set; }

    /// <summary>Runs the action at every swipe in one direction, until the routine is stopped.</summary>
    public IEnumerator<Wait> CheckSwipes(Action action, Swipe swipe, float minSwipeLength)
    {
        MinSwipeLength = minSwipeLength;
        while (true)
        {
            if (DetectSwipe() == swipe)
                action();

            yield return Wait.NextFrame;
        }
    }

    /// <summary>Call once a frame. It answers with a direction in the frame of the release.</summary>
    public Swipe DetectSwipe()
    {
        if (Input.PointerDown)
            pressPosition = Input.Pointer;
        else
            SwipeDirection = Swipe.None;

        if (!Input.PointerUp)
            return SwipeDirection;

        var way = Input.Pointer - pressPosition;
        SwipeDirection = way == Vector2.Zero || way.Length() < MinSwipeLength ? Swipe.None : Classify(Vector2.Normalize(way));
        if (SwipeDirection is Swipe.Up or Swipe.Down or Swipe.Left or Swipe.Right)
            Log.Info(SwipeDirection == Swipe.Right ? "right" : SwipeDirection.ToString());

        return SwipeDirection;
    }

    private static Swipe Classify(Vector2 way) => way switch
    {
        { X: > -AxisTolerance and < AxisTolerance } => way.Y > 0 ? Swipe.Up : Swipe.Down,
        { Y: > -AxisTolerance and < AxisTolerance } => way.X < 0 ? Swipe.Left : Swipe.Right,
        { Y: > 0 } => way.X < 0 ? Swipe.UpLeft : Swipe.UpRight,
        _ => way.X < 0 ? Swipe.DownLeft : Swipe.DownRight,
    };
}
