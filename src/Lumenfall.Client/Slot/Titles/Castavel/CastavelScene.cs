/*
 * Dresses the respin of a winning spin with pictures and sounds. One Castavel_Respin is made with
 * the scene and handed out by NewReSpinHandler; AddTitleParts gives that same object its parent
 * node, sprites and copy builder and listens to its signals. OnRespinStarted raises the banner,
 * OnCellKept sparks and strikes for a matching cell, OnMultiplied swaps the banner for the result
 * plate, and OnCleared hides the plate once the game is ready for a new spin.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Castavel;

/// <summary>
/// A smithy under a castle wall, where every win is struck again: each cell that keeps its symbol through the respin heats the
/// multiplier of the win.
/// </summary>
public sealed class CastavelScene() : SlotScene("Castavel")
{
    private const string Spark = "spark";
    private const float HammerX = 390;

    private readonly Castavel_Respin respins = new();

    protected override BaseReSpinHandler NewReSpinHandler() => respins;

    protected override void AddTitleParts()
    {
        // The name must equal the state that Castavel_Respin plays on a kept cell; after 0.6
        // seconds the clip hands over to the won state.
        SymbolAnimations.Clips.Add(new Clip(Spark, 0.6f) { Next = SymbolData.Won }
            .Scale(SymbolClips.Art, (0, 1), (0.15f, 1.25f), (0.35f, 0.95f), (0.6f, 1))
            .Alpha($"{SymbolClips.Art}/{SymbolClips.Shine}", (0, 0.9f), (0.6f, 0)));

        respins.strokeSymbolsParent = Front.Child("Strokes");
        // The position in this list is the symbol index, by which StrokeObject looks up the
        // picture of a copy.
        respins.strokeSprites = [.. Enumerable.Range(0, Title.Symbols.Length).Select(index => (Sprite?)Dress.Sprite(SlotAssets.Symbol(index)))];
        respins.strokeTemplate = BuildStroke;
        respins.OnCellKept.Add(symbol => Sparks.At(symbol.Node));
        respins.OnCellKept.Add(_ => Sounds.Play("Strike"));
        AddForgeBanner();
        AddResult();
    }

    private StrokeSymbol BuildStroke()
    {
        var geometry = Title.Geometry;
        var node = new Node("Stroke");
        var halo = node.Halo(0, 0, geometry.CellWidth - 8, geometry.CellHeight - 8, "ff7a20");
        // The halo's own image is switched off and lends its sprite and colour to an OutlineHalo
        // on the same node, which skips the empty middle.
        halo.Enabled = false;
        halo.Node.Add(new OutlineHalo(halo.Sprite!) { Color = halo.Color.WithAlpha(0.55f) });
        var picture = node.Picture(Dress.Sprite(SlotAssets.Symbol(0)), 0, 0, geometry.CellHeight * 0.8f, geometry.CellHeight * 0.8f);
        picture.KeepAspect = true;
        picture.Alpha = 0.35f;
        var text = node.Text("", Styles.Gold(54), 0, -geometry.CellHeight * 0.3f, geometry.CellWidth - 20);
        return node.Add(new StrokeSymbol { picture = picture, text = text });
    }

    /// <summary>The news above the reels while a win is struck again.</summary>
    private void AddForgeBanner()
    {
        var banner = Marquee.Plaque(Dress, Front, "Strike Again", Logo.Node);
        banner.Text("STRIKE AGAIN!", Dress.Heading(72), 0, 2, 600).Node.Pulsing();
        foreach (int side in (int[])[-1, 1])
            banner.Picture(Dress.Sprite("hammer"), side * HammerX, 4, 120).Node.Swaying(14, 0.5f, side < 0 ? 0 : 0.5f);
        respins.OnRespinStarted.Add(() => banner.Active = true);
        respins.OnRespinStarted.Add(Cue("Bellows"));
        respins.OnMultiplied.Add(_ => banner.Active = false);
    }

    /// <summary>The multiplier that the kept cells earned, shown as it is applied.</summary>
    private void AddResult()
    {
        var window = Title.Geometry.Window;
        var plate = Dress.Plaque(Front, "Forge Multiplier", window.X, window.Y, 560, 220).Hidden();
        plate.Glow(0, 0, 520, Title.Look.Accent).Alpha = 0.5f;
        plate.Text("WIN TIMES", Styles.Ivory(40), 0, 60, 480);
        var value = plate.Text("", Styles.Gold(110), 0, -30, 480).Named("Multiplier");
        plate.SparkleBurst(0, 0, 30, "ffb060");
        // The handler sends at least 1: no kept cell and one kept cell both show x1 with the
        // low-win sound, while three show x3 with Quench.
        respins.OnMultiplied.Add(multiplier =>
        {
            value.Text = $"x{multiplier}";
            plate.Active = true;
            Sounds.Play(multiplier > 1 ? "Quench" : SlotCues.LowWin);
        });
        respins.OnCleared.Add(() => plate.Active = false);
    }
}
