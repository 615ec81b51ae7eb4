namespace Lumenfall;

/// <summary>A few bursts of sparks that take turns, so that several cells can sparkle at once.</summary>
public sealed class SparkPool
{
    private const int Bursts = 8;

    private readonly ParticleEmitter[] emitters;
    private int next;

    public SparkPool(Node canvas, Color tint)
    {
        var parent = canvas.Child("Sparks");
        emitters = [.. Enumerable.Range(0, Bursts).Select(_ => parent.SparkleBurst(count: 14))];
        foreach (var emitter in emitters)
        {
            emitter.PlayOnEnable = false;
            emitter.Color = Color.Lerp(Color.White, tint, 0.5f);
        }
    }

    public void At(Node place)
    {
        var emitter = emitters[next++ % Bursts];
        emitter.Node.WorldPosition = place.WorldPosition;
        emitter.Play();
    }
}
