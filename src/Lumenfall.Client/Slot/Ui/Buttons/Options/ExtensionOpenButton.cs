/*
 * Stands in for the close button while the drawer is shut: a click announces the opening and hides
 * the button, and the close event or either back event brings it back.
 */
namespace Lumenfall;

/// <summary>Opens the options drawer.</summary>
public class ExtensionOpenButton : BaseButton
{
    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        ShowEnabled();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        // Leaving a panel can be announced by either back event, and entering one deactivates the
        // button, so both have to restore it.
        Events.UI.OnBackClick.AddListener(ShowEnabled);
        Events.UI.Info.OnBackFromInfoClick.AddListener(ShowEnabled);
        Events.UI.OnExtensionsCloseClick.AddListener(ShowEnabled);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnBackClick.RemoveListener(ShowEnabled);
        Events.UI.Info.OnBackFromInfoClick.RemoveListener(ShowEnabled);
        Events.UI.OnExtensionsCloseClick.RemoveListener(ShowEnabled);
    }

    public override void OnClick()
    {
        Events.UI.OnExtensionsOpenClick.Dispatch();
        HideDisabled();
    }

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(theme.OptionsOpenSprite, theme.OptionsOpenSpriteHighlighted, theme.OptionsOpenSpritePressed, null);
    }

    protected override void OnContextUpdated(Context context)
    {
        base.OnContextUpdated(context);
        // This only hides. A return to the main context does not show the button from here; that
        // rests on the listeners.
        if (context is Context.InfoGUI or Context.SettingsUI)
            Deactivate();
    }
}
