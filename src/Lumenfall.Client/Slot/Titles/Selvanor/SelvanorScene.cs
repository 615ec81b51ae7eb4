namespace Lumenfall;

/// <summary>A night at the opera that pays from either side. Five of a kind take a bow.</summary>
public sealed class SelvanorScene() : SlotScene("Selvanor")
{
    private const string Bow = "bow";
    private const float BowSeconds = 1.4f;

    protected override WinsManager NewWinsManager() => new WinsManager_Selvanor();

    protected override void AddTitleParts()
    {
        SymbolAnimations.Clips.Add(new Clip(Bow, BowSeconds) { Loop = true }
            .ScaleX(SymbolClips.Art, (0, 1), (0.25f, 0), (0.5f, 1.2f), (0.9f, 1.2f), (BowSeconds, 1))
            .ScaleY(SymbolClips.Art, (0, 1), (0.5f, 1.2f), (0.8f, 0.9f), (1.05f, 1.1f), (BowSeconds, 1))
            .Alpha($"{SymbolClips.Art}/{SymbolClips.Shine}", (0, 0), (0.5f, 0.7f), (1, 0), (BowSeconds, 0)));
        foreach (var symbol in Symbols.symbols)
            symbol.symbolData.freeSpinWinAnimation = Bow;
    }
}
