/*
 * Drives the wild giraffe's node and image by tweens. ToggleGiraffe and MoveGiraffeToReel first
 * kill the node's running tweens, so a new scale or place is not fought by an old one. The flash
 * is a separate tween of the image's alpha, kept in fadeTween so that FadeOut can stop it.
 */
namespace Lumenfall.Halvorick;

/// <summary>The giraffe over the wild reel: it grows in, walks from reel to reel with a dip, and flashes.</summary>
public sealed class WildGiraffeHandler : UIComponent
{
    private const float Shown = 0.1f;
    private const float Dip = 0.5f;

    public Node giraffeNode = null!;
    public Image GirrafeImage = null!;
    public Tween? fadeTween;

    public void ToggleGiraffe(bool on)
    {
        giraffeNode.KillTweens();
        giraffeNode.Scale = new Vector2(on ? Shown : 0);
    }

    public void MoveGiraffeToReel(float x, float duration, bool firstTime)
    {
        giraffeNode.KillTweens();
        giraffeNode.MoveTo(new Vector2(x, giraffeNode.Y), duration);
        // A first or near-instant move grows straight to full size; a walk of 0.8 s shrinks to 0.5
        // in 0.4 s and grows back in the next 0.4 s.
        if (firstTime || duration < 0.1f)
        {
            giraffeNode.ScaleTo(1, duration);
            return;
        }

        giraffeNode.ScaleTo(Dip, duration / 2).OnComplete(() => giraffeNode.ScaleTo(1, duration / 2));
    }

    public void FadeInOut()
    {
        fadeTween?.Kill();
        GirrafeImage.Color = Color.White;
        var node = GirrafeImage.Node;
        // The second half replaces the first in the field, so a Kill reaches whichever is running.
        fadeTween = this.TweenValue(1f, 0.3f, 0.5f, alpha => node.Alpha = alpha)
            .OnComplete(() => fadeTween = this.TweenValue(0.3f, 1f, 0.5f, alpha => node.Alpha = alpha));
    }

    public void FadeOut()
    {
        fadeTween?.Kill();
        GirrafeImage.Node.Alpha = 1;
    }
}
