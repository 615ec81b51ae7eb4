/*
 * Ties the page buttons to the InfoGUI context and hides them on either back event, without
 * waiting for a state update.
 */
namespace Lumenfall;

/// <summary>Turns the pay table's pages, by a click or by an arrow key.</summary>
public abstract class InfoPageButton(Key key) : BaseButton
{
    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.OnBackClick.AddListener(Deactivate);
        Events.UI.Info.OnBackFromInfoClick.AddListener(Deactivate);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnBackClick.RemoveListener(Deactivate);
        Events.UI.Info.OnBackFromInfoClick.RemoveListener(Deactivate);
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        ShowOnlyIn(Context.InfoGUI);
    }

    protected override void OnUpdate()
    {
        // The key calls OnClick directly, not through the button, so the context is checked here
        // as well.
        if (context == Context.InfoGUI && Input.KeyUp(key))
            OnClick();
    }
}
