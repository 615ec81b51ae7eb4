/*
 * Turns a symbol's look, a phrase that opens with its kind, into paint on one reel cell. Paint
 * checks the options, then takes PaintPart for a cell of a picture that spans several, or
 * PaintWhole for the rest. PaintWhole works from back to front: plate or glow, figure, caption,
 * badge. The symbol's own options win over the title's style, which supplies the plate shape,
 * weave and rim left unsaid. Coordinates start at the centre and grow upwards.
 */
namespace Lumenfall.Content.Slots;

/// <summary>Paints one symbol from its look: a figure, perhaps on a plate, perhaps with a caption.</summary>
internal sealed class SymbolPainter(Painter p, SlotStyle style, Phrase look)
{
    /// <summary>The share of a tall plate's width that its figure may take, clear of the plate's rim and its own.</summary>
    private const float PartFigureShare = 0.76f;

    /// <summary>
    /// SlotStyle checks a title's plate shape against this list and Outline draws it, so a new
    /// shape needs an entry in both. A name listed only here would pass the check and then fail
    /// while painting.
    /// </summary>
    public static readonly string[] PlateShapes =
        ["tile", "round", "hex", "octagon", "diamond", "burst", "shield", "arch", "leaf", "ticket", "gear"];

    /// <summary>
    /// Paint passes these to Admitting, so an option read anywhere in this class belongs in the
    /// list.
    /// </summary>
    private static readonly string[] Options = ["part", "caption", "ink", "badge", "glow", "size", "rim", "plate", "shape", "pattern"];

    private readonly Phrase plates = new(style.Look.Plates);

    /// <summary>The side of the square that the symbol may fill.</summary>
    private float Size => Math.Min(p.Width, p.Height * 1.04f) * 0.9f;

    public void Paint()
    {
        look.Admitting("The symbol", Options);
        if (look.Kind == "blank")
            return;

        // The option is one digit, a separator and the total: 2/3 is the second cell of three. The
        // part has to stay a single digit, though the total may have more.
        if (look.Option("part") is { } part)
            PaintPart(int.Parse(part[..1]), int.Parse(part[2..]));
        else
            PaintWhole();
    }

    private void PaintWhole()
    {
        string? caption = look.Option("caption");
        // A plate option wins. Failing that, a picture's second word is its plate colour; for a
        // drawn kind such as gem or letter that word belongs to Figure and makes no plate.
        var color = look.RampOption("plate") ?? (IsPicture && look.Count > 1 ? look.Ramp(1) : null);
        float size = Size * (color == null ? 1 : 0.84f) * (caption == null ? 1 : 0.92f) * look.Option("size", 1);
        if (color != null)
            Plate(new Box(Size, Math.Min(Size, p.Height * 0.89f)), color);
        else if (look.RampOption("glow") is { } glow)
            Halo(glow);
        else if (IsPicture && !style.HasDrums)
            p.Glow(0, 0, Size * 0.56f, style.Accent.Lighter(0.4f).Alpha(0.5f));

        Figure(caption == null ? 0 : Size * 0.1f, size);
        if (caption != null)
            Caption(caption, -Size * 0.31f);
        if (look.Option("badge") is { } badge)
            Badge(badge);
    }

    // One cell of a picture that spans several, counted from 1 at the top.
    private void PaintPart(int part, int parts)
    {
        var whole = new Box(Size, p.Height * (parts - 0.1f));
        // The clip is set before the shift, so it stays on this cell while the picture moves
        // behind it. It is wide enough to spare the sides, and a unit taller than the cell so that
        // neighbouring parts meet without a gap.
        using var cell = p.Clip(new Box(p.Width * 2, p.Height + 1));
        // The whole is painted about its own centre: of three parts, the first moves it down one
        // cell to show its top, the second leaves it, and the third moves it up.
        using var shifted = p.Moved(0, p.Height * (part - (parts + 1) / 2f));
        p.Plate(whole, 26, Shades(look.Ramp(1)), 7, metal: style.Metal, inside: () =>
        {
            p.Rays(0, whole.Height * 0.12f, whole.Height * 0.6f, "60ffffff");
            float size = Math.Min(whole.Height * 0.62f, whole.Width * 1.9f) * look.Option("size", 1);
            p.Picture(look.Kind, 0, whole.Height * 0.1f, WithinWidth(size, whole.Width * PartFigureShare));
        });
        // The caption sits near the foot of the whole picture, so it shows in the last part's cell
        // and the clip cuts it off in the others.
        if (look.Option("caption") is { } caption)
            Caption(caption, whole.Bottom + p.Height * 0.36f);
    }

    // The plate crops what overhangs it, so a figure wider than it is shrunk until its sides show.
    private float WithinWidth(float size, float room)
    {
        // An icon is measured by its real outline, other pictures by their nominal size. Width
        // grows in step with size, so one division is enough: an outline 160 wide at size 320,
        // with room for 128, gives 256.
        var options = PictureOptions.Parse(look.Kind, false, 0, 0, null);
        float width = options.Icon is { } icon
            ? Shape.Icon(icon, 0, 0, size * options.Scale * Painter.IconShare).Bounds.Width
            : size * options.Scale;
        return width > room ? size * room / width : size;
    }

    /// <summary>
    /// These are the kinds that Figure draws itself. A new case there has to be named here too, or
    /// its second word would be taken for a plate colour.
    /// </summary>
    private bool IsPicture =>
        look.Kind is not ("letter" or "word" or "seven" or "bar" or "gem" or "suit" or "coin" or "orb" or "star" or "neon");

    private void Figure(float y, float size)
    {
        var rim = look.RampOption("rim") ?? style.Metal;
        switch (look.Kind)
        {
            case "letter":
                var letter = Shape.Text(look.Word(1), 0, 0, size, style.RankFace).Scaled(
                    style.RankFace is Face.Spooky or Face.Comic ? 1.3f : 1, 1);
                letter = letter.Fitted(new Box(0, y, size * 0.84f, size * 0.7f));
                p.Gild(letter, look.Ramp(2), size * 0.075f, rim);
                break;
            case "word":
                p.Logo(look.Word(1).Replace(' ', '\n'), new Box(0, y, size * 1.12f, size * 0.8f), Face.Display,
                    look.Ramp(2, "gold"), rim);
                break;
            case "seven":
                Sevens((int)look.Number(2, 1), y, size, rim);
                break;
            case "bar":
                Bars((int)look.Number(2, 1), y, size, rim);
                break;
            case "gem":
                p.Shadow(Shape.Regular(0, y, size * 0.44f, (int)look.Number(2, 6)));
                p.Gem(0, y, size * 0.44f, look.Ramp(1), (int)look.Number(2, 6));
                break;
            case "suit":
                p.Gild(Shape.Icon(look.Word(1), 0, y, size * 0.72f), look.Ramp(2), size * 0.06f, rim);
                break;
            case "coin":
                p.Shadow(Shape.Circle(0, y, size * 0.46f));
                p.Coin(0, y, size * 0.46f, look.Ramp(1), mark: look.Count > 2 ? look.Word(2) : null);
                break;
            case "orb":
                p.Shadow(Shape.Circle(0, y, size * 0.4f));
                p.Orb(0, y, size * 0.4f, look.Ramp(1));
                p.Frame(Shape.Circle(0, y, size * 0.4f), 4, rim);
                if (look.Count > 2)
                    p.Title(look.Word(2), 0, y, size * 0.56f, style.RankFace, Ramp.Ivory, fit: size * 0.58f);
                break;
            case "neon":
                Neon(Shape.Icon(look.Word(1), 0, y, size * 0.88f), look.Ramp(2), size);
                break;
            case "star":
                p.Gild(Shape.Star(0, y, size * 0.5f).Softened(size * 0.06f), look.Ramp(1), size * 0.06f, rim);
                p.Fill(Shape.Star(0, y, size * 0.3f).Softened(size * 0.04f), "b0ffffff 10ffffff");
                break;
            default:
                p.Picture(look.Kind, 0, y, size);
                break;
        }
    }

    // A tube of light along an icon's outline, over a faint fill of its own colour, as on a sign at night.
    private void Neon(Shape icon, Ramp color, float size)
    {
        p.Fill(icon, color.Darker(0.55f).Alpha(0.55f));
        p.Neon(icon, color, size * 0.012f);
    }

    private void Sevens(int count, float y, float size, Ramp rim)
    {
        const string Seven = "M6 0H96V18Q60 52 54 104H14Q24 56 58 28H24L20 38H0Z";
        float height = size * (0.92f - 0.08f * count);
        for (int i = 0; i < count; i++)
        {
            // Three sevens get shifts of -1, 0 and 1, so each later one lies further right, a
            // little lower and over the one before: at size 100, by 25 across and 5 down.
            float shift = i - (count - 1) / 2f;
            var seven = Shape.Svg(Seven, new Box(shift * size * 0.25f, y - shift * size * 0.05f, size, height));
            p.Gild(seven, look.Ramp(1), size * 0.07f, rim);
            using (p.Clip(seven))
                p.Fill(Shape.Oval(new Box(0, y + height * 0.45f, size * 2, height * 0.75f)), "60ffffff 20ffffff");
        }
    }

    private void Bars(int count, float y, float size, Ramp rim)
    {
        float height = size * (0.44f - 0.06f * count);
        for (int i = 0; i < count; i++)
        {
            // The stack is centred on y and filled from the top: three bars at size 100 are 26
            // high and sit at 30.5, 0 and -30.5.
            var bar = new Box(0, y + ((count - 1) / 2f - i) * (height + size * 0.045f), size * 0.92f, height);
            p.Plate(bar, 10, look.Ramp(1), 4, gloss: true, metal: rim);
            p.Title("BAR", 0, bar.Y, height * 0.9f, Face.Retro, Ramp.Ivory);
        }
    }

    private void Plate(Box box, Ramp color)
    {
        // The symbol's own pattern comes first, then the third word of the title's plates, then
        // rays.
        var weave = look.Choice<Weave>("pattern") ?? plates.Choice(2, Weave.Rays);
        var outline = Outline(look.Option("shape") ?? plates.Kind, box);
        p.Plate(outline, Shades(color), 6, look.RampOption("rim") ?? style.Metal, () =>
        {
            p.Pattern(weave, weave == Weave.Rays ? "60ffffff" : "24ffffff", box.Width / 6, box.Inset(-box.Width * 0.1f));
            p.Glow(0, 0, box.Width * 0.55f, color.First.Alpha(0.45f));
            p.InnerShadow(outline, 12, "70000000");
        });
    }

    private void Halo(Ramp color)
    {
        p.Glow(0, 0, Size * 0.6f, color);
        p.Rays(0, 0, Size * 0.62f, color, 12);
    }

    private void Caption(string text, float y) =>
        p.Title(text, 0, y, Size * 0.31f, Face.Display, look.RampOption("ink") ?? Ramp.Gold, fit: Size * 1.02f);

    private void Badge(string text)
    {
        var (x, y) = (Size * 0.35f, Size * 0.32f);
        p.Plate(Shape.Star(x, y, Size * 0.2f, 10, 0.82f), Ramp.Red, 3);
        p.Title(text, x, y, Size * 0.22f, ramp: Ramp.Ivory, fit: Size * 0.28f);
    }

    // A ramp's light end would wash out the figure in front of it.
    private static Ramp Shades(Ramp color) => Ramp.Of(color.At(0.45f), color.Last.Darker(0.35f));

    /// <summary>
    /// Several shapes are drawn about the origin and take only their size from the box, so the box
    /// must be centred there, as PaintWhole's is. The ticket is a rectangle less a circle at each
    /// corner; the gear is a star with its points trimmed by a circle.
    /// </summary>
    private Shape Outline(string shape, Box box) => shape switch
    {
        "tile" => box.Rounded(box.Width * 0.12f),
        "round" => Shape.Circle(0, 0, box.Height * 0.51f),
        "hex" => Shape.Regular(0, 0, box.Width, 6).Turned(30).Fitted(box.Inset(-box.Width * 0.035f)).Softened(14),
        "octagon" => Shape.Regular(0, 0, box.Width, 8).Turned(22.5f).Fitted(box).Softened(8),
        "diamond" => Shape.Regular(0, 0, box.Height * 0.62f, 4).Softened(box.Width * 0.2f),
        "burst" => Shape.Star(0, 0, box.Height * 0.55f, 14, 0.86f).Softened(8),
        "shield" => Shape.Shield(box.Inset(-box.Width * 0.02f)).Scaled(1.14f, 1),
        "arch" => Shape.Svg("M0 100V46Q0 12 50 0Q100 12 100 46V100Z", box).Softened(10),
        "leaf" => Shape.Svg("M0 6Q0 0 6 0H58Q100 0 100 42V94Q100 100 94 100H42Q0 100 0 58Z", box),
        "ticket" => Cabinet.Corners(box).Aggregate(Shape.Rect(box), (card, at) => card - Shape.Circle(at.X, at.Y, box.Width * 0.13f)),
        "gear" => Shape.Star(0, 0, box.Height * 0.72f, 14, 0.58f) & Shape.Circle(0, 0, box.Height * 0.52f),
        _ => throw NoPlateShape(shape),
    };

    /// <summary>
    /// Returned rather than thrown, so that callers can use it in a throw expression. SlotStyle.Of
    /// catches this type and retells it as a BundleException.
    /// </summary>
    public static FormatException NoPlateShape(string shape) =>
        new($"There is no plate shape '{shape}'. Shapes: {string.Join(", ", PlateShapes)}.");
}
