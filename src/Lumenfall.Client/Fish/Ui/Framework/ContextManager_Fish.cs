/*
 * Turns hub events for the info pages, the back buttons and the buy-time popup into a current
 * context with a history. Every change goes through LoadContext, which records the old context and
 * then tells its own signal and the hub.
 */
using ContextEvent = Lumenfall.Engine.Signal<Lumenfall.Fish.FishContext>;

namespace Lumenfall.Fish;

/// <summary>Keeps what the scene is showing, and what it showed before.</summary>
public sealed class ContextManager_Fish : ManagerComponent_Fish, IContext<FishContext>
{
    public readonly ContextEvent OnContextUpdate = new();

    public FishContext CurrentContext { get; private set; }

    public List<FishContext> PreviousContexts { get; private set; } = [];

    /// <summary>
    /// The class names IContext itself, so calls through that interface land here and not on the
    /// base method.
    /// </summary>
    public new FishContext GetContext() => CurrentContext;

    /// <summary>
    /// An empty history gives None, the enum's zero value.
    /// </summary>
    public FishContext GetLastContext() => PreviousContexts.LastOrDefault();

    public void LoadContext(FishContext next)
    {
        if (next == CurrentContext)
            return;

        // None is not recorded: going from None to Main to InfoGUI leaves just Main in the
        // history.
        if (CurrentContext != FishContext.None)
            PreviousContexts.Add(CurrentContext);
        // Set before the announcements, so that listeners who ask get the new context.
        CurrentContext = next;
        OnContextUpdate.Invoke(next);
        Events_Fish.OnContextUpdated.Dispatch(next);
    }

    public void SetInitialContext(FishContext first)
    {
        PreviousContexts = [FishContext.Main];
        LoadContext(first);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        LoadOn(Events_Fish.UI.Info.OnInfoOpenClick, FishContext.InfoGUI);
        LoadOn(Events_Fish.UI.OnBackClick, FishContext.Main);
        LoadOn(Events_Fish.UI.Info.OnBackFromInfoClick, FishContext.Main);
        LoadOn(Events.UI.BuyTime.OnBuyTimeClick, FishContext.BuyTime);
        LoadOn(Events.UI.BuyTime.OnBuyTimePopupDeactivated, FishContext.Main);
    }

    private void LoadOn(LFEvent hubEvent, FishContext next) => Listen(hubEvent, () => LoadContext(next));
}
