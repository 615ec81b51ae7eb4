namespace Lumenfall.Plinko;

/// <summary>
/// Brings a ball to its slot. Each time the ball strikes a peg, its rebound is replaced by a free flight that clears the other pegs
/// and ends on the next one of its <see cref="BallRoute"/>, on the shoulder from which it will go on.
/// </summary>
public sealed class BallSteering : Behaviour, IBumpListener
{
    private const int Attempts = 32;
    private const int ClearanceSamples = 24;

    /// <summary>A flight keeps this much farther from a peg than touching it would take.</summary>
    private const float Leeway = 1.04f;

    /// <summary>The cosine of the most glancing blow allowed: a flight that only grazes its peg may miss it.</summary>
    private const float LeastSquareness = 0.6f;

    /// <summary>The share of its sideways error that the ball loses in each step.</summary>
    private const float Correction = 0.5f;

    /// <summary>How far from the slot's middle a ball may land, in gaps.</summary>
    private const float LandingSpread = 0.14f;

    /// <summary>In gaps: even a ball that is already high enough hops this much.</summary>
    private const float LeastHop = 0.02f;

    // How far above a peg's top a rebound goes, in gaps, and how far from a peg's top a ball comes down, in degrees.
    private static readonly (float Low, float High) DropHeight = (0.08f, 0.3f);
    private static readonly (float Low, float High) SkipHeight = (0.16f, 0.28f);
    private static readonly (float Low, float High) Shoulder = (6, 34);

    public FlatBody body = null!;

    /// <summary>The distance, in gaps, between the centres of a ball and a peg that touch.</summary>
    public float reach;

    private GridManager grid = null!;
    private BallRoute route = null!;
    private (int Row, int Place, int Move)? expected;
    private float targetX;
    private float secondsLeft;

    private float Gravity => FlatPhysics.Gravity * body.GravityScale;

    public void Aim(GridManager board, int slot) => (grid, route) = (board, new(board.Rows, slot));

    public void OnBumped(FlatCollider other)
    {
        // A guide's ledge, which catches a ball that has strayed, counts as the peg beside it.
        if (other.Node.Tag != GridManager.PegTag && other.Node.Get<GuideCollisionObject>() == null)
            return;

        var (row, place) = NearestPeg(Node.WorldPosition);
        var peg = PegAt(row, place);

        // From under a peg there is no way over it, so the ball keeps to its plan.
        if (Node.WorldPosition.Y < peg.Y)
            return;

        int move = expected is { } plan && (plan.Row, plan.Place) == (row, place) ? plan.Move : route.MoveFrom(row, place);
        bool skips = Math.Abs(move) == BallRoute.Skip;
        var (nextRow, nextPlace) = (skips ? row : row + 1, place + move);
        expected = nextRow < grid.Rows ? (nextRow, nextPlace, route.MoveFrom(nextRow, nextPlace)) : null;
        Launch(ChooseFlight(peg, Math.Sign(move), skips ? SkipHeight : DropHeight));
    }

    protected override void OnFixedStep()
    {
        if (secondsLeft <= Clock.FixedDeltaTime)
            return;

        float wanted = (targetX - Node.WorldPosition.X) / secondsLeft;
        body.Velocity = body.Velocity with { X = float.Lerp(body.Velocity.X, wanted, Correction) };
        secondsLeft -= Clock.FixedDeltaTime;
    }

    /// <summary>The first flight drawn that is a sure one, or else the surest.</summary>
    private Flight ChooseFlight(Vector2 peg, int side, (float Low, float High) heights)
    {
        var from = Node.WorldPosition;
        float lowestTop = from.Y + LeastHop * grid.GridItemGap;
        var best = (Flight: default(Flight), Sureness: float.MinValue);
        for (int attempt = 1; attempt <= Attempts && best.Sureness < 1; attempt++)
        {
            // A flight to the near shoulder can be too steep to clear this peg, so later attempts lean to the far one.
            float lean = (float)attempt / Attempts;
            float top = peg.Y + (reach + Rng.Range(heights.Low, heights.High)) * grid.GridItemGap;
            var flight = Flight.Over(from, Math.Max(top, lowestTop), DrawTarget(side, lean * lean), Gravity);
            if (SurenessOf(flight) is var sureness && sureness > best.Sureness)
                best = (flight, sureness);
        }
        return best.Flight;
    }

    private Vector2 DrawTarget(int side, float lean)
    {
        if (expected is not { } next)
        {
            float spread = float.Lerp(Rng.Range(-LandingSpread, LandingSpread), side * LandingSpread, lean);
            return new(PegAt(grid.Rows, route.Goal).X + spread * grid.GridItemGap, (grid.LastGridRowY + grid.yPosTile) / 2);
        }

        float degrees = float.Lerp(Math.Sign(next.Move) * Rng.Range(Shoulder.Low, Shoulder.High), side * Shoulder.Low, lean);
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
        return PegAt(next.Row, next.Place) + new Vector2(sin, cos) * reach * grid.GridItemGap;
    }

    /// <summary>1 or more when a flight touches no peg on its way and meets its own squarely.</summary>
    private float SurenessOf(Flight flight)
    {
        float sureness = float.MaxValue;
        if (expected is { } next)
            sureness = Vector2.Dot(flight.Arrival, Vector2.Normalize(PegAt(next.Row, next.Place) - flight.At(1))) / LeastSquareness;

        for (int sample = 1; sample < ClearanceSamples; sample++)
        {
            var point = flight.At((float)sample / ClearanceSamples);
            var (row, place) = NearestPeg(point);
            sureness = Math.Min(sureness, Vector2.Distance(point, PegAt(row, place)) / (reach * grid.GridItemGap * Leeway));
        }
        return sureness;
    }

    private void Launch(Flight flight)
    {
        (targetX, secondsLeft) = (flight.At(1).X, flight.Seconds);

        // A step takes all its gravity before it moves the ball, where a true parabola has had half on average.
        body.Velocity = flight.Velocity + Vector2.UnitY * Gravity * Clock.FixedDeltaTime / 2;
    }

    private Vector2 PegAt(int row, int place) => grid.Apex + new Vector2(place / 2f, -row) * grid.GridItemGap;

    private (int Row, int Place) NearestPeg(Vector2 point)
    {
        var gaps = (point - grid.Apex) / grid.GridItemGap;
        int row = Math.Clamp((int)MathF.Round(-gaps.Y), 0, grid.Rows - 1);
        int stagger = row % 2;
        return (row, 2 * (int)MathF.Round(gaps.X - stagger / 2f) + stagger);
    }
}
