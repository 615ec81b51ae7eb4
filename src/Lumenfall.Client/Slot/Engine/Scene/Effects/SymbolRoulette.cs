namespace Lumenfall;

/// <summary>Flicks through the symbols whenever it is shown, ever more slowly, and lands on the chosen one.</summary>
public sealed class SymbolRoulette : Behaviour
{
    public const float Seconds = 1.5f;

    private const int Flicks = 14;

    public Image image = null!;
    public ParticleEmitter sparks = null!;
    public List<Sprite> faces = [];
    public readonly Signal OnLanded = new();

    private int chosen;

    public void Choose(int index) => chosen = Math.Clamp(index, 0, faces.Count - 1);

    protected override void OnEnable() =>
        this.TweenValue(Flicks, 0, Seconds, left => image.Sprite = faces[(chosen + left) % faces.Count]).OnComplete(Land);

    protected override void OnDisable() => this.KillTweens();

    private void Land()
    {
        image.Node.PunchScale(0.25f, 0.5f, vibrato: 4);
        sparks.Play();
        OnLanded.Invoke();
    }
}
