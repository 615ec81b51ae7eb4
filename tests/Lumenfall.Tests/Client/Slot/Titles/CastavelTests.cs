/*
 * Checks a respin whose win is multiplied by the number of cells that keep their symbol, with a
 * minimum of 1. The client test plays a trigger grid and then a respin through the slot rig, and
 * captures the marks while they are on show. The server test plays the same grids through the
 * rules and expects the same multiplier, so the two sides must stay in step. A last test reads the
 * pixels of the outline sprite.
 */
using Lumenfall.Castavel;
using Lumenfall.Content;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;
using Lumenfall.Tests.Client;

namespace Lumenfall.Tests;

public sealed class CastavelTests : IDisposable
{
    private const string Trigger = "xyxyx/AAAxy/xyxyx";

    private readonly SlotRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Compared with the trigger cell by cell, the first grid keeps nothing, the second keeps only
    /// the top left x, and the third keeps the first three cells of the top row. One kept cell
    /// still gives a multiplier of 1.
    /// </summary>
    [Theory]
    [InlineData("yxyxy/BBByx/yxyxy", 1, "")]
    [InlineData("xxyxy/BBByx/yxyxy", 1, "X1")]
    [InlineData("xyxxy/BBByx/yxyxy", 3, "X1X2X3")]
    public void EachCellThatKeepsItsSymbolRaisesTheMultiplierOfTheWin(string respin, int multiplier, string marks)
    {
        var parent = new Node("Strokes");
        Stage.Add(parent);
        var respins = rig.Feature(new Castavel_Respin { strokeSymbolsParent = parent, strokeTemplate = Stroke });
        List<int> applied = [];
        Events.Credits.MultiplyWinnings.AddListener(applied.Add);
        int evaluations = 0;
        // Listening starts before the trigger spin, so the single evaluation expected below covers
        // the trigger and the respin together.
        Events.Compute.OnWinsComputed.AddListener((_, _) => evaluations++);
        rig.Start().Spin(Trigger);
        Assert.Equal(Context.ReSpin, rig.Slot.context);
        Assert.Equal(15, parent.Children.Count);

        (string Marks, int Hidden)? shown = null;
        // The marks and hidden symbols are recorded inside the event because they are gone at
        // rest, when every symbol is active and the multiplier is back to 0.
        respins.OnMultiplied.Add(_ => shown = (
            string.Concat(parent.GetAllInChildren<StrokeSymbol>(includeInactive: true).Select(copy => copy.text.Text)),
            rig.Slot.GetVisibleSymbols().Count(symbol => !symbol.Node.Active)));
        rig.Spin(respin);

        // Each mark is two characters long, so half the length is the number of kept cells:
        // "X1X2X3" leaves 15 - 3 = 12 symbols hidden.
        Assert.Equal((marks, 15 - marks.Length / 2), shown);
        Assert.Equal([multiplier], applied);
        Assert.Equal(1, evaluations);
        Assert.True(rig.Slot.GetVisibleSymbols().All(symbol => symbol.Node.Active));
        Assert.Equal(0, respins.multiplierInt);
    }

    [Theory]
    [InlineData("yxyxy/BBByx/yxyxy", 1)]
    [InlineData("xxyxy/BBByx/yxyxy", 1)]
    [InlineData("xyxxy/BBByx/yxyxy", 3)]
    public void TheServerMultipliesTheRoundsWinAlike(string respin, int multiplier)
    {
        var title = SlotTitles.Parse("""
            { "name": "Castavel", "customLines": ["22222"],
              "symbols": [{ "name": "A", "pays": [10, 20, 50] }, { "name": "B" }, { "name": "W", "wild": true }, { "name": "S" }, { "name": "x" }, { "name": "y" }] }
            """);
        var rules = new CastavelRules(title);
        var state = new TitleState();
        var play = new SlotPlay(rules, state, new Random(1)) { ForcedGrid = Cells(title, Trigger) };
        rules.BeginRound(play, 1, 1);
        rules.Spin(play, rules.NextSpin(state));
        Assert.Equal(10, play.Pay);

        // The second play gets the same rules and state, which carry the round on. It pays only
        // the difference: at a multiplier of 3 it adds 20 to the first 10, and at 1 it adds
        // nothing.
        var second = new SlotPlay(rules, state, new Random(1)) { ForcedGrid = Cells(title, respin) };
        rules.Spin(second, rules.NextSpin(state));
        Assert.Equal(10 * (multiplier - 1), second.Pay);
        Assert.Equal(10 * multiplier, state.RoundWin);
    }

    /// <summary>
    /// Translates by name because the two symbol orders differ: the title has no C, so x is 5 in
    /// the rig's order but 4 in the title's.
    /// </summary>
    private static int[] Cells(SlotTitle title, string grid) =>
        [.. SlotRig.Cells(grid).Select(index => title.IndexOf($"{"ABCWSxy"[index]}"))];

    private static StrokeSymbol Stroke()
    {
        var node = new Node("Stroke");
        return node.Add(new StrokeSymbol { picture = node.Add(new Image()), text = node.Add(new Label("", Styles.Plain())) });
    }
}

/// <summary>The outlines of a respin leave out the middle of their picture, which must be clear for that to look the same.</summary>
public sealed class CastavelStrokeTests
{
    [Fact]
    public void TheMiddleThatAStrokeLeavesOutIsClear()
    {
        using var rig = new TitleSceneRig("Castavel");
        var halo = Assets.Sprite("Kit/halo");
        var pixels = new SkiaPictureCodec().Decode(halo.File!.Read())!;
        // The border is measured from the sprite's edge, but the picture also has the bleed around
        // it. With a size of 100, a bleed of 10 and borders of 30, the middle runs from 40/120 to
        // 80/120 of the picture.
        var whole = halo.Size + new Vector2(2 * halo.Bleed);
        var low = (new Vector2(halo.Border.X, halo.Border.Y) + new Vector2(halo.Bleed)) / whole;
        var high = Vector2.One - (new Vector2(halo.Border.Z, halo.Border.W) + new Vector2(halo.Bleed)) / whole;
        // Without a real middle the loops below would check no pixel and the test would pass for
        // nothing.
        Assert.True(high.X > low.X && high.Y > low.Y);

        // Rounding outwards includes the pixels that the middle covers only in part.
        int left = (int)MathF.Floor(low.X * pixels.Width), right = (int)MathF.Ceiling(high.X * pixels.Width);
        int bottom = (int)MathF.Floor(low.Y * pixels.Height), top = (int)MathF.Ceiling(high.Y * pixels.Height);
        for (int x = left; x < right; x++)
        {
            for (int y = bottom; y < top; y++)
                Assert.True(pixels[x, y].A == 0, $"the middle of the outline is lit at {x}, {y}");
        }
    }
}
