/*
 * Builds the Pembrosk scene round one free spin handler. The handler changes the type of its
 * animal symbols, and the WildFace put on their views reads that type and swaps the picture. The
 * plaque takes its pictures from the same indexes.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Pembrosk;

/// <summary>A jungle whose animals go wild in free spins.</summary>
public sealed class PembroskScene() : SlotScene("Pembrosk")
{
    private readonly FreespinHandler_Pembrosk freeSpins = new();

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => freeSpins;

    protected override void DressSymbol(SlotSymbol view)
    {
        if (freeSpins.Animals.Contains(view.SymbolIndex))
            view.Node.Add(new WildFace(view, Dress.Sprite(SlotAssets.Symbol(view.SymbolIndex)), WildPicture(view.SymbolIndex)));
    }

    protected override void AddTitleParts()
    {
        var plate = Dress.Plaque(FreeSpinFront, "Wild Animals", 818, 36, 240, 270);
        plate.Text("GONE WILD", Styles.Caption(24), 0, 108, 210);
        // Two columns by two rows: place 3 lies at x 54, y -70, as integer division picks the row.
        foreach (var (place, animal) in freeSpins.Animals.Index())
            plate.Picture(WildPicture(animal), place % 2 * 108 - 54, 36 - place / 2 * 106, 112).Node.Pulsing(phase: place / 4f);
    }

    private Sprite WildPicture(int animal) => Dress.Sprite($"wild-{animal}");
}
