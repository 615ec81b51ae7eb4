/*
 * Holds the game's current context and a history of those left behind. Free-pick, info, back and
 * buy-time events all go through LoadContext, which announces a change to the pieces and the hub
 * that keep their own copies.
 */
namespace Lumenfall.Keno;

/// <summary>Says what the game is playing or showing.</summary>
public class KenoContextManager : KenoBaseComponent, IContext<KenoContext>
{
    public KenoContext CurrentContext = KenoContext.None;

    /// <summary>Every context that was left, oldest first.</summary>
    public List<KenoContext> PreviousContexts = [];
    public readonly Signal<KenoContext> OnContextUpdate = new();

    public new virtual KenoContext GetContext() => CurrentContext;

    public virtual KenoContext GetLastContext() => PreviousContexts.LastOrDefault();

    public void SetInitialContext(KenoContext initial)
    {
        // At start-up the current context is None, which LoadContext does not record, so the
        // history stays empty.
        PreviousContexts = [];
        LoadContext(initial);
    }

    public void LoadContext(KenoContext next)
    {
        // Loading the current context again adds no history and announces nothing. Otherwise the
        // field changes before the dispatch, so listeners that call GetContext read the new value.
        if (next == CurrentContext)
            return;

        if (CurrentContext != KenoContext.None)
            PreviousContexts.Add(CurrentContext);

        CurrentContext = next;
        Events.Keno.OnContextUpdated.Dispatch(next);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.Game.OnFreeSpinsWon, (_, _) => LoadContext(KenoContext.FreeSpin));
        Listen(Events.Keno.Game.OnFreeSpinsEnd, (_, _) => LoadContext(KenoContext.Main));
        Listen(Events.Keno.UI.OnInfoClick, () => LoadContext(KenoContext.InfoGUI));
        Listen(Events.Keno.UI.OnBackClick, () => LoadContext(KenoContext.Main));
        Listen(Events.Keno.UI.OnBuytimeClick, () => LoadContext(KenoContext.BuyTime));
        Listen(Events.UI.BuyTime.OnBuyTimePopupDeactivated, () => LoadContext(KenoContext.Main));
    }
}
