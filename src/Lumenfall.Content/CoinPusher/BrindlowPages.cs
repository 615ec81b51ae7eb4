namespace Lumenfall.Content;

/// <summary>The pages that tell how the table plays.</summary>
public static class BrindlowPages
{
    /// <summary>The words under each page, which the scene writes.</summary>
    public static readonly (string Picture, string Heading, string Words)[] Pages =
    [
        ("1fa99", "DROP A COIN", "Tap the table: a coin of your bet falls there."),
        ("1f4b0", "PUSH IT OFF", "The plate shoves coins to the edge. What falls off the front is yours."),
        ("1f3b0", "FILL THE METER", "A full meter spins the reels, which drop prizes worth far more."),
    ];

    public static void Fill(BundleBuilder bundle)
    {
        foreach (var (i, (picture, heading, _)) in Pages.Index())
        {
            bundle.Picture($"info{i}", 900, 460, p =>
            {
                p.Plate(p.Bounds.Inset(6), 36, "2a1458 1a0c3c", 5, metal: BrindlowArt.Brass);
                p.Glow(-250, 0, 190, "70ffe08a");
                p.Picture(picture, -250, 0, 240);
                p.Label(heading, 150, 60, 60, Ramp.Gold, Face.Display, fit: 520);
            }, BundleBuilder.PlateBleed);
        }
    }
}
