namespace Lumenfall.Varneleth;

/// <summary>
/// The extra bet: while it is on, the badge is a live wild and a second spreading symbol of the free spins, and every spin costs
/// a fixed amount more; while it is off, the badge stands greyed on the reels and counts for nothing.
/// </summary>
public sealed class ExtraBetHandler_Varneleth : ManagerComponent
{
    /// <summary>Whether the extra bet is on, after every switch.</summary>
    public static readonly LFEvent<bool> OnExtraBetChanged = new();

    /// <summary>Asks for the extra bet to be switched.</summary>
    public static readonly LFEvent<bool> EnableExtraBet = new();

    /// <summary>From the third on, the pays for three or more badges.</summary>
    private const int FirstPaidMatch = 2;

    public int extraBetIndex;
    public int extraAmount = 10;
    public ExpandingSymbolSelector? expandingSymbolSelector;
    public Toggle extraBetToggle = null!;
    public Node ExtraBetActivatedInfo = null!;
    public Node ExtraBetUnActivatedInfo = null!;

    /// <summary>The scene's own reaction to every switch, however it came about.</summary>
    public readonly Signal<bool> OnSwitched = new();

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        slotManager.GetSymbolData(extraBetIndex)?.SetSymbolStatus(SymbolData.SymbolStatus.Disabled);
    }

    public void toggleExtraBet(bool flag)
    {
        extraBetToggle.SetWithoutNotify(flag);
        if (slotManager.GetSymbolData(extraBetIndex) is not { } badge)
            return;

        badge.SetSymbolStatus(flag ? SymbolData.SymbolStatus.Enabled : SymbolData.SymbolStatus.Disabled);
        if (slotManager.GetSymbolSets().ElementAtOrDefault(extraBetIndex) is { } set)
        {
            set.setsType = flag ? SetsType.Scatter : SetsType.Normal;
            foreach (var entry in set.setPays.Skip(FirstPaidMatch))
            {
                entry.animationStatus = flag ? AnimationStatus.HasAnimation : AnimationStatus.NoAnimation;
                entry.payoutStatus = flag ? PayoutStatus.HasPay : PayoutStatus.NoPay;
                entry.pay = 0;
            }
        }

        ToggleActivatedExtraBetInfo(flag);
        ToggleDeactivatedExtraBetInfo(!flag);
        if (flag)
            expandingSymbolSelector?.AddSymbolIndex(extraBetIndex);
        else
            expandingSymbolSelector?.RemoveSymbolIndex(extraBetIndex);
        Events.Bets.SetExtraBet.Dispatch(flag ? extraAmount : 0);
        updateExtraBetMaterial(flag);
        OnSwitched.Invoke(flag);
        OnExtraBetChanged.Dispatch(flag);
    }

    public void ToggleActivatedExtraBetInfo(bool on) => ExtraBetActivatedInfo.Active = on;

    public void ToggleDeactivatedExtraBetInfo(bool on) => ExtraBetUnActivatedInfo.Active = on;

    public void updateExtraBetMaterial(bool flag)
    {
        for (int reel = 0; reel < slotManager.GetReelCount(); reel++)
        {
            foreach (var symbol in slotManager.GetReel(reel)?.GetReelSymbols() ?? [])
            {
                if (symbol.SymbolIndex == extraBetIndex)
                    symbol.ToggleGrayScale(!flag);
            }
        }
    }

    public void OnLinesUpdated(int linesPlayed, int linesPlayedIndex)
    {
        if (linesPlayedIndex == 0 && extraBetToggle.IsOn)
            toggleExtraBet(false);
    }

    public void OnSymbolCreated(ReelHandler reel, SlotSymbol symbol)
    {
        if (symbol.SymbolIndex == extraBetIndex && !extraBetToggle.IsOn)
            symbol.ToggleGrayScale(true);
    }

    public void OnGameStart()
    {
        if (context != Context.FreeSpin)
            updateExtraBetMaterial(false);
        else
            extraBetToggle.IsOn = slotManager.GetPendingGame().enableFeature;
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        extraBetToggle.Interactable = context == Context.Main && slotState == SlotState.ReadyToSpin;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        EnableExtraBet.AddListener(toggleExtraBet);
        Events.Paylines.OnLinesUpdated.AddListener(OnLinesUpdated);
        Events.Reel.OnSymbolCreated.AddListener(OnSymbolCreated);
        Events.Game.OnGameStart.AddListener(OnGameStart);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        EnableExtraBet.RemoveListener(toggleExtraBet);
        Events.Paylines.OnLinesUpdated.RemoveListener(OnLinesUpdated);
        Events.Reel.OnSymbolCreated.RemoveListener(OnSymbolCreated);
        Events.Game.OnGameStart.RemoveListener(OnGameStart);
    }
}
