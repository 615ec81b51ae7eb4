namespace Lumenfall.Rossavin;

/// <summary>A vineyard on a hill at harvest sunset, where the wine glass doubles wins and two glasses win a respin.</summary>
public sealed class RossavinScene() : SlotScene("Rossavin")
{
    private readonly ReSpin_Rossavin respins = new();

    protected override BaseReSpinHandler NewReSpinHandler() => respins;

    protected override CalculationManager NewCalculationManager() => new CalculationManager_Rossavin();

    protected override void AddTitleParts()
    {
        respins.WildSymbolIndex = Title.IndexOf(CalculationManager_Rossavin.WILD_SYMBOL_NAME);
        respins.heldReelGlows = [.. Enumerable.Range(0, Title.Reels).Select(reel => ReelGlow(reel, "Held Glass"))];
        AddBanner();
    }

    /// <summary>The news above the reels while the three others spin.</summary>
    private void AddBanner()
    {
        var geometry = Title.Geometry;
        var banner = Dress.Plaque(Front, "Twin Glasses", geometry.Window.Centre.X, geometry.Window.Top + 40, 640, 96).Hidden();
        banner.Text("TWIN GLASSES RESPIN", Dress.Heading(54), 0, 2, 560).Node.Pulsing();
        foreach (int side in (int[])[-1, 1])
            Dress.Symbol(banner, respins.WildSymbolIndex, side * 330, 0, 110).Node.Swaying(8, 1.2f, side < 0 ? 0 : 0.5f);
        banner.SparkleBurst(0, 0, 30, "ffd0e0");

        respins.OnTwinsHeld.Add(() => banner.Active = true);
        respins.OnTwinsHeld.Add(Cue("Clink"));
        respins.OnTwinsHeld.Add(() =>
        {
            foreach (var symbol in Slot.GetVisibleSymbols().Where(symbol => symbol.SymbolIndex == respins.WildSymbolIndex))
            {
                symbol.PlayAnimation(SymbolClips.Land, 0, false);
                Sparks.At(symbol.Node);
            }
        });
        Slot.OnSlotStateUpdate.Add(state =>
        {
            if (state == SlotState.Stopped)
                banner.Active = Slot.context == Context.ReSpin;
        });
    }
}
