namespace Lumenfall.Ulbrandt;

/// <summary>A reel of seven rows that shows only the lowest few, and draws a run of Zeus symbols as one framed figure.</summary>
public sealed class Ulbrandt_Reel : ReelHandler
{
    /// <summary>A frame shorter than this grows by <see cref="frameOffset"/> more.</summary>
    private const float ShortFrame = 8;

    public int[] reelHeights = [2, 3, 4, 5, 6, 7];
    public int maxHeight = 7;
    public int zeusSymbolIndex;

    /// <summary>The upper piece hangs down over the head of the piece below it.</summary>
    public Sprite? zeusTopPic;
    public Sprite? zeusBotPic;

    /// <summary>Makes a frame for one piece, with its pivot at its foot.</summary>
    public Func<Node> zeusFrame = null!;

    /// <summary>In the frame's own units, before its scale.</summary>
    public float frameHt = 2.96f;
    public float frameOffset = 0.01f;
    public float htDifference = 1.37f;
    public int zeusStartOrder = -4;

    private readonly List<(SlotSymbol? First, SlotSymbol Latest, Node Frame)> zeusFrames = [];
    private List<SlotSymbol> activeSymbols = [];

    public List<SlotSymbol> GetActiveReelSymbolsUlbrandt()
    {
        bool mirrored = reelManager.GetCurrentContext() == Context.FreeSpin;
        int height = reelHeights[mirrored ? reelHeights.Length - 1 - reelIndex : reelIndex];
        return activeSymbols = symbols.GetRange(extraSymbol + maxHeight - height, height);
    }

    public void CheckForZeusSymbol(SlotSymbol? symbol, int indexOnReel, Vector2 position)
    {
        if (symbol?.GetSpriteRenderer() == null)
            return;
        symbol.Node.Position = position;
        if (symbol.SymbolIndex != zeusSymbolIndex)
            return;

        if (zeusFrames is [.., var stack] && symbols[0].SymbolIndex == zeusSymbolIndex)
        {
            float height = stack.Frame.Size.Y / Screen.PixelsPerUnit;
            height += frameHt + (height < ShortFrame ? frameOffset : 0);
            stack.Frame.Size = stack.Frame.Size with { Y = height * Screen.PixelsPerUnit };
            Dress(symbol, zeusTopPic, stack.Latest.defaultSymbolOrder + 1);
            zeusFrames[^1] = stack with { Latest = symbol };
            return;
        }
        Dress(symbol, zeusBotPic, zeusStartOrder);
        zeusFrames.Add((symbol, symbol, zeusFrame().SetParent(strip).At(position.X, position.Y - htDifference)));
    }

    protected override void OnSymbolCreated(SlotSymbol symbol, int indexOnReel, Vector2 position)
    {
        CheckForZeusSymbol(symbol, indexOnReel, position);
        base.OnSymbolCreated(symbol, indexOnReel, position);
    }

    protected override void OnCreateNextSymbol()
    {
        if (zeusFrames is [var oldest, ..] && symbols[^1] == oldest.Latest)
        {
            oldest.Frame.Destroy();
            zeusFrames.RemoveAt(0);
        }
        else if (zeusFrames.Count > 0 && symbols[^1] == zeusFrames[0].First)
        {
            // The view goes to the pool, and may come back as another piece.
            zeusFrames[0] = zeusFrames[0] with { First = null };
        }
        base.OnCreateNextSymbol();
    }

    /// <summary>A wild reel swaps its views twice. The stacks follow, or their frames would never be dropped.</summary>
    protected override void OnSymbolSwapped(SlotSymbol old, SlotSymbol replacement)
    {
        bool isFoot = false;
        for (int i = 0; i < zeusFrames.Count; i++)
        {
            var (first, latest, frame) = zeusFrames[i];
            isFoot |= first == old;
            zeusFrames[i] = (first == old ? replacement : first, latest == old ? replacement : latest, frame);
        }
        if (replacement.SymbolIndex == zeusSymbolIndex)
            Dress(replacement, isFoot ? zeusBotPic : zeusTopPic, old.defaultSymbolOrder);
        else if (old.SymbolIndex == zeusSymbolIndex)
            Dress(replacement, replacement.spriteRenderer?.Sprite, old.defaultSymbolOrder);
    }

    protected override void OnReelStopped()
    {
        // The strip is about to be moved back under its symbols.
        foreach (var stack in zeusFrames)
            stack.Frame.Y += strip.Y - stripOffset;
        base.OnReelStopped();
    }

    protected override void ScatterHitCalculation()
    {
        var sets = slotManager.GetSymbolSets().FindAll(set => set.setsType == SetsType.Scatter);
        GetActiveReelSymbolsUlbrandt();
        Events.Reel.OnScatterHit.Dispatch(this, activeSymbols.FindAll(symbol => sets.Exists(set => set.Contains(symbol.SymbolIndex))));
    }

    private static void Dress(SlotSymbol piece, Sprite? picture, int order)
    {
        piece.spriteRenderer?.Sprite = picture;
        piece.UpdateStartOrder(order);
        piece.SetSortOrder(order);
    }
}
