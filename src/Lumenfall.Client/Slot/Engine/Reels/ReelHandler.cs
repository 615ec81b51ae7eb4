/*
 * Holds one reel's column of symbol views, with the ways to fill, read and replace it.
 * InitializeReel has to run first: it stores the managers, makes the strip and the filler table,
 * and fills the column from a pending free-spin result or with fillers. The list runs from top to
 * bottom with a hidden symbol at each end, so visible row 0 is at place 1. New symbols enter at
 * the front through OnSymbolCreated, and OrFiller settles which symbol is dealt, remembering it in
 * lastSelected for the next filler.
 */
namespace Lumenfall;

/// <summary>
/// One reel: a column of pooled symbol views. The reel's node stays in its place and clips; the symbols ride on a strip below it.
/// </summary>
public partial class ReelHandler : Behaviour
{
    public enum ReelState { Ready, Spinning, Snapping, Stopped, Blocked }

    public enum ReelStatus { Enabled, Disabled }

    /// <summary>Hidden symbols above the window, and as many below it.</summary>
    public const int extraSymbol = 1;

    /// <summary>How far the strip rests above the reel's centre, in world units.</summary>
    public float stripOffset;

    public readonly Signal OnReelStartEvent = new();
    public readonly Signal OnReelStopAnimationEvent = new();
    public readonly Signal OnReelStoppedEvent = new();

    /// <summary>The column from the top, the hidden symbols included.</summary>
    protected readonly List<SlotSymbol> symbols = [];

    protected ReelManager reelManager = null!;
    protected SlotManager slotManager = null!;
    protected Node strip = null!;
    /// <summary>
    /// The symbol dealt last, which lies right below the next one; -1 when there is none yet.
    /// FillerTable uses it to continue a chain upwards.
    /// </summary>
    protected int lastSelected = -1;
    protected float symbolHeight;
    protected float symbolWidth;

    /// <summary>
    /// The former symbol and the list position of each temporary replacement, kept until the next
    /// spin undoes them.
    /// </summary>
    private readonly List<(int SymbolIndex, int Position)> replacedSymbols = [];
    private FillerTable fillers = null!;

    public int reelIndex { get; private set; }

    protected int Height => reelManager.GetReelHeight(reelIndex);

    /// <summary>The number of cells on the reels to the left.</summary>
    protected int ReelOffset
    {
        get
        {
            // Adds up the heights to the left: with three rows on each reel, reel 2 starts at cell
            // 6.
            int offset = 0;
            for (int reel = 0; reel < reelIndex; reel++)
                offset += reelManager.GetReelHeight(reel);
            return offset;
        }
    }

    public void InitializeReel(int index, ReelManager reels, SlotManager slot)
    {
        // Comes before the filler table is cached, since the table may look up a symbol's weight
        // by this index.
        reelIndex = index;
        reelManager = reels;
        slotManager = slot;
        symbolHeight = reels.verticalSymbolPadding;
        symbolWidth = reels.horizontalReelPadding;
        lastSelected = -1;
        strip = Node.Child("Strip").At(0, stripOffset);
        fillers = new FillerTable(slot, this);
        // The first fill draws from this table, which is empty until it is cached.
        fillers.CacheSymbolFrequency();
        InitializeReelSymbols();
    }

    /// <summary>Puts the reel in its place in the row. An even number of reels sits half a reel to the right.</summary>
    public virtual void CreateReel(ReelManager reels)
    {
        symbolWidth = reels.horizontalReelPadding;
        // The division is between whole numbers: five reels stand at -2 to 2 widths, four at -1 to
        // 2.
        Node.Position = new Vector2(symbolWidth * (reelIndex - (reels.reelCount - 1) / 2), 0);
    }

    public ReelState GetReelState() => reelState;

    public ReelStatus GetReelStatus() => Node.Active ? ReelStatus.Enabled : ReelStatus.Disabled;

    public float GetSymbolWidth() => symbolWidth;

    /// <summary>
    /// Height, cell numbers and the reply's column are looked up by this index and follow it at
    /// once. Symbols already on the reel keep their coordinates until these are next set.
    /// </summary>
    public void SetReelIndex(int index) => reelIndex = index;

    public void SetReelParent(Node parent) => Node.SetParent(parent, true);

    public List<SlotSymbol> GetReelSymbols() => [.. symbols];

    /// <summary>A new list of the visible symbols, top row first.</summary>
    public virtual List<SlotSymbol> GetActiveReelSymbols() =>
        symbols.Count > 2 * extraSymbol ? symbols.GetRange(extraSymbol, symbols.Count - 2 * extraSymbol) : [];

    /// <summary>
    /// Null past the last row is what ends the loops that count rows upwards from 0.
    /// </summary>
    public SlotSymbol? GetVisibleSymbol(int row) =>
        row >= 0 && row < symbols.Count - 2 * extraSymbol ? symbols[row + extraSymbol] : null;

    public virtual int GetSymbolCountOnReel(int symbolIndex)
    {
        int count = 0;
        for (int row = 0; GetVisibleSymbol(row) is { } symbol; row++)
            count += symbol.SymbolIndex == symbolIndex ? 1 : 0;
        return count;
    }

    /// <summary>
    /// Row -1 reaches the hidden symbol on top, and a row outside the list gives null.
    /// </summary>
    public virtual SlotSymbol? ReplaceSymbol(int row, int newSymbolIndex, SymbolReplaceType type) =>
        symbols.ElementAtOrDefault(row + extraSymbol) is { } symbol ? ReplaceSymbol(symbol, newSymbolIndex, type) : null;

    public virtual SlotSymbol? ReplaceSymbol(SlotSymbol symbol, int newSymbolIndex, SymbolReplaceType type)
    {
        int position = symbols.IndexOf(symbol);
        if (position < 0)
            return null;

        ColorDebug.Log($"Replacing - {symbol.Node.Name} coor - {symbol.GetSymbolCoordinates()}");
        ColorDebug.Log("Symbol Index - " + position);
        var replacement = Swap(position, newSymbolIndex, type);
        // Overwrites the coordinates that Swap copied from the old view, which may still hold row
        // -1. ReplaceIndividualSymbol leaves the copied ones in place.
        SetCoordinates(replacement, position - extraSymbol);
        return replacement;
    }

    public virtual SlotSymbol? ReplaceIndividualSymbol(int row, int newSymbolIndex, SymbolReplaceType type) =>
        row >= 0 && row + extraSymbol < symbols.Count ? Swap(row + extraSymbol, newSymbolIndex, type) : null;

    private SlotSymbol Swap(int position, int newSymbolIndex, SymbolReplaceType type)
    {
        var old = symbols[position];
        // Taken while the old view is still in use, so the pool cannot hand that same view back.
        var replacement = GetFromPool(newSymbolIndex);
        replacement.Node.SetParent(strip, false);
        replacement.Node.Position = old.Node.Position;
        replacement.Node.Scale = old.Node.Scale;
        replacement.SetSymbolCoordinates(old.GetSymbolCoordinates());
        symbols[position] = replacement;
        if (type == SymbolReplaceType.Temporary)
            replacedSymbols.Add((old.SymbolIndex, position));
        OnSymbolSwapped(old, replacement);
        // Comes last, so that OnSymbolSwapped can still read the old view before the pool has it.
        slotManager.ReturnSymbolToPool(old);
        return replacement;
    }

    /// <summary>A view has taken another's place, also when a temporary replacement is undone.</summary>
    protected virtual void OnSymbolSwapped(SlotSymbol old, SlotSymbol replacement) { }

    private void UndoReplacements()
    {
        foreach (var (symbolIndex, position) in replacedSymbols)
            Swap(position, symbolIndex, SymbolReplaceType.Permanent);
        replacedSymbols.Clear();
    }

    protected virtual void InitializeReelSymbols()
    {
        var pending = slotManager.GetPendingGame();
        if (pending.pendingGameToPlay == LoginResponseData.GameStateData.PendingGameType.FreeSpin)
        {
            LoadPreviousState(pending.previousSpinResult ?? []);
        }
        else
        {
            // Fills from the bottom up, because each symbol goes in at the front of the list and a
            // filler chain grows upwards.
            for (int place = 0; place < Height + 2 * extraSymbol; place++)
                CreateSymbolStart(GetNextSymbol(), place);
        }

        // The resting height of the hidden bottom symbol, against which the motion code measures
        // when a symbol has left and where a stop must end.
        currentY = HeightOf(symbols[^1]);
        ChangeScale();
    }

    protected virtual void LoadPreviousState(List<int> grid)
    {
        for (int place = 0; place < Height + 2 * extraSymbol; place++)
        {
            // With three rows, places 0 to 4 give rows 3 to -1; the two outer ones are hidden and
            // get fillers. The grid is one flat list, reel after reel, so row 2 of reel 1 is entry
            // 5, and an entry beyond its end becomes a filler too.
            int row = Height - place;
            int stored = row >= 0 && row < Height && ReelOffset + row < grid.Count ? grid[ReelOffset + row] : -1;
            CreateSymbolStart(OrFiller(stored), place).PlayFreeSpinIdleAnimation();
        }
    }

    /// <summary>Creates a symbol of the first fill; <paramref name="place"/> counts from the bottom of the column.</summary>
    protected virtual SlotSymbol CreateSymbolStart(int symbolIndex, int place)
    {
        var symbol = GetFromPool(symbolIndex);
        // With three rows and a height of 1.61, the five places lie at -3.22, -1.61, 0, 1.61 and
        // 3.22 on the strip.
        OnSymbolCreated(symbol, place, new Vector2(0, symbolHeight * (place - (Height + 1) / 2)));
        return symbol;
    }

    /// <summary>Creates a symbol above the top one, during a spin.</summary>
    protected virtual SlotSymbol CreateSymbol(int symbolIndex)
    {
        var symbol = GetFromPool(symbolIndex);
        symbol.ToggleBlur(reelManager.IsBlurMode);
        // Placed from the top symbol's position on the strip, so the spacing holds however far the
        // strip has moved. The column must not be empty.
        OnSymbolCreated(symbol, symbols.Count, new Vector2(0, symbols[0].Node.Y + symbolHeight));
        return symbol;
    }

    protected virtual void OnSymbolCreated(SlotSymbol symbol, int indexOnReel, Vector2 position)
    {
        symbol.Node.SetParent(strip, false);
        symbol.Node.Position = position;
        // Row -1 marks a symbol without a settled row; SetSymbolProperties gives the visible ones
        // theirs on a stop or a nudge.
        symbol.SetSymbolCoordinates(reelIndex, -1, ReelOffset);
        symbols.Insert(0, symbol);
        Events.Reel.OnSymbolCreated.Dispatch(this, symbol);
    }

    protected virtual SlotSymbol GetFromPool(int symbolIndex) =>
        slotManager.GetSymbolFromPool(symbolIndex, strip) ?? throw new InvalidOperationException("A reel needs a symbol manager.");

    /// <summary>
    /// Hands back the bottom view but leaves it in the list; OnCreateNextSymbol removes the entry
    /// right after.
    /// </summary>
    protected virtual void ReturnSymbolToPool()
    {
        if (symbols.Count == 0)
            Log.Error("No Symbols");
        else
            slotManager.ReturnSymbolToPool(symbols[^1]);
    }

    /// <summary>
    /// An index outside the symbol table, such as -1, asks for a filler. Draw sees the old
    /// lastSelected, as the assignment comes after it: above the foot of a chain 7, 8, 9 it returns
    /// 8.
    /// </summary>
    private int OrFiller(int symbolIndex) =>
        lastSelected = symbolIndex >= 0 && symbolIndex < slotManager.GetSymbolCount() ? symbolIndex : fillers.Draw(lastSelected);

    private void SetCoordinates(SlotSymbol symbol, int row) => symbol.SetSymbolCoordinates(reelIndex, row, ReelOffset + row);

    /// <summary>How far a symbol is above the reel's centre.</summary>
    protected float HeightOf(SlotSymbol symbol) => strip.Y + symbol.Node.Y;

    protected void ChangeScale()
    {
        if (!reelManager.AutoScaleSymbols)
            return;

        foreach (var symbol in symbols)
        {
            // Is 1 at the centre and 0 from autoScalemaxY outwards. With the default settings, a
            // symbol 1.61 away has a nearness of about 0.27 and a scale of about 0.40.
            float nearness = Math.Clamp(1 - Math.Abs(HeightOf(symbol)) / reelManager.autoScalemaxY, 0, 1);
            symbol.Node.Scale = new Vector2(float.Lerp(reelManager.autoScalemin, reelManager.autoScalemax, nearness));
        }
    }

    protected virtual void ToggleBlurMode(bool on)
    {
        if (!reelManager.IsBlurMode)
            return;

        foreach (var symbol in symbols)
            symbol.ToggleBlur(on);
    }

    /// <summary>
    /// Each listener added here needs its partner in OnDisable, or a disabled reel would go on
    /// answering events.
    /// </summary>
    protected override void OnEnable()
    {
        Events.Reel.BlockReel.AddListener(OnBlockReel);
        Events.API.Response.OnSpinResultList.AddListener(OnResultReceived);
        Events.UI.OnStopClick.AddListener(OnStopClick);
        Events.Slot.OnSpinAbandoned.AddListener(OnSpinAbandoned);
    }

    protected override void OnDisable()
    {
        Events.Reel.BlockReel.RemoveListener(OnBlockReel);
        Events.API.Response.OnSpinResultList.RemoveListener(OnResultReceived);
        Events.UI.OnStopClick.RemoveListener(OnStopClick);
        Events.Slot.OnSpinAbandoned.RemoveListener(OnSpinAbandoned);
    }
}
