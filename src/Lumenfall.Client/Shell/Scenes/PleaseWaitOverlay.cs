namespace Lumenfall;

/// <summary>Covers every wait for the server or a scene.</summary>
public sealed class PleaseWaitOverlay : Behaviour
{
    private const float FadeSeconds = 0.4f;

    public static Node Build(Node canvas, ProductManager product)
    {
        var node = canvas.Child("PleaseWait").Stretched().Hidden();
        node.Add(new PointerArea());
        node.Add(new PleaseWaitOverlay());
        product.pleaseWaitPanelBackground = BrandScreen.Build(node).background;
        node.Text("", Styles.Ivory(46), 0, BrandScreen.StatusY).Node.Add(new LocalizedComponent { m_Key = "please_wait" });
        return node;
    }

    // Over the lobby it fades in, so that a quick login does not flash. Elsewhere it has an unfinished scene to hide.
    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.Alpha = SlotSingleton.Instance.BundleManager.IsMenuScene(Stage.SceneName) ? 0 : 1;
        Node.FadeTo(1, FadeSeconds).Eased(Ease.InSine);
    }
}
