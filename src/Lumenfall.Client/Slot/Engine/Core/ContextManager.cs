/*
 * Turns UI and feature events into the slot's current context and keeps a history for finding the
 * way back. The handlers end in LoadContext, which records the context being left, switches, and
 * then tells its own signal and the global slot event. Features that can interrupt another context
 * end through Leave, which returns to the last history entry, while closing a page or ending free
 * spins goes straight to Main. SetInitialContext seeds the history before the first load.
 */
namespace Lumenfall;

/// <summary>Decides what the slot is playing or showing, and remembers what came before.</summary>
public class ContextManager : ManagerComponent, IContext<Context>
{
    public readonly Signal<Context> OnContextUpdate = new();
    public Context CurrentContext;

    /// <summary>Only grows: going back to an entry adds the context that was left.</summary>
    public List<Context> PreviousContexts = [];

    public virtual Context GetContext() => CurrentContext;

    /// <summary>
    /// An empty history answers Main, so a caller gets a playable context before anything was
    /// recorded.
    /// </summary>
    public virtual Context GetLastContext() => PreviousContexts.LastOrDefault(Context.Main);

    public void SetInitialContext(Context initial)
    {
        // Respins are seeded as if they had begun inside free spins. From a fresh start the
        // history is [Main, FreeSpin], so when the respins end, Leave loads FreeSpin.
        PreviousContexts = initial == Context.ReSpin ? [Context.Main, Context.FreeSpin] : [Context.Main];
        LoadContext(initial);
    }

    public void LoadContext(Context next)
    {
        // Loading the current context again changes nothing, so a repeated event adds no history
        // entry and notifies no listener.
        if (next == CurrentContext)
            return;

        // None, the starting value, is not recorded, so Leave cannot return to it by way of this
        // entry.
        if (CurrentContext != Context.None)
            PreviousContexts.Add(CurrentContext);
        // Set before both notifications, so a listener that asks GetContext already gets the new
        // value.
        CurrentContext = next;
        OnContextUpdate.Invoke(next);
        Events.Slot.OnContextUpdated.Dispatch(next);
    }

    /// <summary>
    /// Goes back if the feature is still current; a late end event is ignored. For example,
    /// MiniGame loaded from FreeSpin leaves FreeSpin as the last entry, so ending it loads FreeSpin
    /// and records MiniGame.
    /// </summary>
    private void Leave(Context feature)
    {
        if (CurrentContext == feature)
            LoadContext(GetLastContext());
    }

    /// <summary>
    /// Ignores the history, unlike Leave.
    /// </summary>
    private void LoadMain() => LoadContext(Context.Main);

    private void OnInfoOpen() => LoadContext(Context.InfoGUI);

    private void OnSettingsOpen() => LoadContext(Context.SettingsUI);

    private void OnDoubleClick() => LoadContext(Context.TakeAndDouble);

    private void OnBuyTimeClick() => LoadContext(Context.BuyTime);

    /// <summary>
    /// The count is unused here; the parameter is needed to match the signal.
    /// </summary>
    private void OnFreeSpinsStart(int count) => LoadContext(Context.FreeSpin);

    private void OnFreeSpinsEnd(long win) => LoadMain();

    private void OnMinigameStart(int symbolIndex) => LoadContext(Context.MiniGame);

    private void OnMinigameEnd(int symbolIndex) => Leave(Context.MiniGame);

    private void OnReSpinStart(int count) => LoadContext(Context.ReSpin);

    private void OnReSpinEnd() => Leave(Context.ReSpin);

    private void OnTakeAndDoubleEnd() => Leave(Context.TakeAndDouble);

    protected override void AddListeners()
    {
        // The base listeners keep the inherited context and slotState fields up to date, including
        // after this manager's own dispatch.
        base.AddListeners();
        Events.UI.Info.OnInfoOpenClick.AddListener(OnInfoOpen);
        Events.UI.OnBackClick.AddListener(LoadMain);
        Events.UI.Info.OnBackFromInfoClick.AddListener(LoadMain);
        Events.UI.Settings.OnSettingsOpenClick.AddListener(OnSettingsOpen);
        Events.UI.TakeDouble.OnDoubleClick.AddListener(OnDoubleClick);
        Events.UI.BuyTime.OnBuyTimeClick.AddListener(OnBuyTimeClick);
        Events.UI.BuyTime.OnBuyTimePopupDeactivated.AddListener(LoadMain);
        Events.FreeSpins.OnFreeSpinsStart.AddListener(OnFreeSpinsStart);
        Events.FreeSpins.OnFreeSpinsEnd.AddListener(OnFreeSpinsEnd);
        Events.Minigame.OnMinigameStart.AddListener(OnMinigameStart);
        Events.Minigame.OnMinigameEnd.AddListener(OnMinigameEnd);
        Events.ReSpin.OnReSpinStart.AddListener(OnReSpinStart);
        Events.ReSpin.OnReSpinEnd.AddListener(OnReSpinEnd);
        Events.TakeAndDouble.OnTakeAndDoubleEnd.AddListener(OnTakeAndDoubleEnd);
    }

    /// <summary>
    /// Must mirror AddListeners pair by pair. A listener left behind would go on changing the
    /// context after the manager is deinitialised or destroyed.
    /// </summary>
    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.Info.OnInfoOpenClick.RemoveListener(OnInfoOpen);
        Events.UI.OnBackClick.RemoveListener(LoadMain);
        Events.UI.Info.OnBackFromInfoClick.RemoveListener(LoadMain);
        Events.UI.Settings.OnSettingsOpenClick.RemoveListener(OnSettingsOpen);
        Events.UI.TakeDouble.OnDoubleClick.RemoveListener(OnDoubleClick);
        Events.UI.BuyTime.OnBuyTimeClick.RemoveListener(OnBuyTimeClick);
        Events.UI.BuyTime.OnBuyTimePopupDeactivated.RemoveListener(LoadMain);
        Events.FreeSpins.OnFreeSpinsStart.RemoveListener(OnFreeSpinsStart);
        Events.FreeSpins.OnFreeSpinsEnd.RemoveListener(OnFreeSpinsEnd);
        Events.Minigame.OnMinigameStart.RemoveListener(OnMinigameStart);
        Events.Minigame.OnMinigameEnd.RemoveListener(OnMinigameEnd);
        Events.ReSpin.OnReSpinStart.RemoveListener(OnReSpinStart);
        Events.ReSpin.OnReSpinEnd.RemoveListener(OnReSpinEnd);
        Events.TakeAndDouble.OnTakeAndDoubleEnd.RemoveListener(OnTakeAndDoubleEnd);
    }
}
