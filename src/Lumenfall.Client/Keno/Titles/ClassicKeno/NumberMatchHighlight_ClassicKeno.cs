using Lumenfall.Keno.ClassicKeno;

namespace Lumenfall.Keno;

/// <summary>A highlight that blinks.</summary>
public class NumberMatchHighlight_ClassicKeno : NumberMatchHighlight
{
    public Image? Background;

    private Tween? tween;

    public override void Activate()
    {
        base.Activate();
        tween?.Kill();
        tween = Background?.Blink(faintest: 0.2f);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        tween?.Kill();
    }

    /// <summary>For a scene's builder: the highlight is its own node and that node's image.</summary>
    public void Set() => (componentObject, Background) = (Node, Node.Get<Image>());
}
