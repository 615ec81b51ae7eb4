/*
 * Puts three medal plaques beside the reels and keeps the usual amount text off their wins.
 * AddMedal builds a plaque, registers a MedalPlaque that updates it, and returns the reel symbol,
 * which AddTitleParts stores in the win text handler created with the scene.
 */
namespace Lumenfall.Corbinth;

/// <summary>Imperial Rome, with three medals whose prizes stand beside the reels.</summary>
public sealed class CorbinthScene() : SlotScene("Corbinth")
{
    private const float MedalShowSeconds = 2.5f;

    private readonly SymbolWinTextHandler_Corbinth winTexts = new();

    protected override SymbolWinTextHandler NewWinTextHandler() => winTexts;

    protected override void AddTitleParts()
    {
        ((PaylineManager)Lines).showLineMode = ShowLineMode.HiddenAtStart;
        winTexts.jackpotSymbol1 = AddMedal("Caesar", 290);
        winTexts.jackpotSymbol2 = AddMedal("Senator", 160);
        winTexts.jackpotSymbol3 = AddMedal("Centurion", 30);
    }

    /// <summary>
    /// The name must be one of the title's symbols, as its index picks the symbol set, the medal
    /// picture and the returned symbol. The light starts hidden; MedalPlaque switches it with the
    /// win on show.
    /// </summary>
    private SlotSymbol AddMedal(string name, float y)
    {
        const float Width = 244;
        const float Height = 112;
        int symbol = Title.IndexOf(name);
        Sets[symbol].showWinTime = MedalShowSeconds;

        var plate = Dress.Plaque(Front, name, 826, y, Width, Height);
        var light = plate.Group("Light").Hidden();
        light.Glow(0, 0, 380).Node.Shimmering(0.7f, 0.5f);
        light.Halo(0, 0, Width, Height);
        light.CoinBurst(count: 20);
        plate.Picture(Dress.Sprite($"medal-{symbol}"), -82, 0, 92);
        plate.Text(name.ToUpperInvariant(), Styles.Caption(23), 38, 28, 144);
        var amount = plate.Text("", Styles.Gold(50), 38, -16, 144).Named("Value");
        AddHandler(new MedalPlaque { medal = Sets[symbol], amount = amount, light = light });
        return Symbols.symbols[symbol];
    }
}
