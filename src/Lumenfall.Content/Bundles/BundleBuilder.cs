using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Lumenfall.Engine;
using SkiaSharp;

namespace Lumenfall.Content;

/// <summary>Collects the assets of one bundle, then makes them in parallel and packs them.</summary>
public sealed class BundleBuilder(string name)
{
    /// <summary>Room for the rim and the shadow of a plate that fills its picture.</summary>
    public const float PlateBleed = 28;

    private const int JpegQuality = 90;

    /// <summary>More than an asset's zip headers and its line in the manifest take, in bytes.</summary>
    private const int EntryOverhead = 512;

    /// <summary>Every entry has this date, so that the same assets always give the same bytes.</summary>
    private static readonly DateTimeOffset Stamp = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly BundleManifest manifest = new();
    private readonly OrderedDictionary<string, Func<byte[]>> files = [];

    public string Name => name;

    /// <summary>The game that this bundle is named after.</summary>
    public GameInfo Game => GameCatalog.Get(name);

    /// <summary>A picture with transparency. Sizes are canvas pixels.</summary>
    /// <param name="bleed">Extra room on every side for shadows and glows; it does not count as the picture's size.</param>
    /// <param name="border">Edges that keep their size under stretching: one for all, or left, bottom, right, top.</param>
    /// <param name="resolution">Pixels of the file to a canvas pixel: less for soft light, more for what is enlarged.</param>
    public void Picture(
        string asset, float width, float height, Action<Painter> paint, float bleed = 0, float[]? border = null, float resolution = 1)
    {
        float[]? edges = border is [var all] ? [all, all, all, all] : border;
        AddPicture(asset, new($"pictures/{asset}.png", width, height, edges, bleed), paint, resolution);
    }

    /// <summary>An opaque picture, the size of the screen unless told otherwise.</summary>
    public void Backdrop(string asset, Action<Painter> paint, float width = 1920, float height = 1080) =>
        AddPicture(asset, new($"pictures/{asset}.jpg", width, height, Opaque: true), paint, 1);

    /// <summary>Pictures named asset0, asset1 and so on. Each is painted with its share of the cycle, from 0 up to but not 1.</summary>
    public void Frames(
        string asset, int count, float width, float height, Action<Painter, float> paint, float bleed = 0, float resolution = 1)
    {
        foreach (int frame in Enumerable.Range(0, count))
            Picture(asset + frame, width, height, p => paint(p, (float)frame / count), bleed, resolution: resolution);
    }

    /// <summary>One emoji or icon that fills a square.</summary>
    public void Emoji(string asset, string picture, float size = 256) =>
        Picture(asset, size, size, p => p.Picture(picture, 0, 0, size), MathF.Ceiling(size * 0.08f));

    public void Sound(string asset, Func<Recording> record)
    {
        string file = $"sounds/{asset}.wav";
        Add(file, () =>
        {
            var sound = record();
            lock (manifest)
                manifest.Sounds[asset] = new(file, sound.Seconds);
            return sound.ToWave();
        });
        manifest.Sounds[asset] = new(file, 0);
    }

    public void Music(string asset, MusicTheme theme) => Sound(asset, () => Composer.Compose(theme));

    public void Text(string asset, string text) => Add(manifest.Texts[asset] = $"texts/{asset}.txt", () => Encoding.UTF8.GetBytes(text));

    /// <summary>A text that is made with the other assets, in parallel, when it takes long to work out.</summary>
    public void Text(string asset, Func<string> text) =>
        Add(manifest.Texts[asset] = $"texts/{asset}.txt", () => Encoding.UTF8.GetBytes(text()));

    public void Font(string asset, Face face) =>
        Add(manifest.Fonts[asset] = $"fonts/{asset}.ttf", () => File.ReadAllBytes(ArtPacks.FontFile(face)));

    /// <summary>Takes out a picture or a sound that an earlier recipe listed.</summary>
    public void Remove(string asset)
    {
        if (manifest.Pictures.Remove(asset, out var picture))
            files.Remove(picture.File);
        if (manifest.Sounds.Remove(asset, out var sound))
            files.Remove(sound.File);
    }

    public byte[] Pack()
    {
        var contents = new byte[files.Count][];

        // One asset at a time to each thread: a backdrop takes a hundred times as long as an icon.
        var indices = Partitioner.Create(Enumerable.Range(0, files.Count), EnumerablePartitionerOptions.NoBuffering);
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        var failures = new ConcurrentBag<(int Index, string File, Exception Error)>();
        Parallel.ForEach(indices, options, index =>
        {
            var file = files.GetAt(index);
            try
            {
                contents[index] = file.Value();
            }
            catch (Exception error)
            {
                failures.Add((index, file.Key, error));
            }
        });
        if (!failures.IsEmpty)
            throw BundleException.Of(name, failures.OrderBy(failure => failure.Index).Select(failure => (failure.File, failure.Error)));

        using var stream = new MemoryStream(contents.Sum(content => content.Length + EntryOverhead) + EntryOverhead);
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            Write(zip, BundleManifest.EntryName, JsonSerializer.SerializeToUtf8Bytes(manifest));
            foreach (var (index, file) in files.Keys.Index())
                Write(zip, file, contents[index]);
        }
        return stream.ToArray();
    }

    private static void Write(ZipArchive zip, string file, byte[] content)
    {
        var entry = zip.CreateEntry(file, CompressionLevel.NoCompression);
        entry.LastWriteTime = Stamp;
        using var output = entry.Open();
        output.Write(content);
    }

    private static byte[] Render(BundleManifest.PictureEntry entry, Action<Painter> paint, float resolution)
    {
        float width = entry.Width + 2 * entry.Bleed;
        float height = entry.Height + 2 * entry.Bleed;
        var info = new SKImageInfo((int)MathF.Ceiling(width * resolution), (int)MathF.Ceiling(height * resolution));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(entry.Opaque ? SKColors.Black : SKColors.Transparent);
        surface.Canvas.Scale(info.Width / width, info.Height / height);
        surface.Canvas.Translate(width / 2, height / 2);
        paint(new(surface.Canvas, entry.Width, entry.Height));

        using var pixels = surface.PeekPixels();
        using var data = entry.Opaque
            ? pixels.Encode(new SKJpegEncoderOptions(JpegQuality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore))
            : pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1));
        return data!.ToArray();
    }

    private void AddPicture(string asset, BundleManifest.PictureEntry entry, Action<Painter> paint, float resolution)
    {
        Add(entry.File, () => Render(entry, paint, resolution));
        manifest.Pictures.Add(asset, entry);
    }

    private void Add(string file, Func<byte[]> make)
    {
        if (!files.TryAdd(file, make))
            throw new InvalidOperationException($"{name}: {file} is listed twice.");
    }
}
