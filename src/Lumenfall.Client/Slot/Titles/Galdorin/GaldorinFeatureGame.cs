namespace Lumenfall.Galdorin;

/// <summary>
/// A feature game of Galdorin's sea: a popup announces it, the title's play follows, and a result popup shows the round's win
/// until the spin or take button closes it.
/// </summary>
public abstract class GaldorinFeatureGame : ManagerComponent
{
    public BonusState bonusState;
    public Action<string> playCue = _ => { };

    /// <summary>The mini game that this game stages.</summary>
    protected abstract MiniGameType Type { get; }

    protected abstract GaldorinPopup IntroPopup { get; }

    protected abstract GaldorinResultPopup ResultPopup { get; }

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        IntroPopup.InitializePopup(manager, context, state);
        ResultPopup.InitializePopup(manager, context, state);
    }

    public void ActivateBonusPopup(MiniGameType type)
    {
        if (type == Type)
            IntroPopup.ActivatePopup();
    }

    public abstract void OnSpinClick();

    public void OnTakeClick()
    {
        if (bonusState == BonusState.End)
            CloseResult();
    }

    protected void CloseResult()
    {
        bonusState = BonusState.None;
        ResultPopup.DeactivatePopup();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        GaldorinMiniGameEvents.ActivateBonusPopup.AddListener(ActivateBonusPopup);
        Events.UI.OnSpinClick.AddListener(OnSpinClick);
        Events.UI.OnTakeClick.AddListener(OnTakeClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        GaldorinMiniGameEvents.ActivateBonusPopup.RemoveListener(ActivateBonusPopup);
        Events.UI.OnSpinClick.RemoveListener(OnSpinClick);
        Events.UI.OnTakeClick.RemoveListener(OnTakeClick);
    }
}
