/*
 * Paints the Alvenesk keno theme through the hooks of KenoArt: its look, drop sound, scenery,
 * machine and props. The scenery goes from back to front and leaves a gap in the trees around
 * Rack.X, where PaintMachine puts the pot of coins and the rack. PaintRainbow serves both the wide
 * backdrop and the small rainbow prop, and the flower picture is shared by several props.
 */
namespace Lumenfall.Content.Keno;

/// <summary>An elf's meadow, with a pot of gold at the end of a rainbow.</summary>
public sealed class AlveneskArt() : KenoArt("Alvenesk")
{
    private const string Flower = "1f338";
    /// <summary>
    /// The pot, its lip, the coins and the glow are placed from this height, so they move together.
    /// </summary>
    private const float PotY = 160;

    /// <summary>
    /// Listed from the outermost band inwards.
    /// </summary>
    private static readonly Ramp[] Spectrum = ["ff4a4a", "ff9a2a", "ffe23a", "4cd848", "38a8ff", "a058f0"];

    protected override bool FacesOnBackdrop => true;

    protected override KenoLook Look { get; } = new()
    {
        Board = "6a4220 38200c",
        Weave = Weave.Stripes,
        Accent = Ramp.Green,
        Cell = "6cd048 1f8a30",
        Picked = "d8a0ff 9a3ce8 5a1aa8",
        Drawn = "fffbe8 f0dca0",
        CellShape = box => box.Rounded(30) + new Box(-box.Width / 4, box.Height / 4, box.Width / 2, box.Height / 2).Rounded(5)
            + new Box(box.Width / 4, -box.Height / 4, box.Width / 2, box.Height / 2).Rounded(5),
        Highlight = "ff3848",
        Logo = "Alvenesk",
        Face = Face.Retro,
        Emblems = ("1f9dd-200d-2642-fe0f", "1f340"),
        Mood = MusicTheme.Moods.Playful,
    };

    protected override Recording DropSound(float pitch) => Sfx.Coin(pitch - 7);

    protected override void PaintScenery(Painter p)
    {
        p.Fill("ffc8e0 fff0b8 d8f8a0 a0e070");
        p.Rays(-560, 480, 1000, "40ffffff");
        p.Clouds(count: 6, area: new(0, 450, 1900, 140), seed: 2);
        PaintRainbow(p, 40, -60, 800, 22);
        p.Ridge(130, 40, 2, "9cdc68 4ca840");
        p.Scatter(22, new(0, 150, 1960, 60), 4, (x, y, size) =>
        {
            // Keeps trees out of the 300 wide strip where the machine stands. The one number picks
            // both kind and size: 0.6 gives the first picture at 172, 0.4 the second at 158.
            if (Math.Abs(x - Rack.X) > 150)
                p.Picture(size > 0.5f ? "1f333" : "1f332", x, y, 130 + 70 * size);
        });
        p.Ridge(70, 26, 5, "68c848 1f7a2c");
        p.Ridge(-250, 24, 1, "3ca838 145c24");
        p.Scatter(46, new(0, -330, 1920, 130), 9, (x, y, size) => p.Picture(size > 0.5f ? "1f33c" : "1f337", x, y, 34 + 22 * size));
        p.Picture("1f344", -870, -330, 130);
        p.Picture("1f344 hue=40", -770, -356, 80, flip: true);
        p.Motes("a0fff8c0", 50);
    }

    protected override void PaintMachine(Painter p)
    {
        float x = Rack.X;
        p.Glow(x, PotY + 80, 220, "c0fff0a0");
        // Starts with the top row so that lower rows overlap it. Rows hold 3, 4, 5 and then 6
        // coins.
        for (int row = 3; row >= 0; row--)
        {
            // The 2f keeps half steps, which centre the row: row 0 runs from -85 to 85 around x.
            // The turn comes from the indices, so the heap looks mixed but is the same on each
            // paint.
            for (int coin = 0; coin < 6 - row; coin++)
                p.Coin(x + (coin - (5 - row) / 2f) * 34, PotY + 58 + row * 17, 24, turn: (coin * 37 + row * 53) % 60);
        }

        // Painted after the coins, so the pot and its lip hide the lower part of the bottom row.
        p.Plate(Shape.Oval(new(x, PotY - 22, 250, 170)), Ramp.Parse("6a7488 283040 0c1018").Diagonal, 0);
        p.Plate(new Box(x, PotY + 42, 236, 32), 16, "7a8498 202838", 3, gloss: true);
        p.Picture("1f340", x, PotY - 32, 92);
        // The callback paints one place of the rack. Its first parameter can't be called x, which
        // is already a local here.
        PaintRack(p, (placeX, y) =>
        {
            p.Well(new(placeX, y, 64, 64), 32, "70000000");
            p.Fill(Shape.Icon("clover", placeX, y, 40), "4068d048");
        });
    }

    protected override void AddProps(BundleBuilder bundle)
    {
        bundle.Picture("coin", 66, 66, p => p.Coin(0, 0, 33, mark: ""), 3);
        // The flower is 80 wide in a 66 wide picture, and the bleed of 8 takes the 7 that stick
        // out on each side.
        bundle.Picture("coin-marked", 66, 66, PaintFlower, 8);
        bundle.Picture("flower", 76, 76, p => p.Picture(Flower, 0, 0, 84, tint: "50ff2090"), 8);
        bundle.Picture("rainbow", 84, 70, p => PaintRainbow(p, 0, -14, 44, 4), 4);
        bundle.Emoji("butterfly", "1f98b", 76);
        AddCell(bundle, "marked", Look.Drawn, p => p.Picture(Flower, 0, 0, 66, tint: "50ffffff"));
        foreach (int digit in Enumerable.Range(0, 10))
            bundle.Picture($"digit{digit}", 92, 150, p => p.Title($"{digit}", 0, 0, 160, Face.Display, Ramp.Gold, Ramp.Green), 26);
    }

    private static void PaintFlower(Painter p)
    {
        p.Picture(Flower, 0, 0, 80, tint: "50ff2090");
        p.Fill(Shape.Circle(0, 0, 21), "ffffff ffe0f0");
    }

    private static void PaintRainbow(Painter p, float x, float y, float radius, float band)
    {
        // Each band is 0.6 wider than its step, so that no seam shows between neighbours. The
        // radius must exceed five bands: 800 and 22 end at 690, 44 and 4 at 24.
        foreach (var (index, color) in Spectrum.Index())
            p.Stroke(Shape.Arc(x, y, radius - index * band, 0, 180), color, band + 0.6f);
    }
}
