namespace Lumenfall.Rossavin;

/// <summary>A vineyard on a hill at harvest sunset, where the wine glass doubles wins and two glasses win a respin.</summary>
public sealed class RossavinScene() : SlotScene("Rossavin")
{
    // The sign stands in the scenery on the right, clear of the menu above it and the spin button below.
    private const float BannerX = 800, BannerY = 10, BannerWidth = 280, BannerHeight = 300;

    private readonly ReSpin_Rossavin respins = new();

    protected override BaseReSpinHandler NewReSpinHandler() => respins;

    protected override CalculationManager NewCalculationManager() => new CalculationManager_Rossavin();

    protected override void AddTitleParts()
    {
        respins.WildSymbolIndex = Title.IndexOf(CalculationManager_Rossavin.WILD_SYMBOL_NAME);
        respins.heldReelGlows = [.. Enumerable.Range(0, Title.Reels).Select(reel => ReelGlow(reel, "Held Glass"))];
        AddBanner();
    }

    /// <summary>
    /// The news, on a sign in the vineyard beside the reels while the three others spin: above the reels it would lie over
    /// the logo and their top row.
    /// </summary>
    private void AddBanner()
    {
        var banner = Dress.Plaque(Front, "Twin Glasses", BannerX, BannerY, BannerWidth, BannerHeight).Hidden();
        banner.Text("TWIN GLASSES", Dress.Heading(40), 0, -30, BannerWidth - 40);
        banner.Text("RESPIN", Dress.Heading(60), 0, -96, BannerWidth - 40).Node.Pulsing();
        foreach (int side in (int[])[-1, 1])
            Dress.Symbol(banner, respins.WildSymbolIndex, side * 58, 70, 110).Node.Swaying(8, 1.2f, side < 0 ? 0 : 0.5f);
        banner.SparkleBurst(0, 20, 30, "ffd0e0");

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
