/*
 * Builds glowing pictures, particle emitters and idle motions on kit nodes. Coin and light
 * emitters start from a fresh preset made by Coins or Lights, override what differs and go on a
 * new group under the parent; Confetti carries its own settings. Glow and Rays share Light, which
 * makes them additive, while Halo is only tinted. The motion methods add an IdleMotion to the node
 * itself, not to a child, and return that node so that calls can be chained.
 */
namespace Lumenfall;

/// <summary>Light, particles and idle motion. An emitter plays whenever its node is shown, and again on Play.</summary>
public static class KitEffects
{
    /// <summary>
    /// Serves as a default argument, so it has to stay a constant.
    /// </summary>
    private const string WarmLight = "ffd27a";

    public static Image Glow(this Node parent, float x, float y, float size, string color = WarmLight) =>
        parent.Light("Kit/glow", x, y, size, color);

    /// <summary>A slowly turning sunburst. It is costly to draw, so keep to one on screen.</summary>
    public static Image Rays(this Node parent, float x, float y, float size, string color = WarmLight)
    {
        var rays = parent.Light("Kit/rays", x, y, size, color);
        // Uses the defaults, one clockwise turn in 24 seconds.
        rays.Node.Spinning();
        return rays;
    }

    /// <summary>A glowing outline round a rectangle.</summary>
    public static Image Halo(this Node parent, float x, float y, float width, float height, string color = "ffd24a") =>
        parent.Picture("Kit/halo", x, y, width, height).Tinted(color);

    /// <summary>Coins thrown up at once.</summary>
    public static ParticleEmitter CoinBurst(this Node parent, float x = 0, float y = 0, int count = 36)
    {
        var coins = Coins();
        (coins.Burst, coins.Spread, coins.Speed) = (count, 110, (500, 1250));
        return parent.Group("CoinBurst", x, y).Add(coins);
    }

    /// <summary>Coins spouting for as long as it is shown.</summary>
    public static ParticleEmitter CoinFountain(this Node parent, float x = 0, float y = 0, float rate = 36)
    {
        // Replaces the preset's life as well, because faster coins stay up longer: at 1750 against
        // a gravity of 1700, a coin rises for about 1.03 seconds and needs as long to fall back.
        var coins = Coins();
        (coins.Rate, coins.Spread, coins.Speed, coins.Life) = (rate, 56, (1100, 1750), (1.8f, 2.2f));
        return parent.Group("CoinFountain", x, y).Add(coins);
    }

    /// <summary>Coloured paper thrown out at once.</summary>
    public static ParticleEmitter Confetti(this Node parent, float x = 0, float y = 0, int count = 90) =>
        parent.Group("Confetti", x, y).Add(new ParticleEmitter(Assets.Sprite("Kit/confetti"))
        {
            Burst = count,
            Speed = (400, 1700),
            Spread = 200,
            Gravity = 620,
            Drag = 1.8f,
            Life = (1.8f, 2.8f),
            Width = (14, 26),
            Spin = (-540, 540),
            Tints = Color.Ramp("ff5c6a ffd24a 6ae05a 4ab8ff d07aff ffffff"),
        });

    /// <summary>Glints that twinkle over an area.</summary>
    public static ParticleEmitter Sparkles(
        this Node parent, float x, float y, float width, float height, float rate = 6, string color = "fff3c0")
    {
        // Keeps the preset's life of 0.5 to 1 second, so the default rate of 6 shows roughly 3 to
        // 6 glints at once.
        var glints = Lights("Kit/sparkle", color);
        (glints.Rate, glints.Area, glints.Speed, glints.Prewarm) = (rate, new(width, height), (0, 14), true);
        return parent.Group("Sparkles", x, y).Add(glints);
    }

    /// <summary>Glints that fly out at once.</summary>
    public static ParticleEmitter SparkleBurst(this Node parent, float x = 0, float y = 0, int count = 18, string color = "fff3c0")
    {
        var glints = Lights("Kit/sparkle", color);
        (glints.Burst, glints.Speed, glints.Drag) = (count, (160, 620), 3);
        return parent.Group("SparkleBurst", x, y).Add(glints);
    }

    /// <summary>Specks of light that drift up across an area.</summary>
    public static ParticleEmitter Motes(this Node parent, float width, float height, string color = "90ffcf70", float rate = 6)
    {
        // The default colour has alpha first: 90 is 144 of 255, about 56 percent. At rate 6 and
        // lives of 4 to 7 seconds some 24 to 42 specks are in view, a crowd that would take
        // seconds to gather without the prewarm. The default spin clears the one set by the
        // preset.
        var motes = Lights("Kit/glow", color);
        (motes.Rate, motes.Area, motes.Speed, motes.Spread) = (rate, new(width, height), (12, 44), 70);
        (motes.Life, motes.Width, motes.Spin, motes.Prewarm) = ((4, 7), (18, 48), default, true);
        return parent.Group("Motes").Add(motes);
    }

    /// <summary>
    /// By default the scale swings between 0.96 and 1.04 times its rest value.
    /// </summary>
    public static Node Pulsing(this Node node, float amount = 0.04f, float seconds = 1.4f, float phase = 0) =>
        node.Idling(new(IdleMotion.Kinds.Pulse, amount, seconds, phase));

    /// <summary>
    /// The distance counts each way from rest, so 10 pixels give a travel of 20. Neighbours with
    /// phases 0 and 0.5 move in opposition.
    /// </summary>
    public static Node Floating(this Node node, float pixels = 10, float seconds = 3, float phase = 0) =>
        node.Idling(new(IdleMotion.Kinds.Float, pixels, seconds, phase));

    public static Node Swaying(this Node node, float degrees = 4, float seconds = 2.6f, float phase = 0) =>
        node.Idling(new(IdleMotion.Kinds.Sway, degrees, seconds, phase));

    /// <param name="seconds">For one turn.</param>
    public static Node Spinning(this Node node, float seconds = 24, bool clockwise = true) =>
        node.Idling(new(IdleMotion.Kinds.Spin, clockwise ? -360 : 360, seconds));

    /// <param name="amount">The share of its opacity that it loses at its faintest.</param>
    public static Node Shimmering(this Node node, float amount = 0.5f, float seconds = 1.6f, float phase = 0) =>
        node.Idling(new(IdleMotion.Kinds.Shimmer, amount, seconds, phase));

    /// <summary>
    /// Sway and Spin both write the node's angle from a rest value of their own, so the two would
    /// overwrite each other on one node.
    /// </summary>
    private static Node Idling(this Node node, IdleMotion motion) => node.Add(motion).Node;

    /// <summary>
    /// Only a width is passed on, so the height follows from the picture's proportions.
    /// </summary>
    private static Image Light(this Node parent, string key, float x, float y, float size, string color)
    {
        var light = parent.Picture(key, x, y, size).Tinted(color);
        light.Additive = true;
        return light;
    }

    /// <summary>
    /// Makes a new emitter on each call, so callers can change its settings without touching
    /// another's.
    /// </summary>
    private static ParticleEmitter Coins() => new(Assets.Frames("Kit/coin"))
    {
        FramesPerSecond = 24,
        Gravity = 1700,
        Life = (1.2f, 1.7f),
        Width = (48, 88),
        Spin = (-140, 140),
        FadeOut = 0.15f,
    };

    /// <summary>
    /// Particles shrink to 0.4 of their width as they fade, so one of 72 ends near 29.
    /// </summary>
    private static ParticleEmitter Lights(string key, string color) => new(Assets.Sprite(key))
    {
        Additive = true,
        Color = Color.Hex(color),
        Life = (0.5f, 1),
        Width = (30, 72),
        Spin = (-70, 70),
        EndScale = 0.4f,
        FadeOut = 0.5f,
    };
}
