/*
 * Checks what the runtime hands to a painter, and in which order. The test class is itself the
 * painter: Polygon notes each sprite's key in Heard and its vertices in corners, so that a drawn
 * frame reads as a line of words. KeepingPainter wraps it for the tests of kept layers, passing
 * polygons on and adding marks such as [keep] and [kept] between the keys. Show puts a named
 * picture on a node, and Frame draws once and takes the words heard.
 */
namespace Lumenfall.Tests;

public sealed class DrawingTests : EngineTest, IPainter
{
    /// <summary>
    /// Grows with each draw and is not emptied, so tests that index it draw only once.
    /// </summary>
    private readonly List<Vertex> corners = [];

    [Fact]
    public void GraphicsAreDrawnByOrderThenTreeAndNotAtAllBehindAFullScreenPicture()
    {
        Show(Canvas.Child("Top").Ordered(DrawOrder.Popup), "popup");
        Show(Canvas.Child("First"), "first");
        Show(Canvas.Child("Second"), "second");
        Show(Stage.Add(new Node()), "world");
        Runtime.Draw(this);
        Assert.Equal("world first second popup", TakeHeard());

        // The picture covers the whole screen at the canvas's own order, so the world and its
        // earlier siblings drop out, while the popup lies above it and stays.
        Canvas.Child("Screen").Stretched().Add(new Image(Sprite.White));
        Runtime.Draw(this);
        Assert.Equal("White popup", TakeHeard());
    }

    [Fact]
    public void WhatLiesUnderAVeilIsKeptAndRepaintedABandAtATimeOrWhollyWhenTheVeilChanges()
    {
        var layers = new KeepingPainter(this);
        Show(Canvas.Child("Lobby"), "lobby");
        var veil = Canvas.Child("Veil").Ordered(DrawOrder.Popup).Stretched().Add(new Image(Sprite.White) { Alpha = 0.7f, KeepsBeneath = true });
        Show(veil.Node.Child("Panel"), "panel");
        // The veil's own picture belongs to what is kept; its child panel is painted afresh over
        // it in every frame.
        const string Whole = "[keep] lobby White [/keep] [kept] panel";
        Assert.Equal(Whole, Frame(layers));

        // Eight bands from the top down that tile the screen, each painting only what reaches into it: the lobby is in the middle.
        var frames = Enumerable.Range(0, 8).Select(_ => Frame(layers)).ToList();
        // The first part is the whole screen from the opening frame; the bands follow it.
        var bands = layers.Parts.Skip(1).ToList();
        // Here [kept] comes first: the kept picture is shown as it stands and one band of it is
        // repainted afterwards, to be seen from the next frame on. A whole repaint has to finish
        // before it is shown.
        Assert.All(frames.Zip(bands), pair =>
        {
            string lobby = pair.Second.Contains(Vector2.Zero) ? "lobby " : "";
            Assert.Equal($"[kept] [band] {lobby}White [/keep] panel", pair.First);
        });
        // With y upwards, the first band touches the top of the screen and the last the bottom.
        // The next two checks rule out gaps, overlaps and bands narrower than the screen.
        Assert.Equal((Screen.Rect.Max.Y, Screen.Rect.Min.Y), (bands[0].Max.Y, bands[^1].Min.Y));
        Assert.All(bands.Zip(bands.Skip(1)), pair => Assert.Equal(pair.First.Min.Y, pair.Second.Max.Y));
        Assert.All(bands, band => Assert.Equal((Screen.Rect.Min.X, Screen.Rect.Max.X), (band.Min.X, band.Max.X)));
        // After the eighth band the round goes on with another band, not with a whole repaint.
        Assert.StartsWith("[kept] [band]", Frame(layers));

        // A picture that must be made anew, as after the window's size changed, is painted whole before it is shown.
        layers.MadeAnew = true;
        Assert.Equal(Whole, Frame(layers));
        layers.MadeAnew = false;

        // A changed veil would leave bands of old and new alpha side by side, so the whole picture
        // is repainted at once.
        veil.Alpha = 0.5f;
        Assert.Equal(Whole, Frame(layers));

        layers.CanKeep = false;
        Assert.Equal("lobby White panel", Frame(layers));

        // A veil over only a part of the screen, or one that does not ask, is drawn as it is.
        (layers.CanKeep, veil.Node.Size) = (true, new(400, 400));
        Assert.Equal("lobby White panel", Frame(layers));
        (veil.Node.Size, veil.KeepsBeneath) = (Screen.Size, false);
        Assert.Equal("lobby White panel", Frame(layers));
    }

    [Fact]
    public void WhatLiesOverAKeepingVeilHidesNothingUnderItSinceTheKeptPictureOutlastsIt()
    {
        var layers = new KeepingPainter(this);
        Show(Canvas.Child("Lobby"), "lobby");
        var veil = Canvas.Child("Veil").Ordered(DrawOrder.Popup).Stretched().Add(new Image(Sprite.White) { Alpha = 0.7f, KeepsBeneath = true });
        // The opaque square would let the lobby be left out of an ordinary frame. Under a keeping
        // veil that would leave a hole in the kept picture once the panel moves or closes.
        Show(veil.Node.Child("Panel").Sized(400, 400), "panel").OpaqueParts = [Rect.Around(Vector2.Zero, new(400, 400))];

        Assert.Equal("[keep] lobby White [/keep] [kept] panel", Frame(layers));
    }

    [Fact]
    public void AHoledBackdropUnderAKeepingVeilPaintsOnlyTheBandBeingRepainted()
    {
        var layers = new KeepingPainter(this);
        var backdrop = Canvas.Child("Backdrop").Stretched().Add(new HoledBackdrop(new("sky", new Bitmap(8, 8))));
        var cabinet = Show(Canvas.Child("Cabinet").Sized(400, 300), "cabinet");
        cabinet.OpaqueParts = [Rect.Around(Vector2.Zero, new(400, 300))];
        backdrop.Covers.Add(cabinet);
        Canvas.Child("Veil").Ordered(DrawOrder.Popup).Stretched().Add(new Image(Sprite.White) { Alpha = 0.7f, KeepsBeneath = true });
        // The first frame paints the whole screen, so it is drawn before the bands are examined.
        Frame(layers);

        for (int frame = 0; frame < 8; frame++)
        {
            layers.ClipsWhileKeeping.Clear();
            Assert.Contains("sky", Frame(layers));
            var band = layers.Parts[^1];
            // Without this the next check would pass on an empty list.
            Assert.NotEmpty(layers.ClipsWhileKeeping);
            // A clip that equals its intersection with the band lies wholly inside it.
            Assert.All(layers.ClipsWhileKeeping, clip => Assert.Equal(clip, clip.Intersect(band)));
        }
    }

    // The cover's picture is 8 pixels wide and drawn 400 wide, so filtering reaches 50 in from the edges of its opaque part: a
    // picture nearer to them shows. Changed in any of these ways, the cover hides nothing.
    [Theory]
    [InlineData("")]
    [InlineData("faded")]
    [InlineData("parent faded")]
    [InlineData("turned")]
    [InlineData("additive")]
    [InlineData("no parts")]
    [InlineData("cut short")]
    [InlineData("drawn smaller")]
    [InlineData("blurred")]
    [InlineData("flipped")]
    [InlineData("partly filled")]
    public void APictureThatTheOpaquePartOfOneDrawnAfterItHidesWhollyIsLeftOut(string change)
    {
        var holder = Canvas.Child("Holder");
        Show(holder.Child("Board").Sized(400, 300), "board");
        Show(holder.Child("Under").Sized(100, 100), "under");
        Show(holder.Child("Near").Sized(300, 200), "near");
        Show(holder.Child("Edge").At(150, 0).Sized(100, 100), "edge");
        var coverNode = holder.Child("Cover").Sized(400, 300);
        var cover = Show(coverNode, "cover");
        Show(holder.Child("Over").Sized(50, 50), "over");
        // The opaque part reaches 180 to each side, less 50 for filtering: 130. Under reaches 50
        // and is hidden; Near reaches 150 and Edge 200, so both show.
        cover.OpaqueParts = [Rect.Around(Vector2.Zero, new(360, 260))];

        switch (change)
        {
            case "faded": cover.Alpha = 0.9f; break;
            case "parent faded": holder.Alpha = 0.9f; break;
            case "turned": coverNode.Angle = 5; break;
            case "additive": cover.Additive = true; break;
            case "no parts": cover.OpaqueParts = []; break;
            // This and the next case leave the cover 60 wide, too small to hide the 100 wide
            // Under, although OpaqueParts still claims 360.
            case "cut short": (coverNode.Clips, coverNode.Size) = (true, new(60, 60)); break;
            case "drawn smaller": coverNode.Size = new(60, 60); break;
            case "blurred": cover.Blur = 1; break;
            case "flipped": cover.FlipX = true; break;
            case "partly filled": (cover.Fill, cover.FillAmount) = (Fill.FromLeft, 0.5f); break;
        }
        Assert.Equal(change == "" ? "board near edge cover over" : "board under near edge cover over", Frame(this));
    }

    [Fact]
    public void AHalfFilledImageShowsHalfOfItsPictureFadedByItsParents()
    {
        Canvas.Alpha = 0.5f;
        var image = Show(Canvas.Child("Bar").Sized(200, 20), "bar");
        (image.Fill, image.FillAmount) = (Fill.FromLeft, 0.5f);

        Runtime.Draw(this);

        // The bar spans -100 to 100, so half of it from the left ends at x = 0. Corner 2 is the
        // upper right one, where the picture is cut at u = 0.5; its alpha comes from the canvas.
        AssertNear(new(0, 10), corners[2].Position);
        Assert.Equal((new Vector2(0.5f, 1), 0.5f), (corners[2].Uv, corners[2].Color.A));
    }

    [Fact]
    public void ABackdropLiesBehindTheWorldAndAMirroredPictureIsReadBackwards()
    {
        var backdrop = Stage.Add(Node.NewCanvas("Backdrop", DrawOrder.Backdrop));
        Show(backdrop.Child("Sky").Sized(10, 10), "sky");
        Show(Stage.Add(new Node("Ship")).Sized(10, 10), "ship");
        Show(Canvas.Child("Meter").Sized(100, 10), "meter").FlipX = true;

        Runtime.Draw(this);

        Assert.Equal("sky ship meter", TakeHeard());
        // Sky and ship give four corners each, so the meter's begin at the ninth. Its leftmost
        // corner reads the right edge of the picture.
        Assert.Equal(1, corners.Skip(8).MinBy(corner => corner.Position.X).Uv.X);
    }

    [Fact]
    public void TheCursorIsDrawnAboveEverything()
    {
        Show(Canvas.Child("Top").Ordered(DrawOrder.Overlay), "overlay");
        Screen.Cursor = new(new("Aim", new Bitmap(4, 4)), new(2, 2));

        Runtime.Draw(this);

        Assert.Equal("overlay Aim", TakeHeard());
    }

    [Theory]
    [InlineData("<b>Big</b> <color=#ff0000>red</color> <size=150%>win</size>", "Big red win")]
    [InlineData("1 < 2 > 0, <nosuch> <color=nonsense>", "1 < 2 > 0, <nosuch> <color=nonsense>")]
    [InlineData("stray</b><size=>", "stray<size=>")]
    public void OnlyKnownTagsAreMarkUpAndEscapingSwitchesThoseOff(string text, string seen)
    {
        Assert.Equal(seen, RichText.Strip(text));
        Assert.Equal(text, RichText.Strip(RichText.Escape(text)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TextNeverLeavesItsBox(bool wrap)
    {
        // Twenty words at size 40 are far too long for the box, so the text must shrink. Wrapped,
        // it still fills several lines; unwrapped, a single line squeezed into 300 is at most 10
        // high. The extra 0.01 allows for rounding.
        var label = Canvas.Child("Note").Sized(300, 80).Add(new Label(string.Join(' ', Enumerable.Repeat("word", 20)), new("", 40)) { Wrap = wrap });

        Assert.InRange(label.TextSize.X, 200, 300.01f);
        Assert.InRange(label.TextSize.Y, wrap ? 50 : 1, wrap ? 80.01f : 10);
    }

    [Fact]
    public void ALinkIsFoundUnderThePointer()
    {
        var label = Canvas.Add(new Label("plain <link=\"rules\">rules!</link>", new("", 40)));

        // The text is centred on the node, so the link lies to the right of the middle and the
        // plain word to the left.
        Assert.Equal(("rules", null), (label.LinkAt(new(60, 0)), label.LinkAt(new(-60, 0))));
    }

    void IPainter.Clip(Rect rect) { }

    /// <summary>
    /// The span is only lent for the call, so its vertices are copied out.
    /// </summary>
    void IPainter.Polygon(Sprite sprite, ReadOnlySpan<Vertex> vertices, in Ink ink)
    {
        Heard.Add(sprite.Key);
        corners.AddRange(vertices);
    }

    void IPainter.Text(ReadOnlySpan<Glyph> glyphs, TextStyle style, in Matrix3x2 toScreen, Color tint) { }

    private static Image Show(Node node, string key) => node.Add(new Image(new(key, new Bitmap(8, 8))));

    private string Frame(IPainter painter)
    {
        Runtime.Draw(painter);
        return TakeHeard();
    }

    private sealed class KeepingPainter(DrawingTests test) : IPainter, IPainterLayers
    {
        public bool CanKeep { get; set; } = true;

        public List<Rect> Parts { get; } = [];

        /// <summary>
        /// True between BeginKeeping and EndKeeping, so that Clip can tell clips meant for the kept
        /// picture from those for the screen.
        /// </summary>
        private bool keeping;

        public bool MadeAnew { get; set; }

        /// <summary>
        /// A picture made anew holds nothing yet, so any part asked for grows to the whole screen.
        /// </summary>
        public Rect KeptPart(Rect part) => MadeAnew ? Screen.Rect : part;

        /// <summary>
        /// Records and returns the part after KeptPart may have widened it, since that is what the
        /// caller has to paint. The mark tells a whole repaint from a band.
        /// </summary>
        public Rect BeginKeeping(Rect part)
        {
            part = KeptPart(part);
            Parts.Add(part);
            keeping = true;
            test.Heard.Add(part == Screen.Rect ? "[keep]" : "[band]");
            return part;
        }

        public void EndKeeping()
        {
            keeping = false;
            test.Heard.Add("[/keep]");
        }

        public void ShowKept() => test.Heard.Add("[kept]");

        public List<Rect> ClipsWhileKeeping { get; } = [];

        public void Clip(Rect rect)
        {
            if (keeping)
                ClipsWhileKeeping.Add(rect);
        }

        /// <summary>
        /// The cast is needed because the test implements IPainter explicitly.
        /// </summary>
        public void Polygon(Sprite sprite, ReadOnlySpan<Vertex> corners, in Ink ink) => ((IPainter)test).Polygon(sprite, corners, ink);

        public void Text(ReadOnlySpan<Glyph> glyphs, TextStyle style, in Matrix3x2 toScreen, Color tint) { }
    }
}
