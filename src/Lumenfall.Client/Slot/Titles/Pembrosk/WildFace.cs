namespace Lumenfall.Pembrosk;

/// <summary>Gives a symbol's view another picture for as long as the symbol is wild.</summary>
public sealed class WildFace(SlotSymbol view, Sprite tame, Sprite wild) : Behaviour
{
    protected override void OnLateUpdate()
    {
        var face = view.symbolData.symbolType == SymbolType.Wild ? wild : tame;
        if (view.spriteRenderer is not { } picture || picture.Sprite == face)
            return;

        picture.Sprite = face;
        foreach (var overlay in view.overlays)
            overlay.Sprite = face;
    }
}
