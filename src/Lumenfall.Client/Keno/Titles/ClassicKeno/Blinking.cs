namespace Lumenfall.Keno.ClassicKeno;

/// <summary>The endless blink of this title's highlights.</summary>
internal static class Blinking
{
    private const float FadeSeconds = 0.5f;

    public static Tween Blink(this Image image, float faintest)
    {
        image.Alpha = 1;
        return image.FadeTo(faintest, FadeSeconds).Looped(-1, LoopType.Yoyo);
    }

    /// <summary>
    /// Blinks a shade that is painted on the backdrop, by laying over it a picture of what is under the shade. At an opacity of
    /// one minus the shade's own, the two look like the shade alone.
    /// </summary>
    public static Tween BlinkShade(this Image unshaded, float faintest)
    {
        unshaded.Alpha = 0;
        return unshaded.FadeTo(1 - faintest, FadeSeconds).Looped(-1, LoopType.Yoyo);
    }
}
