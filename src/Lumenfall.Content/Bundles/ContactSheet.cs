/*
 * Save reads the manifest in the bundle's zip and hands it to Arrange, which only computes
 * rectangles from the listed sizes. The page's height comes from those rectangles, so the layout
 * has to be finished before the surface exists. Only then is each picture decoded from the same
 * zip and drawn into its rectangle.
 */
using System.IO.Compression;
using System.Text.Json;
using Lumenfall.Engine;
using SkiaSharp;

namespace Lumenfall.Content;

/// <summary>Lays out the pictures of a bundle on one page, each with its name, for an artist to look at.</summary>
public static class ContactSheet
{
    private const int PageWidth = 1920;
    private const float TallestPicture = 380;
    private const float NarrowestCell = 120;
    private const float Gap = 10;
    private const float CaptionHeight = 22;

    /// <summary>Writes a PNG file of the pictures whose names contain the filter, and returns how many there were.</summary>
    public static int Save(byte[] bundle, string file, string filter = "")
    {
        using var zip = new ZipArchive(new MemoryStream(bundle));
        using var contents = zip.GetEntry(BundleManifest.EntryName)!.Open();
        var cells = Arrange(JsonSerializer.Deserialize<BundleManifest>(contents)!, filter);
        // With no match the maximum falls back to 0, so an empty page 32 pixels high is still
        // written.
        float height = cells.Select(cell => cell.Area.Bottom).DefaultIfEmpty().Max() + CaptionHeight + Gap;

        using var surface = SKSurface.Create(new SKImageInfo(PageWidth, (int)height));
        using var font = new SKFont(ArtPacks.Typeface(Face.Plain), 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x3a, 0x33, 0x55));
        foreach (var (name, entry, area) in cells)
        {
            using var encoded = zip.GetEntry(entry)!.Open();
            using var image = SKImage.FromEncodedData(encoded);
            surface.Canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // The y given is the text's baseline, so one font size below the picture keeps the
            // caption clear of it.
            surface.Canvas.DrawText(name, area.Left, area.Bottom + font.Size, SKTextAlign.Left, font, ink);
        }

        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(SKPngEncoderOptions.Default)!;
        File.WriteAllBytes(file, png.ToArray());
        return cells.Count;
    }

    private static List<(string Name, string Entry, SKRect Area)> Arrange(BundleManifest manifest, string filter)
    {
        List<(string, string, SKRect)> cells = [];
        var (x, y, bottom) = (Gap, Gap, 0f);
        // Tallest first, bleed not counted, so that neighbours in a row are of similar height. The
        // filter is case-sensitive, and an empty one matches all.
        foreach (var (name, picture) in manifest.Pictures.Where(pair => pair.Key.Contains(filter)).OrderBy(pair => -pair.Value.Height))
        {
            var (width, height) = (picture.Width + 2 * picture.Bleed, picture.Height + 2 * picture.Bleed);
            // Shrinks but never enlarges: 1920 by 1080 without bleed gets 380 / 1080, about 0.35.
            // The width limit of 940 means a row's first cell always fits.
            float scale = Math.Min(1, Math.Min(TallestPicture / height, (PageWidth / 2 - 2 * Gap) / width));
            if (x + width * scale > PageWidth)
                (x, y) = (Gap, bottom + CaptionHeight + Gap);
            cells.Add((name, picture.File, SKRect.Create(x, y, width * scale, height * scale)));
            bottom = Math.Max(bottom, y + height * scale);
            // A narrow picture still takes 120 pixels, to leave its caption room.
            x += Math.Max(NarrowestCell, width * scale) + Gap;
        }
        return cells;
    }
}
