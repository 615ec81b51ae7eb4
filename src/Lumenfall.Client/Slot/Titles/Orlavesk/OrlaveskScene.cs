/*
 * Sets up the timing of the wins and hangs hidden overlays on the symbols, which
 * WinsManager_Orlavesk later shows. It finds them by child index alone, so the order in which
 * DressSymbol creates them is a contract between the two classes.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Orlavesk;

/// <summary>An alchemist's workshop, where each wild turns into the symbol that it completes and doubles the win.</summary>
public sealed class OrlaveskScene() : SlotScene("Orlavesk")
{
    protected override WinsManager NewWinsManager() => new WinsManager_Orlavesk
    {
        winBoxTime = 0.16f,
        MultiplierWinTime = 1.7f,
        WinboxSoundKey = "Drop",
        MultiplierWinKey = "MultiplierReveal",
        delayBetweenShowingWins = 0.1f,
    };

    protected override Winbox NewWinbox() => new BouncingWinbox();

    protected override void DressSymbol(SlotSymbol view)
    {
        // Counts up from 0 as the sibling index, which puts the overlays ahead of the symbol's
        // other children in the order of creation.
        int place = 0;

        Node Overlay(string name)
        {
            var overlay = view.Node.Child(name).Ordered(SlotOrder.WinFrames).Hidden();
            overlay.SiblingIndex = place++;
            return overlay;
        }

        // A wild gets eight looks as children 0 to 7, then the multipliers as 8 to 10. Another
        // symbol has its win box at 0 and the multipliers at 1 to 3, so two wilds show child 2
        // there and child 9 on a wild.
        if (Title.Symbols[view.SymbolIndex].Wild)
        {
            for (int paying = 0; paying < WinsManager_Orlavesk.PayingSymbols; paying++)
                AddLook(Overlay($"As {Title.Symbols[paying].Name}"), paying);
        }
        else
        {
            AddFrame(Overlay("Win Box"));
        }

        var corner = InWorld(new Vector2(Title.Geometry.CellWidth, Title.Geometry.CellHeight) * 0.28f);
        for (int wilds = 1; wilds <= WinsManager_Orlavesk.MostWilds; wilds++)
            Overlay($"{wilds} Wilds").Picture(Dress.Sprite($"wilds-{wilds}"), corner.X, corner.Y).Node.Add(new SpringOpen());
    }

    private void AddLook(Node overlay, int symbol)
    {
        // The cover goes in first, so that the paying symbol is drawn on it and not straight over
        // the wild's own art.
        overlay.Picture(Dress.Sprite(SlotAssets.CellCover));
        overlay.Picture(Dress.Sprite(SlotAssets.Symbol(symbol))).Node.Add(new SpringOpen());
        AddFrame(overlay);
        overlay.SparkleBurst(color: Title.Look.Accent);
    }

    private void AddFrame(Node overlay) =>
        overlay.Picture(Dress.Sprite(SlotAssets.WinFrame)).Tinted("ffd24a").Node.Shimmering(0.35f, SymbolClips.WinSeconds);
}
