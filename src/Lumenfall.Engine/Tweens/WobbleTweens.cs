namespace Lumenfall.Engine;

/// <summary>Punches and shakes. Each ends where it began, and a new one first completes the one before, so nothing drifts.</summary>
public static class WobbleTweens
{
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings back past the start, 0 to 1.</param>
    public static Tween PunchScale(this Node node, Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Wobble(node, nameof(Node.Scale), () => node.Scale, value => node.Scale = value, Punches(punch, seconds, vibrato, elasticity), seconds);

    /// <inheritdoc cref="PunchScale(Node, Vector2, float, int, float)"/>
    public static Tween PunchScale(this Node node, float punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        node.PunchScale(new Vector2(punch), seconds, vibrato, elasticity);

    /// <inheritdoc cref="PunchScale(Node, Vector2, float, int, float)"/>
    public static Tween PunchPosition(this Node node, Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        WobblePosition(node, Punches(punch, seconds, vibrato, elasticity), seconds);

    /// <inheritdoc cref="PunchScale(Node, Vector2, float, int, float)"/>
    public static Tween PunchAngle(this Node node, float degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
        Wobble(node, nameof(Node.Angle), () => new(node.Angle), value => node.Angle = value.X,
            Punches(new(degrees), seconds, vibrato, elasticity), seconds);

    /// <param name="strength">The reach, in the units of the node's position.</param>
    /// <param name="randomness">Degrees by which each swing may miss the opposite direction.</param>
    public static Tween Shake(this Node node, float seconds, float strength = 1, int vibrato = 10, float randomness = 90, bool fade = true) =>
        node.Shake(seconds, new Vector2(strength), vibrato, randomness, fade);

    /// <inheritdoc cref="Shake(Node, float, float, int, float, bool)"/>
    public static Tween Shake(this Node node, float seconds, Vector2 strength, int vibrato = 10, float randomness = 90, bool fade = true)
    {
        var offsets = new Vector2[SwingCount(seconds, vibrato) + 1];
        float angle = Rng.Range(0f, 360f);
        for (int i = 1; i < offsets.Length - 1; i++)
        {
            angle += 180 + Rng.Range(-randomness, randomness);
            var (sin, cos) = float.SinCosPi(angle / 180);
            offsets[i] = new Vector2(cos, sin) * strength * (fade ? Remaining(i, offsets.Length) : 1);
        }
        return WobblePosition(node, offsets, seconds);
    }

    private static int SwingCount(float seconds, int vibrato) => Math.Max(2, (int)(vibrato * seconds));

    private static float Remaining(int swing, int points) => 1 - (swing - 1f) / (points - 1);

    private static Vector2[] Punches(Vector2 punch, float seconds, int vibrato, float elasticity)
    {
        var offsets = new Vector2[SwingCount(seconds, vibrato) + 1];
        for (int i = 1; i < offsets.Length - 1; i++)
            offsets[i] = punch * Remaining(i, offsets.Length) * (i % 2 == 1 ? 1 : -Math.Clamp(elasticity, 0, 1));
        return offsets;
    }

    private static Tween WobblePosition(Node node, Vector2[] offsets, float seconds) =>
        Wobble(node, nameof(Node.Position), () => node.Position, value => node.Position = value, offsets, seconds);

    private static Tween Wobble(Node node, string property, Func<Vector2> get, Action<Vector2> set, Vector2[] offsets, float seconds)
    {
        Runtime.Current.Tweens.FindLast(tween => tween.Target == node && tween.Wobbles == property)?.Kill(complete: true);
        return new Tween(node, seconds, Begin) { Wobbles = property }.Eased(Ease.Linear);

        Action<float> Begin()
        {
            var rest = get();
            return t =>
            {
                float along = Math.Clamp(t, 0, 1) * (offsets.Length - 1);
                int swing = Math.Min((int)along, offsets.Length - 2);
                set(rest + Vector2.Lerp(offsets[swing], offsets[swing + 1], Ease.OutQuad.Apply(along - swing)));
            };
        }
    }
}
