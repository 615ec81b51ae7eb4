namespace Lumenfall.Galdorin;

/// <summary>One reel of the mini slot: it steps down a symbol at a time, and the symbol that the server chose lands in the middle.</summary>
public sealed class GaldorinBonusSlotReel : ManagerComponent
{
    public float symbolHeight;
    public float symbolWidth;
    public int reelIndex;
    public readonly List<GaldorinBonusSlotSymbol> symbols = [];
    public int symbolsSpinRemaining;
    public float widthOffset;
    public float symbolPadding;
    public float reelPadding;
    public bool stopped = true;
    public float speed;
    public GaldorinBonusSlot slot = null!;

    private Node strip = null!;
    private bool spinning;

    public void Initialize(GaldorinBonusSlot owner, int index, Node parent)
    {
        (slot, reelIndex) = (owner, index);
        Node.SetParent(parent, false);
        strip = Node.Child("Strip");
        CalculateValues();
        Node.Sized(symbolWidth, (symbolHeight + symbolPadding) * slot.reelHeight).Clips = true;
        CreateReelSymbols();
    }

    public void CalculateValues()
    {
        symbolWidth = slot.cellSize.X;
        symbolHeight = slot.cellSize.Y;
        symbolPadding = symbolHeight * slot.verticalSymbolPaddingPercent / 100;
        reelPadding = symbolWidth * slot.horizontalReelPaddingPercent / 100;
        widthOffset = (symbolWidth + reelPadding) * (slot.numberOfReels / 2);
    }

    public void CreateReelSymbols()
    {
        spinning = false;
        Node.Position = new Vector2((symbolWidth + reelPadding) * reelIndex - widthOffset, 0);
        for (int slotIndex = 0; slotIndex < slot.reelHeight; slotIndex++)
            CreateSymbol(slotIndex);
    }

    /// <summary>
    /// Puts a new symbol in a row: while the reel is built, rows from the top down; while it spins, always on top. The server's
    /// symbol is the one that the last step brings in, so that it lands in the middle.
    /// </summary>
    public void CreateSymbol(int slotIndex)
    {
        int template = Rng.Range(0, slot.symbolTemplates.Count);
        if (slot.suppliedResult is [{ row: var row }, ..] && symbolsSpinRemaining > 0 && symbolsSpinRemaining < slot.reelHeight - 1
            && reelIndex < row.Count && row[reelIndex] >= 0 && row[reelIndex] < slot.symbolTemplates.Count)
            template = row[reelIndex];

        var symbol = slot.symbolTemplates[template]();
        symbol.Node.SetParent(strip, false);
        float pitch = symbolHeight + symbolPadding;
        if (stopped && symbolsSpinRemaining == 0 && symbols.Count < slot.reelHeight && !spinning)
        {
            symbol.Node.Position = new Vector2(0, pitch * ((slot.reelHeight - 1) / 2f - symbols.Count) - strip.Y);
            symbols.Add(symbol);
            return;
        }

        symbol.Node.Position = new Vector2(0, symbols.Count == 0 ? pitch : symbols[0].Node.Y + pitch);
        symbols.Insert(0, symbol);
    }

    public void SpinReel(float spinTime, float stepTime)
    {
        stopped = false;
        spinning = true;
        speed = stepTime;
        symbolsSpinRemaining = Math.Max(1, (int)(spinTime / stepTime));
        Step(symbolHeight + symbolPadding, speed, Ease.Linear, OnNextSymbol);
    }

    public void OnNextSymbol()
    {
        RemoveBottom();
        CreateSymbol(slot.reelHeight - 1);
        stopped = --symbolsSpinRemaining <= 0;
        float pitch = symbolHeight + symbolPadding;
        if (stopped)
            Step(pitch, slot.easeOutTime, Ease.OutBack, OnReelStopped);
        else
            Step(pitch, speed, Ease.Linear, OnNextSymbol);
    }

    /// <summary>
    /// The last step has settled the server's symbol in the middle row, the one that the result reads. The symbol that it pushed
    /// out below goes, and a new one fills the top row again.
    /// </summary>
    public void OnReelStopped()
    {
        RemoveBottom();
        CreateSymbol(slot.reelHeight - 1);
        this.DelayCall(slot.easeOutTime * 0.5f, () => GaldorinMiniGameEvents.OnReelDoneSpinning.Dispatch(reelIndex));
    }

    public List<GaldorinBonusSlotSymbol> GetSymbols() => symbols;

    private void Step(float distance, float seconds, Ease ease, Action done) =>
        strip.MoveYTo(strip.Y - distance, seconds).Eased(ease).OnComplete(done);

    private void RemoveBottom()
    {
        if (symbols.Count == 0)
            return;
        symbols[^1].Node.Destroy();
        symbols.RemoveAt(symbols.Count - 1);
    }
}
