/*
 * Stays hidden until the context becomes InfoGUI or OnInfoOpenClick is called, and hides again on
 * OnBackClick or its own click.
 */
namespace Lumenfall;

/// <summary>Closes the pay table.</summary>
public class InfoBackToGameButton : BaseButton
{
    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        HideDisabled();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.OnBackClick.AddListener(HideDisabled);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnBackClick.RemoveListener(HideDisabled);
    }

    public override void OnClick()
    {
        Events.UI.Info.OnBackFromInfoClick.Dispatch();
        // The button doesn't listen to OnBackFromInfoClick, the event it has just raised, so it
        // has to hide itself.
        Deactivate();
    }

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(theme.infoBackToHomeSprite, theme.infoBackToHomeHighlighted, theme.infoBackToHomePressed, null);
    }

    protected override void OnContextUpdated(Context context)
    {
        base.OnContextUpdated(context);
        // Only the way in is handled here; leaving InfoGUI doesn't hide the button by itself.
        if (context == Context.InfoGUI)
            ShowEnabled();
    }

    public void OnInfoOpenClick() => ShowEnabled();
}
