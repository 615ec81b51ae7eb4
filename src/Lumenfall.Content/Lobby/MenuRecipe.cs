/*
 * Builds two bundles with one recipe: Fill looks at the bundle's name, picks the brand, and paints
 * the same set of assets in that brand's colours. The helpers take the brand as an argument, so no
 * state is kept between the two runs. Only the jackpot panel, the music and the ticker differ in
 * kind; the ticker exists for one of them alone.
 */
namespace Lumenfall.Content;

/// <summary>What each product's lobby has of its own: scenery, bars, tabs and music.</summary>
public sealed class MenuRecipe() : BundleRecipe(LumenfallMenu, BrimquistMenu)
{
    private const string LumenfallMenu = "Menu";
    private const string BrimquistMenu = "Menu_Brimquist";
    private const float Bleed = BundleBuilder.PlateBleed;
    private const float HeaderHeight = 124;
    private const float FooterHeight = 104;

    public override void Fill(BundleBuilder bundle)
    {
        // A name other than "Menu_Brimquist" falls to the Lumenfall side, so a third name given to
        // the constructor would get that look unless a branch is added here.
        bool isBrimquist = bundle.Name == BrimquistMenu;
        Brand brand = isBrimquist ? new BrimquistBrand() : new LumenfallBrand();
        bundle.Backdrop("backdrop", p =>
        {
            // The footer's bar is painted into the backdrop too, after the scenery so that it lies
            // on top. It shares FooterHeight and PaintBar with the "footer" picture, which keeps
            // the two alike.
            brand.PaintBackdrop(p);
            PaintBar(p, brand, p.Bounds.BottomPart(FooterHeight), edgeOnTop: true);
        });
        bundle.Picture("header", 1920, HeaderHeight, p => PaintBar(p, brand, p.Bounds, edgeOnTop: false));
        bundle.Picture("footer", 1920, FooterHeight, p => PaintBar(p, brand, p.Bounds, edgeOnTop: true));
        AddTab(bundle, "tab", brand.KeyFill.Darker(0.3f), brand);
        AddTab(bundle, "tab-hover", brand.KeyFill, brand);
        AddTab(bundle, "tab-selected", isBrimquist ? Ramp.Orange : Ramp.Green, brand);
        // The three states share one 48-unit picture and grow only in radius, 11, 13 and 15, so
        // swapping them keeps the dot's centre in place.
        AddDot(bundle, "dot", brand.KeyFill.Darker(0.3f), 11, brand);
        AddDot(bundle, "dot-hover", brand.Accent, 13, brand);
        AddDot(bundle, "dot-selected", Ramp.Green, 15, brand);
        bundle.Picture("side", 274, 852, p => PaintSide(p, brand));
        // Both brands use the name "jackpots", but the pictures differ in size and in where they
        // leave room for values.
        if (isBrimquist)
            bundle.Picture("jackpots", 236, 584, p => PaintJackpotColumn(p, brand), Bleed);
        else
            bundle.Picture("jackpots", 344, 626, PaintDiamondCard, Bleed);

        bundle.Music("BgMusic", isBrimquist
            ? new MusicTheme(MusicTheme.Moods.Playful, 23) { Bars = 16, Tempo = 96 }
            : new MusicTheme(MusicTheme.Moods.Lounge, 4) { Bars = 16 });
        if (isBrimquist)
            AddTicker(bundle, brand);
    }

    private static void AddTab(BundleBuilder bundle, string asset, Ramp fill, Brand brand) =>
        bundle.Picture(asset, 240, 66, p => p.Plate(p.Bounds, 33, fill, 5, gloss: true, brand.Metal), Bleed);

    private static void AddDot(BundleBuilder bundle, string asset, Ramp fill, float radius, Brand brand) =>
        bundle.Picture(asset, 48, 48, p => p.Plate(Shape.Circle(0, 0, radius), fill, 3, brand.Metal), 12);

    private static void PaintBar(Painter p, Brand brand, Box box, bool edgeOnTop)
    {
        p.Bar(box, edgeOnTop, Ramp.Of(brand.PanelFill.At(0.25f), brand.PanelFill.Last.Darker(0.4f)), brand.Metal);
        // Keeps the weave 7 units off the bar's edges. Pattern is given the whole box so that its
        // repeats are counted from the bar's own centre; in the backdrop they would otherwise
        // start from the middle of the whole picture.
        using var inside = p.Clip(box.Inset(7));
        p.Pattern(brand.Weave, "0affffff", 44, box);
    }

    private static void PaintSide(Painter p, Brand brand)
    {
        p.Fill(brand.PanelFill.Darker(0.25f).Alpha(0.9f));
        p.Pattern(brand.Weave, "0affffff", 44);
        p.Fill(new Box(p.Bounds.Right - 2, 0, 4, p.Height), brand.Metal);
    }

    /// <summary>The foot is left to the value.</summary>
    private static void PaintDiamondCard(Painter p)
    {
        p.Plate(p.Bounds, 32, "5ac0ff 1d58c8 101a68 0a0c38", 7, inside: () =>
        {
            p.Rays(0, 160, 400, "60ffffff");
            p.Hoard("1f48e", 0, 165, 300);
        });
        // The two lines span y = 33 to -33 and -37 to -107, so on a card reaching down to -313 the
        // space below -107 stays free.
        p.Logo("DIAMOND", new Box(0, 0, 310, 66), Face.Display, Ramp.Ice, Ramp.Blue.Last);
        p.Logo("JACKPOT", new Box(0, -72, 310, 70), Face.Display, Ramp.Gold, Ramp.Red.Last);
    }

    /// <summary>The lower half is left to the four values.</summary>
    private static void PaintJackpotColumn(Painter p, Brand brand)
    {
        // With a 236 by 584 picture the top is 292 and heroY about 219. The title's box then ends
        // near y = 111, well above the lower half.
        float heroY = p.Bounds.Top - p.Width * 0.31f;
        p.Plate(p.Bounds, 32, Ramp.Of(brand.Accent.At(0.6f), brand.PanelFill), 7, metal: brand.Metal, inside: () =>
        {
            p.Rays(0, heroY, 330, "58ffffff");
            p.Hoard("1f3c6", 0, heroY, p.Width * 0.66f);
        });
        p.Logo("JACKPOTS", new Box(0, heroY - p.Width * 0.33f, p.Width - 30, 60), Face.Display, Ramp.Gold, brand.LetterRim);
    }

    private static void AddTicker(BundleBuilder bundle, Brand brand)
    {
        const float Width = 760;
        const float Height = 76;
        bundle.Picture("ticker", Width, Height, p =>
        {
            p.Plate(p.Bounds, Height / 2, brand.KeyFill, 5, gloss: true, brand.Metal);
            p.Title("LOG IN AND PLAY FOR FOUR JACKPOTS", 0, 0, 38, ramp: Ramp.Ivory, fit: Width - 90);
        }, Bleed);
        foreach (var (name, color, sides) in JackpotArt.Tiers)
        {
            bundle.Picture($"ticker-{name}", Width, Height, p =>
            {
                p.Plate(p.Bounds, Height / 2, color, 5, gloss: true, brand.Metal);
                // The parts are placed to clear each other along x: the gem covers -360 to -308,
                // the title at most -292 to 68, and the well 84 to 368. Widening one means moving
                // its neighbours.
                p.Gem(p.Bounds.Left + 46, 0, 26, color, sides);
                p.Title($"{name.ToUpperInvariant()} JACKPOT", -112, 0, 40, ramp: Ramp.White, fit: 360);
                p.Fill(new Box(226, 0, 284, Height - 20).Rounded(28), "d8080410");
            }, Bleed);
        }
    }
}
