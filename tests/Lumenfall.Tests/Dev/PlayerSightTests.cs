/*
 * Checks how Player judges whether a node can be seen, using labels on a canvas with pictures
 * placed over, under or beside them. IsShown and IsCovered are read after a runtime step. A node
 * counts as covered only if an opaque picture drawn later hides it wholly and nothing else keeps
 * it from showing.
 */
using Lumenfall.Dev;

namespace Lumenfall.Tests.Dev;

public sealed class PlayerSightTests : EngineTest
{
    /// <summary>
    /// Four bytes of 255 for each of the 64 pixels make the picture opaque throughout.
    /// </summary>
    private static readonly Sprite Solid = new("solid", new Bitmap(8, 8, Enumerable.Repeat(byte.MaxValue, 8 * 8 * 4).ToArray()));
    private static readonly Sprite Clear = new("clear", new Bitmap(8, 8));

    // A meter's value, and what a change puts near it.
    [Theory]
    [InlineData("", true)]
    [InlineData("panel over it", false)]
    [InlineData("opaque veil", false)]
    [InlineData("opaque part over it", false)]
    [InlineData("panel drawn first", true)]
    [InlineData("popup order", false)]
    [InlineData("see-through panel", true)]
    [InlineData("dimming veil", true)]
    [InlineData("faded panel", true)]
    [InlineData("panel beside it", true)]
    [InlineData("its own picture", true)]
    [InlineData("opaque part beside it", true)]
    [InlineData("picture over its middle only", true)]
    public void ALabelIsSeenUnlessAnOpaquePictureDrawnOverItHidesItWholly(string change, bool isSeen)
    {
        var meter = Canvas.Child("Meter").Sized(300, 80);
        var value = meter.Child("Value").Sized(200, 40);
        value.Add(new Label("120", Styles.Plain()));
        // Added to the canvas after the meter, and so drawn over it, at a size that holds the
        // value's 200 by 40 with room to spare.
        Node Over(string name) => Canvas.Child(name).Sized(400, 200);

        switch (change)
        {
            case "panel over it": Over("Popup").Add(new Image(Solid)); break;
            case "opaque veil": Over("Veil").Stretched().Add(new Image(Sprite.White)); break;
            // The picture itself is clear; its declared opaque part of 300 by 100 is what hides
            // the value.
            case "opaque part over it": Over("Cover").Add(new Image(Clear) { OpaqueParts = [Rect.Around(Vector2.Zero, new(300, 100))] }); break;
            // Index 0 puts the panel before the meter among the canvas's children, so the meter is
            // drawn over it.
            case "panel drawn first": Canvas.Child("Under").Sized(400, 200).Add(new Image(Solid)).Node.SiblingIndex = 0; break;
            case "popup order":
                meter.Ordered(DrawOrder.Hud);
                // Also the first child, but its popup order outranks the meter's HUD order, so it
                // is drawn later all the same.
                Canvas.Child("Under").Ordered(DrawOrder.Popup).Sized(400, 200).Add(new Image(Solid)).Node.SiblingIndex = 0;
                break;
            case "see-through panel": Over("Popup").Add(new Image(Clear)); break;
            case "dimming veil": Over("Veil").Stretched().Add(new Image(Sprite.White) { Alpha = 0.72f, KeepsBeneath = true }); break;
            case "faded panel": Over("Popup").Add(new Image(Solid)).Node.Alpha = 0.9f; break;
            // Moved 500 aside, the panel starts at 300, while the value ends at 100.
            case "panel beside it": Over("Popup").At(500, 0).Add(new Image(Solid)); break;
            // As large as the value, but it belongs to the value's own children, which do not
            // cover it.
            case "its own picture": value.Child("Glyph").Sized(200, 40).Add(new Image(Solid)); break;
            case "picture over its middle only": Canvas.Child("Needle").Sized(20, 20).Add(new Image(Solid)); break;
            // The part runs from 110 to 190, just past the value's right edge at 100, though the
            // picture around it lies over the value.
            case "opaque part beside it": Over("Cover").Add(new Image(Clear) { OpaqueParts = [Rect.Around(new(150, 0), new(80, 80))] }); break;
        }
        Runtime.Step();

        Assert.Equal(isSeen, Player.IsShown(value));
        Assert.Equal(!isSeen, Player.IsCovered(value));
    }

    [Fact]
    public void OnlyANodeThatWouldShowButForThePanelOverItIsCovered()
    {
        var value = Canvas.Child("Value").Sized(200, 40);
        value.Add(new Label("120", Styles.Plain()));
        Canvas.Child("Popup").Sized(400, 200).Add(new Image(Solid));
        Runtime.Step();
        Assert.True(Player.IsCovered(value));

        // The panel is still over it, but now the value would not show without the panel either.
        value.Alpha = 0;
        Runtime.Step();
        Assert.False(Player.IsCovered(value));

        (value.Alpha, value.Active) = (1, false);
        // With the alpha back at 1, being inactive is the only reason left for not showing.
        Runtime.Step();
        Assert.False(Player.IsCovered(value));
    }
}
