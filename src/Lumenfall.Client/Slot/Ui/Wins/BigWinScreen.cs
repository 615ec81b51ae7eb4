namespace Lumenfall;

/// <summary>Builds the big-win presentation: four tiers over turning rays and showers of coins, and the counting amount.</summary>
public static class BigWinScreen
{
    private const float PanelY = 130;
    private const float AmountY = -232;

    private static readonly string[] TierLights = ["7dff6a", "58c4ff", "d070ff", "ff7038"];
    private static readonly string[] TierGems = ["green", "blue", "violet", "red"];

    /// <param name="controller">A title's own subclass, if it has one. Its <c>componentObject</c> takes the title's art.</param>
    public static BigWinsController Build(Node root, bool portrait, BigWinsController? controller = null)
    {
        var size = portrait ? new Vector2(1080, 1920) : new Vector2(1920, 1080);
        var canvas = root.Canvas("Big Wins", SlotUiStyle.BigWinOrder);
        controller = canvas.Add(controller ?? new BigWinsController());
        var screen = controller.componentObject = canvas.Child("Big Win").Hidden();
        var veil = screen.Child("Veil").Sized(size).Ordered(SlotUiStyle.BigWinOrder - 2);
        veil.Add(new Image(Sprite.White) { Color = Color.Hex("08020f").WithAlpha(0.78f), KeepsBeneath = true });

        var lights = screen.Child("Lights");
        screen.Child("Shower").At(0, size.Y / 2 + 60).Add(Shower(Assets.Frames("Kit/coin"), size, 20));

        // The burst of coins flies out from behind the tier's panel, which it would otherwise hide the headline of.
        controller.burstParticles = screen.Child("Burst").At(0, PanelY).Hidden();
        controller.burstParticles.Add(Burst());
        foreach (var tier in Enum.GetValues<BigWinsController.WinType>())
            controller.winAnimationTypes.Add(Tier(screen, lights, tier, size));

        var plate = controller.TextBg = screen.Picture($"{SlotUiStyle.Bundle}/amount", 0, AmountY).Named("Amount").Node;
        controller.textValue = plate.Text("0", Styles.Gold(104), 0, 0, 500).Named("Value");
        return controller;
    }

    private static BigWinsController.WinAnimationType Tier(Node screen, Node lights, BigWinsController.WinType type, Vector2 size)
    {
        int tier = (int)type;
        var panel = screen.Picture($"{SlotUiStyle.Bundle}/tier{tier}", 0, PanelY).Named(type.ToString()).Node.Hidden();
        panel.Child("Glints").Add(new ParticleEmitter(Assets.Sprite("Kit/sparkle"))
        {
            Rate = 9,
            Area = new(720, 380),
            Speed = (0, 10),
            Life = (0.4f, 0.7f),
            Width = (50, 110),
            Spin = (-90, 90),
            Additive = true,
        });

        // The rays belong to the panel, so that they go when it goes, but are drawn behind it.
        panel.Rays(0, 0, 1150, TierLights[tier]).Node.Ordered(SlotUiStyle.BigWinOrder - 1);

        // Each tier adds a pair of stars and a shower of its own gems to those of the tiers before it.
        var stars = lights.Child($"{type} Stars").At(0, PanelY).Hidden();
        var (sin, cos) = float.SinCosPi((-18 + tier * 19) / 180f);
        float reach = size.X < size.Y ? 420 : 500;
        foreach (int side in (int[])[-1, 1])
            stars.Picture("Kit/star", side * cos * reach, sin * 400 + 40, 100, 100).Node.Turned(side * tier * -14);

        stars.Child("Gems").At(0, size.Y / 2 + 60 - PanelY).Add(Shower([Assets.Sprite($"Kit/gem-{TierGems[tier]}")], size, 4));
        return new() { popUpObject = panel, starsObj = stars, type = type };
    }

    private static ParticleEmitter Shower(Sprite[] frames, Vector2 screen, float rate) => new(frames)
    {
        Rate = rate,
        FramesPerSecond = 20,
        Area = new(screen.X, 0),
        Direction = -90,
        Spread = 20,
        Speed = (150, 400),
        Gravity = 0.4f * screen.Y,
        Life = (2, 2.2f),
        Width = (52, 96),
        Spin = (-120, 120),
        FadeOut = 0.1f,
    };

    private static ParticleEmitter Burst() => new(Assets.Frames("Kit/coin"))
    {
        Burst = 44,
        FramesPerSecond = 24,
        Speed = (600, 1300),
        Gravity = 1100,
        Drag = 0.5f,
        Life = (1.1f, 1.7f),
        Width = (48, 92),
        Spin = (-200, 200),
    };
}
