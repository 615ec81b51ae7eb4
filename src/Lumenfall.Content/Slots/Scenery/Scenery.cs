/*
 * Turns lines of text into a painted scene, bottom layer first. Each line is parsed as a Phrase,
 * checked, matched by its first word to a method from the four layer tables, and painted, once
 * more in reverse if it asks for a mirror. For free spins the title's base layers are first merged
 * with its changes.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Content.Slots;

/// <summary>Paints scenery from layers, each a phrase whose first word is its kind. docs/slot-art.md lists them.</summary>
public static class Scenery
{
    /// <summary>
    /// The dictionary refuses duplicate keys, so a kind may stand in only one of the four tables.
    /// </summary>
    private static readonly Dictionary<string, Action<Painter, Phrase>> Kinds =
        new([.. SkyLayers.Kinds, .. LandLayers.Kinds, .. RoomLayers.Kinds, .. PropLayers.Kinds]);

    // Every option that some kind of layer reads; a name outside them is a slip of the pen.
    private static readonly string[] Options =
    [
        "mirror", "stripes", "crescent", "ring", "length", "spread", "seed", "height", "phase", "frequency", "cap", "windows",
        "density", "width", "shine", "crater", "steps", "lines", "glow", "opacity",
    ];

    public static void Paint(Painter p, SlotLook look, bool free) =>
        Paint(p, free ? Changed(look.Scenery, look.FreeScenery) : look.Scenery);

    public static void Paint(Painter p, params IEnumerable<string> layers)
    {
        foreach (string text in layers)
        {
            // The check is against the options of all kinds together. A layer method that reads a
            // new option needs its name in the list, or the phrase is refused here.
            var layer = new Phrase(text).Admitting("The scenery layer", Options);
            var paint = Kinds.GetValueOrDefault(layer.Kind) ?? throw layer.NotUnderstood(Kinds.Keys.Order(StringComparer.Ordinal));
            try
            {
                paint(p, layer);
                // Any value turns the mirror on. The copy is painted from the same phrase, so its
                // seeds match too, and it lies over the first.
                if (layer.Option("mirror") == null)
                    continue;

                using (p.Moved(0, 0, flip: true))
                    paint(p, layer);
            }
            catch (Exception error) when (error is KeyNotFoundException or FormatException or ArgumentException or IndexOutOfRangeException)
            {
                // Names the faulty layer and keeps the cause. Other kinds of exception pass
                // through unchanged.
                throw new FormatException($"The scenery layer '{text}' cannot be painted: {error.Message}", error);
            }
        }
    }

    private static List<string> Changed(string[] layers, string[] changes)
    {
        List<string> changed = [.. layers];
        foreach (string change in changes)
        {
            // Only a text still found among the base layers can be replaced, so successive changes
            // of one kind take successive layers. With two glows and three changed ones, both are
            // replaced in order and the third goes on top at the end.
            int index = changed.FindIndex(layer => layers.Contains(layer) && new Phrase(layer).Kind == new Phrase(change).Kind);
            if (index >= 0)
                changed[index] = change;
            else
                changed.Add(change);
        }

        return changed;
    }
}
