using System.Runtime.CompilerServices;
using Lumenfall.Tables.Fish;

namespace Lumenfall.Fish;

/// <summary>
/// The part of each frame of a sheet that is not clear, in the sheet's own measure, (0, 0) at its bottom left. A frame is drawn no
/// larger than that, since software drawing pays for clear pixels too. The sheet is read for it once, off the game's thread, when
/// the scene asks; until then, and without a window to decode pictures, its frames are drawn whole.
/// </summary>
public static class FrameTrims
{
    // Pixels kept round what shows, so that the filtering at its edges draws what the whole frame would.
    private const int Margin = 2;

    private static readonly ConditionalWeakTable<Sprite, Task<Rect[]?>> Known = [];

    /// <summary>Starts reading a sheet, if nothing has yet.</summary>
    public static void Prepare(Sprite sheet, int frames)
    {
        if (Known.TryGetValue(sheet, out _) || sheet.File is not { } file || Runtime.Current.Host.Pictures is not { } codec)
            return;
        Known.AddOrUpdate(sheet, Task.Run(() => codec.Decode(file.Read()) is { } pixels ? Find(pixels, frames) : null));
    }

    /// <returns>Null while the sheet has not been read.</returns>
    public static Rect[]? Of(Sprite sheet) =>
        Known.TryGetValue(sheet, out var reading) && reading.IsCompletedSuccessfully ? reading.Result : null;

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
