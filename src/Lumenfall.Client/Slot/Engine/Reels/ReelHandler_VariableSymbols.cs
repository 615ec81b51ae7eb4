namespace Lumenfall;

/// <summary>A reel of three rows that shows one or two tall symbols. Symbol 0 is the blank in the other rows.</summary>
public class ReelHandler_VariableSymbols : ReelHandler
{
    private const int Blank = 0;
    private const float PullDivisor = 2.5f;

    protected int dontCareCount;

    protected override void OnSymbolCreated(SlotSymbol symbol, int indexOnReel, Vector2 position)
    {
        ShowPictureOf(symbol, symbol.SymbolIndex);
        base.OnSymbolCreated(symbol, indexOnReel, position);
    }

    protected override void ReelPreStop()
    {
        dontCareCount = GetSymbolCountOnReel(Blank);
        var visible = GetActiveReelSymbols();
        switch (dontCareCount)
        {
            case 1:
                visible[0].Node.Y -= symbolHeight / PullDivisor;
                visible[1].GetSpriteRenderer()?.Enabled = false;
                visible[2].Node.Y += symbolHeight / PullDivisor;
                break;

            case 2:
                // Decoration round the one real symbol.
                ShowPictureOf(visible[0], Rng.Range(1, slotManager.GetSymbolCount()));
                ShowPictureOf(visible[2], Rng.Range(1, slotManager.GetSymbolCount()));
                break;

            default:
                Log.Error("Backend Data Error");
                break;
        }

        base.ReelPreStop();
    }

    private void ShowPictureOf(SlotSymbol view, int symbolIndex)
    {
        if (view.GetSpriteRenderer() is not { } image)
            return;

        image.Enabled = true;
        image.Sprite = slotManager.GetSymbol(symbolIndex)?.GetSpriteRenderer()?.Sprite;
    }
}
