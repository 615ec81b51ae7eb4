namespace Lumenfall.Brindlow;

/// <summary>A test aid: every press flies coins to the counter as if it were a win. The scene does not place it.</summary>
public sealed class WinChipsAnim : Behaviour
{
    public ScoreManager scoreManager = null!;
    public Vector3 mousePosition;

    protected override void OnUpdate()
    {
        if (!Input.PointerDown)
            return;
        mousePosition = new(Input.Pointer, 0);
        Log.Info("Mouse position: " + mousePosition);
        scoreManager.Animate(mousePosition, Rng.Range(30, 100));
    }
}
