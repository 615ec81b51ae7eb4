namespace Lumenfall;

/// <summary>Flies a piece of scenery across the screen, again and again.</summary>
public class CloudAndHeliCopMove : Behaviour
{
    private const float FlightSeconds = 30;

    public Node helicopter = null!;

    /// <summary>Where a flight ends.</summary>
    public float initialX;

    /// <summary>Where the next one starts.</summary>
    public float finalX;

    protected override void OnStart() => Fly();

    private void Fly() => helicopter.MoveTo(helicopter.Position3.SetX(initialX), FlightSeconds).Eased(Ease.Linear).OnComplete(() =>
    {
        Fly();
        helicopter.Position3 = new Vector3(finalX, 0, 0);
    });
}
