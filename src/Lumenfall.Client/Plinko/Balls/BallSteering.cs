namespace Lumenfall.Plinko;

/// <summary>
/// Brings a ball to its slot. Each time the ball strikes a peg, its rebound is replaced by a free flight that clears the other pegs
/// and ends on the next one of its <see cref="BallRoute"/>, on the shoulder from which it will go on.
/// </summary>
public sealed class BallSteering : Behaviour, IBumpListener
{
    private const int Attempts = 16;
    private const int ClearanceSamples = 14;

    /// <summary>A flight keeps this much farther from a peg than touching it would take.</summary>
    private const float Leeway = 1.04f;

    /// <summary>The share of its sideways error that the ball loses in each step.</summary>
    private const float Correction = 0.5f;

    /// <summary>How far from the slot's middle a ball may land, in gaps.</summary>
    private const float LandingSpread = 0.14f;

    // How high a rebound goes, in gaps, and how far from a peg's top a ball comes down, in degrees.
    private static readonly (float Low, float High) DropHeight = (0.07f, 0.3f);
    private static readonly (float Low, float High) SkipHeight = (0.2f, 0.3f);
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
        if (other.Node.Tag != GridManager.PegTag)
            return;

        var (row, place) = NearestPeg(other.Centre);
        int move = expected is { } plan && (plan.Row, plan.Place) == (row, place) ? plan.Move : route.MoveFrom(row, place);
        bool skips = Math.Abs(move) == BallRoute.Skip;
        var (nextRow, nextPlace) = (skips ? row : row + 1, place + move);
        expected = nextRow < grid.Rows ? (nextRow, nextPlace, route.MoveFrom(nextRow, nextPlace)) : null;

        var heights = skips ? SkipHeight : DropHeight;
        for (int attempt = 1; attempt <= Attempts; attempt++)
        {
            // A flight to the near shoulder can be too steep to clear this peg, so later attempts lean to the far one.
            float lean = (float)attempt / Attempts;
            if (Launch(DrawTarget(Math.Sign(move), lean * lean), Rng.Range(heights.Low, heights.High) * grid.GridItemGap))
                break;
        }
    }

    protected override void OnFixedStep()
    {
        if (secondsLeft <= Clock.FixedDeltaTime)
            return;

        float wanted = (targetX - Node.WorldPosition.X) / secondsLeft;
        body.Velocity = body.Velocity with { X = float.Lerp(body.Velocity.X, wanted, Correction) };
        secondsLeft -= Clock.FixedDeltaTime;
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

    /// <summary>Throws the ball at a point by way of a height, and says whether it will get there untouched.</summary>
    private bool Launch(Vector2 target, float height)
    {
        var from = Node.WorldPosition;
        float top = Math.Max(from.Y, target.Y) + height;
        float rise = MathF.Sqrt(2 * Gravity * (top - from.Y));
        secondsLeft = rise / Gravity + MathF.Sqrt(2 * (top - target.Y) / Gravity);
        targetX = target.X;
        var velocity = new Vector2((target.X - from.X) / secondsLeft, rise);

        // A step takes all its gravity before it moves the ball, where a true parabola has had half on average.
        body.Velocity = velocity + Vector2.UnitY * Gravity * Clock.FixedDeltaTime / 2;

        for (int sample = 1; sample < ClearanceSamples; sample++)
        {
            float time = secondsLeft * sample / ClearanceSamples;
            var point = from + velocity * time - Vector2.UnitY * Gravity * time * time / 2;
            var (row, place) = NearestPeg(point);
            if (Vector2.Distance(point, PegAt(row, place)) < reach * grid.GridItemGap * Leeway)
                return false;
        }
        return true;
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
