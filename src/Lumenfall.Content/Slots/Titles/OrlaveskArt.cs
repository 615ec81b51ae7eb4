/*
 * Paints one seal for each possible count of wilds, with the multiplier worked out from the
 * title's own wild, and adds the drop sound.
 */
namespace Lumenfall.Content.Slots;

/// <summary>The seals that show what one, two and three wilds multiply a win by.</summary>
public sealed class OrlaveskArt() : SlotTitleArt("Orlavesk")
{
    private const float Radius = 50;

    /// <summary>
    /// The position sets the count: the first colour is for one wild.
    /// </summary>
    private static readonly Ramp[] Seals = [Ramp.Green, Ramp.Violet, Ramp.Red];

    protected override void Fill(BundleBuilder bundle, SlotStyle style)
    {
        int times = style.Title.Symbols[style.Title.IndexOf("Wild")].Times;
        foreach (var (index, color) in Seals.Index())
        {
            bundle.Picture($"wilds-{index + 1}", 2 * Radius, 2 * Radius, p =>
            {
                p.Orb(0, 0, Radius, color);
                p.Frame(Shape.Circle(0, 0, Radius), 5);
                // Wilds multiply each other, so a Times of 2 gives x2, x4 and x8.
                p.Title($"x{(int)Math.Pow(times, index + 1)}", 0, 0, Radius * 1.3f, ramp: Ramp.Ivory, fit: Radius * 1.5f);
            }, BundleBuilder.PlateBleed);
        }

        bundle.Sound("Drop", () => Sfx.Pop(style.Music.Root + 7));
    }
}
