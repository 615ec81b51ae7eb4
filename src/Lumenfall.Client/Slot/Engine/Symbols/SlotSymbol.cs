namespace Lumenfall;

/// <summary>One view of a symbol: on a reel, in the pool, or as the template that the views are made from.</summary>
public partial class SlotSymbol : UIComponent
{
    /// <summary>How the symbol is played down while others win.</summary>
    public enum WinEffect { None, DarkSprite, GrayScale }

    /// <summary>With <see cref="Once"/>, this multiplier is the last one that a line counts.</summary>
    public enum SymbolMultiplierType { All, Once }

    public SymbolData symbolData = new();

    /// <summary>On a template: makes another view like it, off stage.</summary>
    public Func<SlotSymbol>? build;

    public Image? spriteRenderer;

    /// <summary>Images that repeat the symbol's picture, such as its shine and its shadow.</summary>
    public List<Image> overlays = [];

    public Node? DarkSprite;
    public Animator? symbolAnimator;
    public SymbolMask spriteMaskInteraction = SymbolMask.VisibleInsideMask;
    public Winbox? winbox;
    public Winbox? freeSpinwinbox;

    /// <summary>The template of the symbol's win frame; negative for no frame.</summary>
    public int winboxIndex;

    public int freeSpinWinboxIndex;
    public Image? backgroundSprite;
    public int backgroundOrderOffset = -2;
    public WinEffect winEffect;
    public int symbolMultiplier = 1;
    public SymbolMultiplierType symbolMultiplierType;
    public int defaultSymbolOrder;
    public readonly SymbolEvents symbolEvents = new();

    private SymbolCoordinates symbolCoordinates;

    public SymbolData Data => symbolData;

    public int SymbolIndex => symbolData.symbolIndex;

    /// <summary>A new view of this template under <paramref name="parent"/>, listening to the slot.</summary>
    public SlotSymbol Copy(Node parent, SlotManager slot)
    {
        var view = build?.Invoke() ?? throw new InvalidOperationException($"{Node.Name} is not a symbol template.");
        view.symbolData = symbolData;
        view.Node.SetParent(parent, false);
        view.Initialize(slot, slot.GetContextManager(), slot);
        return view;
    }

    /// <summary>Forgets what an earlier spin did to this view.</summary>
    public virtual void ResetTo(SlotSymbol template)
    {
        symbolData = template.symbolData;
        symbolMultiplier = template.symbolMultiplier;
        isPlayingWin = false;
        ToggleBlur(false);
        ResetSortOrder(0);
        SetSpriteMaskInteraction(template.spriteMaskInteraction);
        if (spriteRenderer == null)
            return;

        spriteRenderer.Color = template.spriteRenderer?.Color ?? Color.White;
        spriteRenderer.FlipX = spriteRenderer.FlipY = false;
    }

    public override void Activate()
    {
        base.Activate();
        Node.Active = true;
        ToggleBackground(false);
        ToggleWinEffect(false);
        Events.Symbol.OnSymbolActivated.Dispatch(this);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        Node.Active = false;
        ToggleWinEffect(false);
        Events.Symbol.OnSymbolDeactivated.Dispatch(this);
    }

    public Winbox? GetSymbolWinbox() => context == Context.FreeSpin ? freeSpinwinbox : winbox;

    public int GetSymbolWinboxIndex() => context == Context.FreeSpin ? freeSpinWinboxIndex : winboxIndex;

    public void SetWinbox(Winbox? frame) => winbox = frame;

    public int GetSymbolMultiplier() => symbolMultiplier;

    public void SetSymbolMultiplier(int multiplier) => symbolMultiplier = multiplier;

    public SymbolCoordinates GetSymbolCoordinates() => symbolCoordinates;

    public void SetSymbolCoordinates(int column, int row, int gridIndex) => symbolCoordinates = new(column, row, gridIndex);

    public void SetSymbolCoordinates(SymbolCoordinates coordinates) => symbolCoordinates = coordinates;

    public Image? GetSpriteRenderer()
    {
        FindReferences();
        return spriteRenderer;
    }

    private void FindReferences()
    {
        spriteRenderer ??= Node.GetInChildren<Image>();
        symbolAnimator ??= Node.GetInChildren<Animator>();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        FindReferences();
        defaultSymbolOrder = GetSortOrder();
        UpdateSymbolMask();
    }

    /// <summary>The presentation's opening comes before this event, so a symbol may be celebrating already.</summary>
    protected virtual void OnWinsStarted() => ToggleWinEffect(!isPlayingWin);

    protected override void OnSlotStateUpdated(SlotState state)
    {
        base.OnSlotStateUpdated(state);
        if (state == SlotState.Spinning)
            ToggleWinEffect(false);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Wins.OnWinsStarted.AddListener(OnWinsStarted);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Wins.OnWinsStarted.RemoveListener(OnWinsStarted);
    }
}
