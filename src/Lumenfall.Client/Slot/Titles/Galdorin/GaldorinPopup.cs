namespace Lumenfall.Galdorin;

/// <summary>A popup that fades in and out. Its image sits on the node that holds the whole popup, so everything fades with it.</summary>
public class GaldorinPopup : BasePopup
{
    public Image? componentImage;

    private Tween? fade;

    public override void ActivationAnimate()
    {
        if (componentImage == null)
            return;
        fade?.Kill();
        componentImage.Node.Alpha = 0;
        fade = componentImage.Node.FadeTo(1, tweenScaleUpTime).Eased(Ease.Linear);
    }

    public override void DeactivationAnimate()
    {
        if (componentImage == null)
        {
            Deactivate();
            return;
        }

        fade?.Kill();
        fade = componentImage.Node.FadeTo(0, tweenScaleDownTime).Eased(Ease.Linear).OnComplete(Deactivate);
    }
}
