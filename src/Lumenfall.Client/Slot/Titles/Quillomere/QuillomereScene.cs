/*
 * Supplies the free-spin handler and registers a ReelSymbolHandler with two sets of skins, in
 * which a node's place in the array is the reel it serves. The wild has the same skins in and out
 * of free spins, while the scatter trades its own picture for "wild-ball".
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Quillomere;

/// <summary>A fairy wood with a different wild on each reel, and a scatter that turns wild in free spins.</summary>
public sealed class QuillomereScene() : SlotScene("Quillomere")
{
    protected override BaseFreeSpinHandler NewFreeSpinHandler() => new FreeSpin_Quillomere();

    protected override void AddTitleParts()
    {
        const int Scatter = FreeSpin_Quillomere.Scatter_Index;
        // Reels count from 0, so the first reel takes "fairy-0".
        var fairies = Skins(reel => $"fairy-{reel}");
        AddHandler(new ReelSymbolHandler
        {
            SymbolsWithTemplates =
            [
                new(Title.IndexOf("Wild"), fairies, fairies),
                new(Scatter, Skins(_ => SlotAssets.Symbol(Scatter)), Skins(_ => "wild-ball")),
            ],
        });
    }

    private Node[] Skins(Func<int, string> pictureOn) => [.. Enumerable.Range(0, Title.Reels).Select(reel => Skin(pictureOn(reel)))];

    private Node Skin(string picture)
    {
        var skin = new Node(picture);
        // The animator hangs below the picture's node, so a search through the skin's children
        // finds both the picture and the animation set.
        skin.Picture(Dress.Sprite(picture)).Node.Add(new Animator(SymbolAnimations));
        return skin;
    }
}
