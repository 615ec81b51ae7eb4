namespace Lumenfall.Content;

/// <summary>Paints the picture that stands for a game in the lobby.</summary>
public static class LobbyTile
{
    public const float Width = 360;
    public const float Height = 316;

    private const float Radius = 34;

    private static readonly Weave[] Weaves =
        [Weave.Rays, Weave.Diamonds, Weave.Rays, Weave.Rings, Weave.Dots, Weave.Rays, Weave.Scales, Weave.Stars, Weave.Honeycomb];

    /// <summary>Adds a game's tile to a bundle.</summary>
    public static void Tile(this BundleBuilder bundle, string name, GameInfo game) =>
        bundle.Picture(name, Width, Height, p => p.Tile(game), bleed: BundleBuilder.PlateBleed);

    /// <summary>Paints a game's tile alone, as the lobby's bundle does, so that a fault in it is told before it spoils the lobby.</summary>
    /// <exception cref="BundleException">The tile cannot be painted; the fault names it as the lobby's bundle would.</exception>
    public static void Try(GameInfo game)
    {
        var bundle = new BundleBuilder(LobbyRecipe.Name);
        bundle.Tile(LobbyRecipe.TileOf(game.Name), game);
        bundle.Pack();
    }

    /// <summary>Paints a game's tile about the origin.</summary>
    public static void Tile(this Painter p, GameInfo game)
    {
        var look = game.Tile;
        var box = new Box(Width, Height);
        Ramp sky = look.Sky;
        int variant = game.Name.Sum(letter => letter);
        var weave = look.Pattern == null ? Weaves[variant % Weaves.Length] : Slots.Phrase.ChoiceOf<Weave>(look.Pattern);

        p.Plate(box, Radius, sky, rim: 7, metal: look.Frame, inside: () =>
        {
            p.Pattern(weave, weave == Weave.Rays ? "60ffffff" : "24ffffff", 52, new Box(0, 30, Width, Height + 60));
            p.Glow(0, 40, 190, sky.First.Alpha(0.55f));
            PaintCast(p, look, variant);
            p.Fill(box.BottomPart(130), "00000000 d0000000");
            p.Sparkle(-128, 108, 17);
            p.Sparkle(136, 70, 11);
        });
        var face = ArtPacks.FaceNamed(look.Font);
        string name = face is Face.Script or Face.Pirate or Face.Celtic ? game.Caption : game.Caption.ToUpperInvariant();
        p.Title(name, 0, box.Bottom + 50, 62, face, look.Letters, fit: 322);
        if (look.Badge != null)
            p.Button(look.Badge, new(box.Right - 72, box.Top - 34, 116, 42), Ramp.Red);
    }

    private static void PaintCast(Painter p, TileLook look, int variant)
    {
        string second = look.Side2 ?? look.Side;
        switch (variant / Weaves.Length % 3)
        {
            case 0:
                p.Picture(look.Side, -116, -30, 120, flip: true);
                p.Picture(second, 120, -40, 96);
                p.Picture(look.Hero, 0, 30, 236);
                break;
            case 1:
                p.Picture(second, -118, 62, 84, angle: 14);
                p.Picture(look.Hero, 36, 28, 244);
                p.Picture(look.Side, -104, -30, 128, flip: true);
                break;
            default:
                p.Picture(second, 124, 76, 78, angle: -14);
                p.Picture(look.Hero, -30, 28, 244);
                p.Picture(look.Side, 106, -28, 130);
                break;
        }
    }
}
