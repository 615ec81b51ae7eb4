namespace Lumenfall;

/// <summary>A reel of three rows that shows one or two tall symbols. Symbol 0 is the blank in the other rows.</summary>
public class ReelHandler_VariableSymbols : ReelHandler
{
    private const int Blank = 0;
    private const float PullDivisor = 2.5f;

    protected int dontCareCount;

    /// <summary>The first fill is random, and would open the game on a window of holes.</summary>
    protected override void InitializeReelSymbols()
    {
        base.InitializeReelSymbols();
        GetActiveReelSymbols().FindAll(symbol => symbol.SymbolIndex == Blank).ForEach(Decorate);
    }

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
                Decorate(visible[0]);
                Decorate(visible[2]);
                break;

            // An abandoned first spin lands back on the random fill that the game opened on, which no reply ever shaped.
            case var _ when IsGoingBack:
                visible.FindAll(symbol => symbol.SymbolIndex == Blank).ForEach(Decorate);
                break;

            default:
                Log.Error("Backend Data Error");
                break;
        }

        base.ReelPreStop();
    }

    /// <summary>Gives a blank any symbol's picture. It still counts as a blank.</summary>
    private void Decorate(SlotSymbol blank) => ShowPictureOf(blank, Rng.Range(1, slotManager.GetSymbolCount()));

    private void ShowPictureOf(SlotSymbol view, int symbolIndex)
    {
        if (view.GetSpriteRenderer() is not { } image)
            return;

        image.Enabled = true;
        image.Sprite = slotManager.GetSymbol(symbolIndex)?.GetSpriteRenderer()?.Sprite;
    }
}
