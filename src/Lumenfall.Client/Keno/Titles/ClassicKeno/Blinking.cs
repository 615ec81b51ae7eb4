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
}
