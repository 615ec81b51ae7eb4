/*
 * Gives each winning symbol a frame and takes it back when its win leaves the screen. A symbol's
 * win start picks a frame, from a pool or the one standing at its reel, and links the two; the
 * line event that follows dresses the frames in use and switches them on. Hiding a line, ending a
 * combined win or stopping the display returns them all. The list activatedWinboxes is the record
 * of what is in use, and a frame goes back only by way of it.
 */
namespace Lumenfall;

/// <summary>Frames the winning symbols.</summary>
public class WinboxManager : WinBoxStyler
{
    public WinBoxType winBoxType;

    /// <summary>The templates of pooled frames, or with <see cref="WinBoxType.Manual"/> the frames themselves, one a reel.</summary>
    public List<Winbox> winboxes = [];

    public Node? winboxPoolParent;

    /// <summary>
    /// Frames in use, including those still switched off until their line is shown.
    /// </summary>
    protected readonly List<Winbox> activatedWinboxes = [];

    /// <summary>
    /// Idle frames, one queue for each template, at the same index as in winboxes.
    /// </summary>
    private Queue<Winbox>[] poolWinbox = [];

    public bool AutomaticWinBoxType => winBoxType == WinBoxType.Automatic;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        winboxPoolParent ??= Node.Child("WinboxPool");
        winboxPoolParent.Position = Vector2.Zero;
        poolWinbox = [.. winboxes.Select(_ => new Queue<Winbox>())];
    }

    public bool HasWinboxes() => winboxes.Count > 0;

    public WinBoxUpdateType GetWinBoxUpdateType() => winBoxUpdateType;

    public WinBoxUpdateType GetScatterWinboxUpdateType() => scatterWinBoxUpdateType;

    /// <summary>
    /// Null means the symbol gets no frame.
    /// </summary>
    public Winbox? GetWinbox(SlotSymbol symbol)
    {
        // Frames standing in the scene go by column, and the last serves the columns beyond: with
        // 3 frames, column 4 gives min(4, 2) = 2. An empty list gives index -1 and so null.
        if (!AutomaticWinBoxType)
            return winboxes.ElementAtOrDefault(Math.Min(symbol.GetSymbolCoordinates().colIndex, winboxes.Count - 1));

        int index = symbol.GetSymbolWinboxIndex();
        if (index < 0 || index >= poolWinbox.Length)
            return null;
        return poolWinbox[index].TryDequeue(out var frame) ? frame : CreateWinbox(index);
    }

    /// <summary>
    /// Called when a pool has run dry; throws if the entry has no build function.
    /// </summary>
    public Winbox CreateWinbox(int index)
    {
        var frame = winboxes[index].build?.Invoke() ?? throw new InvalidOperationException($"Win frame {index} is not a template.");
        // The index has to be set here, as EnqueueToPool picks the queue by it.
        frame.SetIndex(index);
        frame.Node.SetParent(winboxPoolParent!, false);
        return frame;
    }

    /// <summary>
    /// Leaves activatedWinboxes untouched; the caller takes the frame out, which lets
    /// DeactivatePool call this while looping over the list.
    /// </summary>
    public void EnqueueToPool(Winbox frame)
    {
        // Must come before Deactivate, which forgets the symbol and with it the way to clear its
        // link.
        frame.GetSlotSymbol()?.SetWinbox(null);
        if (AutomaticWinBoxType)
        {
            poolWinbox[frame.winboxIndex].Enqueue(frame);
            frame.SetParent(winboxPoolParent!);
        }

        frame.Deactivate();
    }

    public void ReturnWinbox(SlotSymbol symbol)
    {
        if (symbol.GetSymbolWinbox() is not { } frame)
            return;

        symbol.SetWinbox(null);
        // Only a frame still listed goes back, so that none is queued twice and then handed to two
        // symbols.
        if (activatedWinboxes.Remove(frame))
            EnqueueToPool(frame);
    }

    /// <summary>
    /// Several events may call this for the same win; after the first the list is empty and nothing
    /// happens.
    /// </summary>
    public void DeactivatePool()
    {
        foreach (var frame in activatedWinboxes)
            EnqueueToPool(frame);
        activatedWinboxes.Clear();
    }

    public void OnLinePlayedChange() => DeactivatePool();

    private void OnWinboxCreate(SlotSymbol symbol)
    {
        // A symbol in several wins is announced once for each; it keeps the one frame. Another on top would wash the symbol
        // out under the frames' light, and stay up after the symbol's own is taken back.
        if (symbol.GetSymbolWinboxIndex() < 0 || activatedWinboxes.Exists(frame => frame.GetSlotSymbol() == symbol)
            || GetWinbox(symbol) is not { } frame)
            return;

        // A pooled frame is moved to the symbol, while a standing one keeps its place.
        if (AutomaticWinBoxType)
            frame.Activate(symbol.Node.WorldPosition, symbol);
        else
            frame.Activate(symbol);
        symbol.SetWinbox(frame);
        activatedWinboxes.Add(frame);

        // It appears with its line, once it is known how to dress it.
        if (winBoxUpdateType != WinBoxUpdateType.None)
            frame.Node.Active = false;
    }

    /// <summary>
    /// Relies on the symbols' win starts having been sent before this event, as WinsManager does,
    /// so that the list already holds the line's frames. With winBoxUpdateType None the frames were
    /// left on at creation and are not dressed, scatter wins included.
    /// </summary>
    private void OnWinLineShow(AbstractWinData win, bool isFirstLoopOver)
    {
        if (winBoxUpdateType == WinBoxUpdateType.None || win.lineIndex < AbstractWinData.ScatterLine)
            return;

        foreach (var frame in activatedWinboxes)
        {
            if (win.lineIndex == AbstractWinData.ScatterLine)
                DressForScatter(frame);
            else
                DressForLine(frame, win.lineIndex);
            frame.Activate();
        }
    }

    /// <summary>
    /// The sprite branch takes both remaining modes, Sprite and None, and without a sprite the
    /// picture stays.
    /// </summary>
    private void DressForScatter(Winbox frame)
    {
        if (ScatterWinBoxTextureMode)
            frame.SetTexture(scatterWinBoxTexture);
        else if (ScatterWinBoxColorMode)
            frame.SetColor(scatterWinBoxColor);
        else if (scatterWinBoxSprite != null)
            frame.ChangeSprite(scatterWinBoxSprite);
    }

    private void DressForLine(Winbox frame, int lineIndex)
    {
        if (WinBoxColorMode)
            frame.SetColor(slotManager.GetPayLineColor(lineIndex));
        else if (!WinBoxSpriteMode)
            frame.SetTexture(null);
        else if (SpriteOfLine(lineIndex) is { } sprite)
            frame.ChangeSprite(sprite);
    }

    /// <summary>
    /// Takes back all frames in use, not only those of the given win, as the lines are shown one at
    /// a time.
    /// </summary>
    private void OnWinLineHide(AbstractWinData win) => DeactivatePool();

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Wins.OnSymbolWinStart.AddListener(OnWinboxCreate);
        Events.Wins.OnSymbolWinStop.AddListener(ReturnWinbox);
        Events.Wins.OnCombinedWinsAnimationEnd.AddListener(DeactivatePool);
        Events.Wins.OnLineWinHide.AddListener(OnWinLineHide);
        Events.Wins.StopPlayingWins.AddListener(DeactivatePool);
        Events.Wins.OnLineWinShow.AddListener(OnWinLineShow);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Wins.OnSymbolWinStart.RemoveListener(OnWinboxCreate);
        Events.Wins.OnSymbolWinStop.RemoveListener(ReturnWinbox);
        Events.Wins.OnCombinedWinsAnimationEnd.RemoveListener(DeactivatePool);
        Events.Wins.OnLineWinHide.RemoveListener(OnWinLineHide);
        Events.Wins.StopPlayingWins.RemoveListener(DeactivatePool);
        Events.Wins.OnLineWinShow.RemoveListener(OnWinLineShow);
    }
}
