/*
 * Works as the counterpart of the open button: it starts deactivated, activates when the drawer is
 * opened, and on a click announces the close and deactivates itself.
 */
namespace Lumenfall;

/// <summary>Closes the options drawer, also by itself when play returns to the reels.</summary>
public class ExtensionCloseButton : BaseButton
{
    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        Deactivate();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.OnExtensionsOpenClick.AddListener(Activate);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnExtensionsOpenClick.RemoveListener(Activate);
    }

    public override void OnClick()
    {
        Events.UI.OnExtensionsCloseClick.Dispatch();
        Deactivate();
    }

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(theme.OptionsCloseSprite, theme.OptionsCloseSpriteHighlighted, theme.OptionsCloseSpritePressed, null);
    }

    protected override void OnContextUpdated(Context context)
    {
        base.OnContextUpdated(context);
        // Going through OnClick dispatches the close event too, so listeners see the same close as
        // after a press. The drawer is not checked first, so the event also goes out when it was
        // already shut.
        if (context is Context.Main or Context.ReSpin)
            OnClick();
    }
}
