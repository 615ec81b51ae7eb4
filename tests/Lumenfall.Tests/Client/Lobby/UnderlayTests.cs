/*
 * Checks that an underlay skips the area a covering panel hides, and that replacing a plain image
 * with an underlay loses no setting. The constructor builds the scene, a test may alter it, and
 * then the engine draws into the test class itself, which is the painter. Polygons of the
 * underlay's sprite collect in one list, from which the tests compute areas, texture coordinates
 * and centres.
 */
using System.Reflection;

namespace Lumenfall.Tests.Client.Lobby;

public sealed class UnderlayTests : EngineTest, IPainter
{
    private const float Inset = 10;

    private static readonly Sprite Shade = new("Shade", new Bitmap(1, 1, [255, 255, 255, 255]));
    private static readonly Sprite Card = new("Card", new Bitmap(1, 1, [255, 255, 255, 255]));

    private readonly List<Vertex[]> drawn = [];
    private readonly Underlay underlay;
    private readonly Image panel;

    /// <summary>
    /// The underlay is created before the panel, so the panel is the later sibling and is drawn
    /// over it; the "earlier" case below reverses just that.
    /// </summary>
    public UnderlayTests()
    {
        underlay = Canvas.Child("Shade").At(-50, 0).Sized(400, 200).Add(new Underlay(Shade));
        panel = Canvas.Child("Panel").At(50, 20).Sized(100, 60).Add(new Image(Card));
        panel.Node.Add(new Cover(panel, Inset));
    }

    [Fact]
    public void WhatAWholePanelHidesIsLeftOutAndTheRestShowsTheSameParts()
    {
        var other = Canvas.Child("Other").At(-200, 0).Sized(40, 40).Add(new Image(Card));
        other.Node.Add(new Cover(other, 0));

        Runtime.Draw(this);

        var bounds = underlay.Node.ScreenRect;
        // The underlay's 80000 loses 80 × 40 for the panel, whose inset of 10 comes off both
        // sides, and 40 × 40 for the other image without an inset, which leaves 75200.
        Assert.Equal(400 * 200 - (100 - 2 * Inset) * (60 - 2 * Inset) - 40 * 40, drawn.Sum(Area), 0.01);
        Assert.All(drawn.SelectMany(corners => corners), corner =>
            Assert.True(Vector2.Distance((corner.Position - bounds.Min) / bounds.Size, corner.Uv) < 1e-4f, $"{corner}"));
        var hole = panel.Node.ScreenRect.Grow(-Inset);
        // The right total area could still come from pieces in the wrong place, so a unit square
        // around each piece's centre must not overlap the hole.
        Assert.DoesNotContain(drawn, corners => Rect.Around(Average(corners), Vector2.One).Intersect(hole) is { IsEmpty: false });
    }

    [Theory]
    [InlineData("faded")]
    [InlineData("beneath")]
    [InlineData("earlier")]
    [InlineData("turned")]
    [InlineData("other picture")]
    [InlineData("hidden")]
    public void APanelHidesNothingUnlessItIsDrawnWholeAndAfter(string how)
    {
        // Each case spoils a single condition for hiding, so the full 80000 must be drawn again,
        // even at an alpha of 0.99.
        switch (how)
        {
            case "faded":
                panel.Node.Alpha = 0.99f;
                break;
            case "beneath":
                panel.Node.Ordered(DrawOrder.Backdrop);
                break;
            case "earlier":
                panel.Node.SiblingIndex = 0;
                break;
            case "turned":
                panel.Node.Angle = 5;
                break;
            case "other picture":
                panel.Sprite = new("Theme", new Bitmap(1, 1, [255, 255, 255, 255]));
                break;
            default:
                panel.Node.Active = false;
                break;
        }

        Runtime.Draw(this);

        Assert.Equal(400 * 200, drawn.Sum(Area), 0.01);
    }

    [Fact]
    public void AReplacedImageKeepsEverySettingThatAnImageHas()
    {
        var model = Canvas.Child("Model").Sized(80, 40).Add(new Image(Card));
        // Settings are found by reflection, so a new public settable property is tested without an
        // edit here; one of an unsupported type makes Other throw.
        var settings = typeof(Image).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(setting => setting.SetMethod is { IsPublic: true })
            .ToList();
        foreach (var setting in settings)
            setting.SetValue(model, Other(setting.GetValue(model)!));

        var copy = Underlay.Replacing(model);

        var fresh = new Image();
        Assert.All(settings, setting =>
        {
            // The model must differ from a fresh image in each setting, or a setting that the copy
            // forgot would go unnoticed.
            Assert.NotEqual(setting.GetValue(fresh), setting.GetValue(model));
            Assert.Equal(setting.GetValue(model), setting.GetValue(copy));
        });
    }

    /// <summary>A value unlike the given one, of the same type.</summary>
    private static object Other(object value) => value switch
    {
        bool flag => !flag,
        float number => number / 2 + 0.125f,
        Color color => color with { R = color.R / 2, B = color.B / 3, A = color.A * 0.75f },
        Sprite sprite => sprite == Shade ? Card : Shade,
        Enum kind => Enum.GetValues(kind.GetType()).Cast<object>().Last(other => !other.Equals(kind)),
        IReadOnlyList<Rect> parts => parts.Count == 0 ? new[] { Rect.Around(Vector2.Zero, Vector2.One) } : Array.Empty<Rect>(),
        _ => throw new NotSupportedException($"a setting of type {value.GetType().Name}: give it a value here"),
    };

    void IPainter.Clip(Rect rect) { }

    /// <summary>
    /// The span is valid only during the call, so its vertices are copied.
    /// </summary>
    void IPainter.Polygon(Sprite sprite, ReadOnlySpan<Vertex> vertices, in Ink ink)
    {
        if (sprite == Shade)
            drawn.Add(vertices.ToArray());
    }

    void IPainter.Text(ReadOnlySpan<Glyph> glyphs, TextStyle style, in Matrix3x2 toScreen, Color tint) { }

    /// <summary>
    /// Shoelace formula: the cross products around a 4 by 2 rectangle at the origin are 0, 8, 8 and
    /// 0, and half their sum is 8. The absolute value makes the winding irrelevant.
    /// </summary>
    private static double Area(Vertex[] corners) => Math.Abs(Enumerable.Range(0, corners.Length)
        .Sum(i => Vector2.Cross(corners[i].Position, corners[(i + 1) % corners.Length].Position))) / 2;

    private static Vector2 Average(Vertex[] corners) =>
        corners.Aggregate(Vector2.Zero, (sum, corner) => sum + corner.Position) / corners.Length;
}
