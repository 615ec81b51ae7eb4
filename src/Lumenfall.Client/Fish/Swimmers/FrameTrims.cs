using System.Runtime.CompilerServices;
using Lumenfall.Tables.Fish;

namespace Lumenfall.Fish;

/// <summary>
/// The part of each frame of a sheet that is not clear, in the sheet's own measure, (0, 0) at its bottom left. A frame is drawn no
/// larger than that, since software drawing pays for clear pixels too. The sheets are read for it one after another, off the
/// game's thread, when a scene asks; until then, and without a codec to read them, frames are drawn whole.
/// </summary>
public static class FrameTrims
{
    // Pixels kept round what shows, so that the filtering at its edges draws what the whole frame would.
    private const int Margin = 2;

    private static readonly ConditionalWeakTable<Sprite, Task<Rect[]?>> Known = [];

    // One at a time, since a sheet's pixels take megabytes until they have been read.
    private static Task reading = Task.CompletedTask;

    static FrameTrims() => Runtime.OnReset(() => reading = Task.CompletedTask);

    /// <summary>Has a sheet read after those asked for before, unless it has been.</summary>
    public static void Prepare(Sprite sheet, int frames)
    {
        if (Known.TryGetValue(sheet, out _) || sheet.File is not { } file || Runtime.Current.Host.Pictures is not { } codec)
            return;
        var trims = reading.ContinueWith(_ => codec.Decode(file.Read()) is { } pixels ? Find(pixels, frames) : null,
            TaskScheduler.Default);
        reading = trims;
        Known.AddOrUpdate(sheet, trims);
    }

    /// <returns>Null while the sheet has not been read.</returns>
    public static Rect[]? Of(Sprite sheet) =>
        Known.TryGetValue(sheet, out var trims) && trims.IsCompletedSuccessfully ? trims.Result : null;

    /// <returns>For each frame, what shows with its margin; an empty rectangle for a frame that is clear.</returns>
    public static Rect[] Find(Bitmap pixels, int frames)
    {
        int columns = FishSheet.Columns(frames), rows = FishSheet.Rows(frames);
        var size = new Vector2(pixels.Width, pixels.Height);
        var trims = new Rect[frames];
        for (int index = 0; index < frames; index++)
        {
            // Rows of pixels run from the top, as the cells do.
            int left = index % columns * pixels.Width / columns, right = (index % columns + 1) * pixels.Width / columns;
            int top = index / columns * pixels.Height / rows, bottom = (index / columns + 1) * pixels.Height / rows;
            var (low, high) = (new Vector2(int.MaxValue), new Vector2(int.MinValue));
            for (int y = top; y < bottom; y++)
            {
                for (int x = left; x < right; x++)
                {
                    if (pixels.Pixels[(y * pixels.Width + x) * 4 + 3] == 0)
                        continue;
                    low = Vector2.Min(low, new(x, pixels.Height - 1 - y));
                    high = Vector2.Max(high, new(x + 1, pixels.Height - y));
                }
            }
            trims[index] = high.X < low.X ? default : new((low - new Vector2(Margin)) / size, (high + new Vector2(Margin)) / size);
        }
        return trims;
    }
}
