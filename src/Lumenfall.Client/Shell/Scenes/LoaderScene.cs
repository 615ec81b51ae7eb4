namespace Lumenfall;

/// <summary>The scene between any two others, in which the next one is downloaded.</summary>
public sealed class LoaderScene : Scene
{
    public override string Name => nameof(SceneController.Scenes.Loader);

    public override void Build(Node root)
    {
        var canvas = root.Canvas("Loader");
        var screen = BrandScreen.Build(canvas);
        screen.crest.Tinted("b8b0c8").Grey = 0.85f;
        var strip = canvas.Strip("Progress", 0, BrandScreen.StatusY, 720, 92);
        strip.Spinner(-306, 0, 66);

        canvas.Add(new LoaderHandler
        {
            Background = screen.background,
            logoGreyImage = screen.crest,
            logoFillImage = screen.crest.Node.Child("Fill").Add(new Image { Fill = Fill.FromLeft, FillAmount = 0 }),
            ProgressText = strip.Text("", Styles.Ivory(40), 36, 0, 590).Named("ProgressText"),
            InfoText = canvas.Text("", Styles.Plain(30), 0, -420, 1000).Named("InfoText").Hidden(),
            message = "This is taking longer than usual.\nPlease check your internet connection.",
        });
    }
}
