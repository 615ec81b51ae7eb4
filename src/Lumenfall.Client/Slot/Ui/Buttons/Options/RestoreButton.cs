/*
 * Mirrors the full-screen button: it is active while the screen is full, hides itself on a click
 * before announcing the restore, and reappears on the full-screen event.
 */
namespace Lumenfall;

/// <summary>Leaves full screen. Escape clicks it, whether it is shown or not.</summary>
public class RestoreButton : BaseButton
{
    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        // The real screen mode is read once, here. Afterwards the button follows the full-screen
        // event and its own click.
        ToggleActivation(Screen.FullScreen);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.OnFullscreenClick.AddListener(ShowEnabled);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnFullscreenClick.RemoveListener(ShowEnabled);
    }

    public override void OnClick()
    {
        Deactivate();
        Events.UI.OnRestoreClick.Dispatch();
    }

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(
            theme.MinimizedScreenSprite, theme.MinimizedScreenSpriteHighlighted,
            theme.MinimizedScreenSpritePressed, null);
    }

    protected override void OnUpdate()
    {
        // Escape takes the same path as a press, so the restore event goes out as well.
        if (Input.KeyDown(Key.Escape))
            OnClick();
    }
}
