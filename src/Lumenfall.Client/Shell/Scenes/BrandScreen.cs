namespace Lumenfall;

/// <summary>The product's scenery and crest. Splash, please-wait and loader all show it, so that one flows into the next.</summary>
public sealed class BrandScreen : Behaviour
{
    /// <summary>The height at which a screen says what it is waiting for, below the spinner.</summary>
    public const float StatusY = -372;

    private const float CrestY = 120;
    private const float PortraitCrestScale = 0.85f;

    public Image background = null!;
    public Image crest = null!;

    public static BrandScreen Build(Node parent)
    {
        var node = parent.Child("BrandScreen").Stretched();
        var screen = node.Add(new BrandScreen
        {
            background = node.Picture(ShellLook.Brand("backdrop")),
            crest = node.Picture(ShellLook.Brand("crest"), 0, CrestY),
        });
        node.Sparkles(0, CrestY - 60, 1100, 460);
        node.Spinner(0, StatusY + 118, 140);
        return screen;
    }

    // A portrait game is waited for behind the same picture.
    protected override void OnLateUpdate()
    {
        background.Node.Scaled(Screen.Size.Y / background.Node.Size.Y);
        crest.Node.Scaled(Screen.Orientation == Orientation.Portrait ? PortraitCrestScale : 1);
    }
}
