using System.Runtime.InteropServices;

namespace Lumenfall.Engine;

/// <summary>Throws sprites from its node, and starts anew whenever it is shown. Lengths are pixels, pairs are (least, most).</summary>
public sealed class ParticleEmitter(params Sprite[] sprites) : Graphic, IAnimated
{
    private const int MaxParticles = 400;
    private const float FadeInShare = 0.08f;

    private readonly List<Particle> particles = [];
    private bool emitting;
    private float age;
    private float owed;

    /// <summary>Each particle takes one at random, or plays them all when <see cref="FramesPerSecond"/> is set.</summary>
    public Sprite[] Sprites { get; set; } = sprites;

    public float FramesPerSecond { get; set; }

    /// <summary>Particles thrown at once at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second after that.</summary>
    public float Rate { get; set; }

    /// <summary>The seconds for which the stream lasts.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Starts as if the stream had been running for a while.</summary>
    public bool Prewarm { get; set; }

    /// <summary>The rectangle, around the node, in which particles appear.</summary>
    public Vector2 Area { get; set; }

    public (float Min, float Max) Life { get; set; } = (0.8f, 1.2f);

    public (float Min, float Max) Speed { get; set; } = (100, 300);

    public (float Min, float Max) Width { get; set; } = (30, 50);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>Degrees anticlockwise from the right; 90 is up.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width of the fan in degrees.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>Downward pull, in pixels a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    public float EndScale { get; set; } = 1;

    /// <summary>The share of its life, at the end, over which a particle fades.</summary>
    public float FadeOut { get; set; } = 0.3f;

    /// <summary>Each particle takes one at random.</summary>
    public Color[] Tints { get; set; } = [Color.White];

    public bool Additive { get; set; }

    public bool IsPlaying => emitting || particles.Count > 0;

    public override Rect Bounds => default;

    public void Play()
    {
        const float WarmStep = 0.1f;
        (emitting, age, owed) = (Rate > 0, 0, 0);
        Emit(Burst);
        for (float time = 0; Prewarm && time < Life.Max; time += WarmStep)
            Advance(WarmStep);
    }

    /// <summary>Ends the stream. The particles in the air live on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        emitting = false;
        if (clear)
            particles.Clear();
    }

    public void Emit(int count)
    {
        for (; count > 0 && particles.Count < MaxParticles; count--)
        {
            var (sin, cos) = float.SinCosPi((Direction + Spread * (Rng.Value - 0.5f)) / 180);
            particles.Add(new()
            {
                Position = Area * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f),
                Velocity = new Vector2(cos, sin) * Rng.Range(Speed.Min, Speed.Max),
                Life = Rng.Range(Life.Min, Life.Max),
                Width = Rng.Range(Width.Min, Width.Max),
                Spin = Rng.Range(Spin.Min, Spin.Max),
                Frame = Rng.Range(0, Sprites.Length),
                Tint = Rng.Pick(Tints),
            });
        }
    }

    void IAnimated.Animate(float seconds) => Advance(seconds);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop(clear: true);

    protected internal override void Draw(IPainter painter, in Matrix3x2 toScreen, Color tint)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            float lived = particle.Age / particle.Life;
            var sprite = Sprites[(particle.Frame + (int)(particle.Age * FramesPerSecond)) % Sprites.Length];
            float scale = particle.Width / sprite.Size.X * float.Lerp(1, EndScale, lived);
            var matrix = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age)) * scale;
            matrix.Translation = particle.Position;
            float alpha = Math.Min(1, Math.Min(lived / FadeInShare, FadeOut > 0 ? (1 - lived) / FadeOut : 1));
            var color = tint * particle.Tint * Color.White.WithAlpha(alpha);
            painter.Picture(sprite, Rect.Around(default, sprite.Size).Grow(sprite.Bleed), matrix * toScreen, color, new(Additive));
        }
    }

    private void Advance(float seconds)
    {
        if (emitting)
        {
            age += seconds;
            owed += Rate * seconds;
            Emit((int)owed);
            owed %= 1;
            emitting = age < Duration;
        }
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * Math.Max(0, 1 - Drag * seconds) - new Vector2(0, Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Width, Spin;
        public int Frame;
        public Color Tint;
    }
}
