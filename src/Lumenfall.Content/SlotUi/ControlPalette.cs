/*
 * Holds the ramps, weave, corner share and text colours from which the theme recipe and the button
 * faces paint. The palettes are shared, read-only instances, and the ramps for plates are worked
 * out from Bar.
 */
namespace Lumenfall.Content;

/// <summary>The colours and the cut of one theme of the slot controls.</summary>
/// <param name="Roundness">A button's corner radius as a share of its height.</param>
internal sealed record ControlPalette(
    Ramp Metal, Ramp Bar, Weave Weave, Ramp Spin, Ramp Primary, Ramp Secondary, Ramp Warning, float Roundness,
    string Text, string Caption)
{
    public static readonly ControlPalette Gold = new(
        Ramp.Gold, "33205a 1a0f33 0b0618", Weave.Diamonds, Ramp.Green, Ramp.Blue, Ramp.Violet, Ramp.Red, 0.5f, "ffffff", "f2d078");

    public static readonly ControlPalette Blue = new(
        Ramp.Ice, "16449a 0a2158 040c26", Weave.Scales, "c8fff4 16d0c0 066a78", "c9d6ff 5470f5 1c2390", Ramp.Blue, Ramp.Pink, 0.32f,
        "f0fbff", "9fe0ff");

    public static readonly ControlPalette Grey = new(
        Ramp.Silver, "4a515e 23272f 0e1014", Weave.Honeycomb, Ramp.Blue, "a9c4d8 4f7391 1f3143", "c3cad6 6b7588 2b3140", Ramp.Red, 0.2f,
        "ffffff", "cdd6e4");

    /// <summary>
    /// Has to stay below Gold: static fields are set in textual order, and copying a Gold that is
    /// still null would throw.
    /// </summary>
    public static readonly ControlPalette Portrait = Gold with { Bar = "5c1230 2e0a22 120410", Weave = Weave.Scales };

    /// <summary>
    /// Takes Bar's colours in reverse, the last before the middle, so a read-out is shaded the
    /// other way round from a Panel.
    /// </summary>
    public Ramp Hollow => Ramp.Of(Bar.Last.Darker(0.5f), Bar.Middle.Darker(0.15f));

    public Ramp Panel => Ramp.Of(Bar.First, Bar.Middle, Bar.Last);
}
