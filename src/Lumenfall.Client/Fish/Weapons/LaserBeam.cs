namespace Lumenfall.Fish;

/// <summary>A flickering beam between two points of the world, with a light at either end.</summary>
public sealed class LaserBeam : Behaviour
{
    private const float Flicker = 0.2f;
    private const float FlickersPerSecond = 13;

    public Polyline line = null!;
    public Node? muzzle, impact;

    /// <summary>In pixels.</summary>
    public float width;

    public Vector2 StartPoint { get; set; }

    public Vector2 EndPoint { get; set; }

    protected override void OnLateUpdate()
    {
        line.Enabled = StartPoint != EndPoint;
        line.Width = width * (1 + Flicker * float.SinPi(Clock.Time * FlickersPerSecond));
        line.Points.Clear();
        line.Points.Add(StartPoint);
        line.Points.Add(EndPoint);
        impact?.WorldPosition = EndPoint;
    }
}
