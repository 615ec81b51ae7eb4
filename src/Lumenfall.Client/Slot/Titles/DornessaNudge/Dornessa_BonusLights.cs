namespace Lumenfall.DornessaNudge;

/// <summary>Fades a group of lights out and in again, all together.</summary>
public sealed class Dornessa_BonusLights : Behaviour
{
    public List<Image> spriteRenderer = [];

    /// <summary>Fades a second, out or in.</summary>
    public float flickerSpeed = 4;

    private Color spriteColor;
    private Color endColor;
    private float deltaTime;

    protected override void OnEnable()
    {
        if (spriteRenderer.Count > 0)
            spriteColor = spriteRenderer[0].Color.WithAlpha(1);
        endColor = spriteColor.WithAlpha(0);
        deltaTime = 0;
    }

    protected override void OnUpdate()
    {
        deltaTime += Clock.DeltaTime * flickerSpeed;
        var color = Color.Lerp(spriteColor, endColor, 1 - Math.Abs(deltaTime % 2 - 1));
        foreach (var light in spriteRenderer)
            light.Color = color;
    }
}
