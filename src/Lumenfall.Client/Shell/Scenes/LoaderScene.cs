/*
 * Draws the brand screen and passes its parts to LoaderHandler, which works on them while the next
 * scene loads. The screen must be built first, since the handler takes over its background and
 * crest.
 */
namespace Lumenfall;

/// <summary>The scene between any two others, in which the next one is downloaded.</summary>
public sealed class LoaderScene : Scene
{
    public override string Name => nameof(SceneController.Scenes.Loader);

    public override void Build(Node root)
    {
        var canvas = root.Canvas("Loader");
        var screen = BrandScreen.Build(canvas);
        // Dulls only the base crest. The Fill child added below starts at amount 0, so at first
        // the grey crest is all that shows.
        screen.crest.Tinted("d0c8e0").Grey = 0.7f;

        canvas.Add(new LoaderHandler
        {
            Background = screen.background,
            logoGreyImage = screen.crest,
            logoFillImage = screen.crest.Node.Child("Fill").Add(new Image { Fill = Fill.FromLeft, FillAmount = 0 }),
            ProgressText = canvas.Text("", Styles.Ivory(46), 0, BrandScreen.StatusY).Named("ProgressText"),
            InfoText = canvas.Text("", Styles.Plain(28), 0, BrandScreen.StatusY - 62, 1000).Named("InfoText").Hidden(),
            message = "This is taking longer than usual. Please check your internet connection.",
        });
    }
}
