namespace Lumenfall;

/// <summary>Owns the symbol templates and the pools of their views.</summary>
public partial class SymbolManager : ManagerComponent
{
    /// <summary>The templates; a position here is a symbol index.</summary>
    public List<SlotSymbol> symbols = [];

    public List<LinkedSymbols> linkedSymbols = [];

    private Queue<SlotSymbol>[] symbolPool = [];
    private Node symbolPoolTranform = null!;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        for (int index = 0; index < symbols.Count; index++)
            symbols[index].symbolData.symbolIndex = index;
        CreateSymbolPool();
    }

    public SlotSymbol? GetSymbol(int index) => (uint)index < (uint)symbols.Count ? symbols[index] : null;

    public int GetSymbolCount() => symbols.Count;

    public SymbolData? GetSymbolData(int index) => GetSymbol(index)?.symbolData;

    public List<LinkedSymbols> GetLinkedSymbols() => linkedSymbols;

    public SlotSymbol CreateSymbol(int index, Node? parent = null) => symbols[index].Copy(parent ?? symbolPoolTranform, slotManager);

    /// <summary>An active view, below <paramref name="place"/> if one is given; the caller puts it in its place.</summary>
    /// <remarks>
    /// A view is moved while it is still switched off: moving a shown node makes the engine list every behaviour's hooks anew,
    /// which a reel would otherwise cause for each symbol it turns up during a spin.
    /// </remarks>
    public SlotSymbol GetSymbolFromPool(int index, Node? place = null)
    {
        if (symbolPool[index].TryDequeue(out var view))
            view.Node.SetParent(place ?? symbolPoolTranform, false);
        else
            view = CreateSymbol(index, place);

        view.ResetTo(symbols[index]);
        view.Activate();
        return view;
    }

    public void ReturnSymbol(SlotSymbol view)
    {
        symbolPool[view.SymbolIndex].Enqueue(view);
        view.Deactivate();
        view.Node.SetParent(symbolPoolTranform, false);
    }

    private void CreateSymbolPool()
    {
        symbolPoolTranform = Node.Child("SymbolPool");
        symbolPool = [.. symbols.Select(_ => new Queue<SlotSymbol>())];
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Wins.OnLineWinShow.AddListener(OnLineWinDisplayed);
        Events.Wins.OnCombinedWinsAnimationStart.AddListener(OnAllWinsDisplayed);
        Events.Wins.StopPlayingWins.AddListener(OnStopWins);
        Events.Compute.OnWinsComputed.AddListener(OnWinsComputed);
        Events.Reel.OnSymbolCreated.AddListener(OnSymbolCreated);
        Events.Wins.OnWinsStarted.AddListener(OnWinsStarted);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Wins.OnLineWinShow.RemoveListener(OnLineWinDisplayed);
        Events.Wins.OnCombinedWinsAnimationStart.RemoveListener(OnAllWinsDisplayed);
        Events.Wins.StopPlayingWins.RemoveListener(OnStopWins);
        Events.Compute.OnWinsComputed.RemoveListener(OnWinsComputed);
        Events.Reel.OnSymbolCreated.RemoveListener(OnSymbolCreated);
        Events.Wins.OnWinsStarted.RemoveListener(OnWinsStarted);
    }
}
