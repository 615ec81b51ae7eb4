/*
 * Switches one jewel box between shut and open by toggling and tinting its three images. OpenBox
 * has two paths: with a material, the greyed jewel and lid appear at once; without one, the lid
 * opens and the jewel grows from nothing after a delay. ResetBox undoes both paths, so the same
 * box can serve the next pick.
 */
namespace Lumenfall.Yallomir2;

/// <summary>How a box that was not picked shows its jewel.</summary>
public sealed record BoxMaterial(float Grey, Color Tint);

/// <summary>One jewel box: shut, open, and the jewel that rises out of it and stays above the open lid.</summary>
public sealed class BoxController_YallomirTwo : Behaviour
{
    public const float RiseDelay = 0.3f;
    public const float RiseTime = 0.5f;

    public Image? open;
    public Image? close;
    public Image? symbol;
    public Button? button;

    private Tween? rise;
    private Routine? rising;

    public void OpenBox(JewelBox_Symbol_List jewel, BoxMaterial? material)
    {
        close?.Node.Active = false;
        if (symbol == null)
            return;

        symbol.Sprite = jewel.sprite_;
        if (material != null)
        {
            (symbol.Grey, symbol.Color) = (material.Grey, material.Tint);
            symbol.Node.Active = true;
            symbol.Node.Scale = Vector2.One;
            if (open != null)
                (open.Grey, open.Color, open.Node.Active) = (material.Grey, material.Tint, true);
            return;
        }

        open?.Node.Active = true;
        rising = this.DelayCall(RiseDelay, () =>
        {
            symbol.Node.Active = true;
            symbol.Node.Scale = Vector2.Zero;
            rise = symbol.Node.ScaleTo(1, RiseTime);
        });
    }

    public void ResetBox()
    {
        // The delayed call is stopped as well as the tween, since its callback would otherwise
        // show the jewel again on a shut box.
        StopRoutine(rising);
        rise?.Kill();
        if (symbol != null)
            (symbol.Grey, symbol.Color) = (0, Color.White);
        if (open != null)
            (open.Grey, open.Color) = (0, Color.White);
        open?.Node.Active = false;
        symbol?.Node.Active = false;
        close?.Node.Active = true;
    }
}
