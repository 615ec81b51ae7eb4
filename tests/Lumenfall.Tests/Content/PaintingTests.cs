/*
 * Checks that painted pictures come out of a bundle with the right pixels, and that a mistake in a
 * title's look is reported clearly. Pictures are only described to a BundleBuilder; the painting,
 * and so the failure, comes with Pack. Tests of faults feed in a misspelt phrase and read the
 * message of the exception, while tests of pixels pack the bundle, reopen it and decode its
 * sprites.
 */
using Lumenfall.Content;
using Lumenfall.Content.Slots;
using Lumenfall.Tables;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Tests.Content;

public sealed class PaintingTests
{
    private static readonly SkiaPictureCodec Codec = new();

    [Fact]
    public void ALayerThatCannotBePaintedIsNamedOnceOnOneLineForAllThePicturesItSpoils()
    {
        const string Layer = "shadow baobab,flip 0 0 100 1a0614";
        // Two backdrops share the bad layer and the picture between them is sound. The one error
        // must list both backdrops, leave "mark" out, and give the reason a single time.
        var builder = new BundleBuilder("Test");
        builder.Backdrop("day", p => Lumenfall.Content.Slots.Scenery.Paint(p, "sky 061a2a,2f9a68", Layer), 64, 32);
        builder.Picture("mark", 40, 20, p => p.Fill(Box.Between(0, 0, 20, 10), "80ff0000"));
        builder.Backdrop("night", p => Lumenfall.Content.Slots.Scenery.Paint(p, Layer), 64, 32);

        var error = Assert.Throws<BundleException>(() => builder.Pack());

        Assert.Equal(
            $"Test: pictures/day.jpg, pictures/night.jpg could not be made. The scenery layer '{Layer}' cannot be painted: "
                + "There is no icon 'baobab flip'.",
            error.Message);
    }

    [Fact]
    public void APictureReachesTheEngineUprightWithItsBleedAndStraightAlpha()
    {
        var builder = new BundleBuilder("Test");
        // The box runs from the picture's centre to its right edge and 10 along y. With a bleed of
        // 5 on each side, 40 by 20 becomes 50 by 30 with its centre at (25, 15), so the box fills
        // pixels 25 to 44 across and 15 to 24 in y.
        builder.Picture("mark", 40, 20, p => p.Fill(Box.Between(0, 0, 20, 10), "80ff0000"), bleed: 5, border: [3]);

        var sprite = new Bundle("Test", builder.Pack()).Sprites["mark"];
        // Encoding the decoded picture and decoding it again puts both directions of the codec
        // under the checks below.
        var pixels = Codec.Decode(Codec.EncodePng(Decode(sprite)))!;

        Assert.Equal((new Vector2(40, 20), new Vector4(3), 50, 30), (sprite.Size, sprite.Border, pixels.Width, pixels.Height));
        // The corner pixel furthest from the centre must have the colour as it was given, not
        // multiplied by its alpha. The four pixels checked next each lie one step outside a
        // different side of the box and must be clear.
        Assert.Equal(Color.Hex("80ff0000"), pixels[44, 24]);
        Assert.All([pixels[45, 24], pixels[44, 25], pixels[24, 24], pixels[44, 14]], pixel => Assert.Equal(0, pixel.A));
        Assert.Null(Codec.Decode([1, 2, 3]));
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("icon:nothing")]
    [InlineData("1f420 nothing")]
    public void AnUnknownPictureFailsItsBundleAndSaysWhere(string picture)
    {
        var builder = new BundleBuilder("Test");
        builder.Emoji("hero", picture);

        // Takes any type of exception, as only the message matters: it has to name both the sprite
        // and the word that was not understood.
        string message = Assert.ThrowsAny<Exception>(builder.Pack).Message;

        Assert.Contains("hero", message);
        Assert.Contains("nothing", message);
    }

    [Theory]
    [InlineData("\"accent\": \"9fe8ff\"", "\"accent\": \"ffb05g\"", "'ffb05g' is no colour or ramp.")]
    [InlineData("\"music\": \"calm scale=dorian\"", "\"music\": \"loungy\"", "loungy")]
    [InlineData("\"font\": \"serif\",\n", "\"font\": \"celtik\",\n", "'celtik' is none of display, plain, serif, western,")]
    [InlineData("\"music\": \"calm scale=dorian\"", "\"music\": \"calm scael=dorian\"", "The music 'calm scael=dorian' has no option 'scael'.")]
    [InlineData("\"plates\": \"tile silver\"", "\"plates\": \"leef silver\"", "There is no plate shape 'leef'. Shapes: tile, round,")]
    public void AFaultOfATitlesLookIsToldOnOneLineThatNamesTheTitle(string good, string bad, string said)
    {
        string json = GameCatalog.Get("Tolvaris").Json;
        // Replace does nothing when the text is absent. This guard makes a change to the title's
        // own look fail here, instead of leaving a sound title that throws nothing.
        Assert.Contains(good, json);
        var title = SlotTitles.Parse(json.Replace(good, bad));

        var fault = Assert.Throws<BundleException>(() => SlotStyle.Of(title));

        Assert.StartsWith("Tolvaris: the look's accent, font, music or plates cannot be read.", fault.Message);
        Assert.Contains(said, fault.Message);
        Assert.DoesNotContain('\n', fault.Message);
    }

    // A misspelt option would otherwise be dropped unseen, and its default painted as though it had been meant.
    [Theory]
    [InlineData("frame", "garlend bronze leaf=1f343", "'garlend' is none of plain, ornate, bulbs, neon, rivets, wood, stone, candy, scales, deco, ice, garland.")]
    [InlineData("scenery", "skye 0c1838", "'skye 0c1838' is not understood: 'skye' is none of ")]
    [InlineData("symbol", "1f43a blue sizze=0.8", "The symbol '1f43a blue sizze=0.8' has no option 'sizze'. Its options: badge,")]
    [InlineData("scenery", "prop 26fa 0 0 20 mirow=yes", "The scenery layer 'prop 26fa 0 0 20 mirow=yes' has no option 'mirow'.")]
    [InlineData("frame", "garland wood evry=3", "The frame 'garland wood evry=3' has no option 'evry'. Its options: corner,")]
    [InlineData("reels", "0c1838 drun=1a2a50", "The reels '0c1838 drun=1a2a50' has no option 'drun'. Its options: drum.")]
    public void AWordOrOptionOfNoKnownNameSpoilsItsPictureAndIsNamed(string part, string phrase, string said)
    {
        string json = GameCatalog.Get("Tolvaris").Json;
        // Only the frame and reels are read from the title's look, so only they are swapped in its
        // JSON. A symbol or scenery phrase goes straight to its painter below, and the title stays
        // as it is.
        var style = SlotStyle.Of(SlotTitles.Parse(part switch
        {
            "frame" => json.Replace("\"frame\": \"wood wood trim=silver\"", $"\"frame\": \"{phrase}\""),
            "reels" => json.Replace("\"reels\": \"1f3358\"", $"\"reels\": \"{phrase}\""),
            _ => json,
        }));
        var builder = new BundleBuilder("Test");
        // The last branch serves both frame and reels, since painting the cabinet reads the two of
        // them.
        if (part == "symbol")
            SlotArt.Symbol(builder, style, "part", phrase);
        else if (part == "scenery")
            builder.Picture("part", 64, 64, p => Lumenfall.Content.Slots.Scenery.Paint(p, phrase));
        else
            builder.Picture("part", 64, 64, p => new Cabinet(p, style, [new Box(20, 20)], free: false).Paint());

        var fault = Assert.Throws<BundleException>(builder.Pack);

        Assert.Contains(said, fault.Message);
        Assert.DoesNotContain('\n', fault.Message);
    }

    // One tile that cannot be painted spoils the lobby's bundle, and so the lobby of every game.
    [Theory]
    [InlineData("1f34x", "gold", "There is no picture '1f34x'.")]
    [InlineData("1f43a", "gould", "'gould' is no colour or ramp.")]
    public void AGamesTileIsPaintedAloneAsTheLobbyWouldAndItsFaultNamed(string hero, string letters, string said)
    {
        var game = new GameInfo
        {
            Name = "Faulty",
            Category = LobbyPage.MultiLine,
            Tile = new() { Hero = hero, Side = "1f332", Sky = "8fb8ff 3548c8", Letters = letters },
        };

        // The tile is tried by itself, yet the message must read as it would from the whole lobby
        // bundle, with the bundle, the picture's path and the reason.
        var fault = Assert.Throws<BundleException>(() => LobbyTile.Try(game));

        Assert.Equal($"Lobby: pictures/tile/Faulty.png could not be made. {said}", fault.Message);
    }

    [Fact]
    public void NoShadowOfTheKitOrOfAnyTileIsCutOff()
    {
        var builder = new BundleBuilder("Test");
        foreach (var recipe in (BundleRecipe[])[new KitPlates(), new KitIcons(), new KitLights()])
            recipe.Fill(builder);
        foreach (var game in GameCatalog.All)
            builder.Tile(game.Name, game);

        // Paint that reaches the outermost pixels of a bleed would go on beyond them, so the
        // shadow is cut. Sprites without a bleed are left out, as they have no margin to keep
        // clear. The limit of 0.03 lets through an alpha of 7 in 255 but not 8.
        var cut = new Bundle("Test", builder.Pack()).Sprites.Values
            .Where(sprite => sprite.Bleed > 0 && EdgeAlpha(Decode(sprite)) > 0.03f);

        Assert.Empty(cut);
    }

    [Theory]
    [InlineData("Mirrowen", "icon:archer")]
    [InlineData("Morvantis", "icon:clock-tower")]
    public void AFigureThreeCellsTallKeepsItsSidesInsideItsPlate(string title, string figure)
    {
        const int Parts = 3;
        const float Bleed = 16, Share = 0.9f, Rim = 7, Corner = 26, Band = 4, Warmth = 0.25f;
        var style = SlotStyle.Of(SlotTitles.Get(title));
        var builder = new BundleBuilder("Test");
        // Each third of the figure is painted as a symbol of its own, so the check has to place
        // the three in one tall column again.
        foreach (int part in Enumerable.Range(1, Parts))
            SlotArt.Symbol(builder, style, $"part-{part}", $"{figure},tint=gold 0000ff part={part}/{Parts}");
        var sprites = new Bundle("Test", builder.Pack()).Sprites;

        // The plate is blue under white rays, so a warm pixel just inside its rim, where its sides run straight, is the
        // figure running into them.
        var cell = style.Cell;
        // Half the width of the plate, from which the query steps inwards past the rim.
        float half = Math.Min(cell.Width, cell.Height * 1.04f) * Share / 2;
        // How far from the column's middle the sides still run straight. With cells 100 high this
        // is 290 / 2 - 26 - 7 = 112, which keeps the rounded corners out of the check.
        float straight = cell.Height * (Parts - 0.1f) / 2 - Corner - Rim;
        // Walks four pixels inwards from the rim on both sides of each part. With cells 100 high
        // the parts' middles lie at 100, 0 and -100, so rows 0 to 61 of part 1, all of part 2 and
        // rows 39 to 99 of part 3 are looked at. Bleed is added to y because the decoded picture
        // includes that margin.
        var cut = from part in Enumerable.Range(1, Parts)
                  let pixels = Decode(sprites[$"part-{part}"])
                  let middle = cell.Height * ((Parts + 1) / 2f - part)
                  from side in (int[])[-1, 1]
                  from step in Enumerable.Range(0, (int)Band)
                  let x = pixels.Width / 2 + side * (int)(half - Rim - 1 - step)
                  from y in Enumerable.Range(0, (int)cell.Height)
                  where Math.Abs(middle + y - cell.Height / 2) < straight
                  let pixel = pixels[x, y + (int)Bleed]
                  where pixel.R > pixel.B + Warmth
                  select part;
        // A part turns up once for each offending pixel, so Distinct reduces the list to the parts
        // at fault.
        Assert.True(
            !cut.Any(),
            $"{title}'s {figure} shows by its plate's sides in parts {string.Join(", ", cut.Distinct())}, but should stay clear of them");
    }

    private static Bitmap Decode(Sprite sprite) => Codec.Decode(sprite.File!.Read())!;

    /// <summary>
    /// The strongest alpha found along the four outer edges; 0 means that nothing touches the
    /// border.
    /// </summary>
    private static float EdgeAlpha(Bitmap pixels) => Math.Max(
        Enumerable.Range(0, pixels.Width).Max(x => Math.Max(pixels[x, 0].A, pixels[x, pixels.Height - 1].A)),
        Enumerable.Range(0, pixels.Height).Max(y => Math.Max(pixels[0, y].A, pixels[pixels.Width - 1, y].A)));
}
