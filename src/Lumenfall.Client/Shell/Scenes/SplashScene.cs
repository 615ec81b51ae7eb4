namespace Lumenfall;

/// <summary>The first scene: the product's face, and the application object that outlives it.</summary>
public sealed class SplashScene : Scene
{
    public override string Name => nameof(SceneController.Scenes.Splash);

    public override void Build(Node root)
    {
        var screen = BrandScreen.Build(root.Canvas("Splash", DrawOrder.Backdrop));
        ApplicationObject.Build(root, App.Settings).productManager.splashBackground = screen.background;
    }
}
