/*
 * Appears when the context turns to the settings or the pay table, dispatches the same back event
 * from either, and goes away on a change to another context or on the pay table's own back event.
 */
namespace Lumenfall;

/// <summary>Leaves the settings panel or the pay table.</summary>
public class BackToGameButton : BaseButton
{
    public const string SettingsBackCue = "SettingsBack";

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        HideDisabled();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.Info.OnBackFromInfoClick.AddListener(HideDisabled);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.Info.OnBackFromInfoClick.RemoveListener(HideDisabled);
    }

    /// <summary>
    /// The click leaves the button as it is; hiding it is up to the listener and the context
    /// update.
    /// </summary>
    public override void OnClick() => Events.UI.OnBackClick.Dispatch();

    public override void ApplyTheme(SlotUITheme theme)
    {
        base.ApplyTheme(theme);
        SetSprites(theme.backButtonSprite, theme.backButtonSpriteHighlighted, theme.backButtonSpritePressed, null);
    }

    protected override void OnContextUpdated(Context context)
    {
        base.OnContextUpdated(context);
        if (context is Context.SettingsUI or Context.InfoGUI)
            ShowEnabled();
        else
            Deactivate();
    }

    /// <summary>
    /// A missing player is logged only while sounds are on. In the settings the back cue replaces
    /// the base sound, and elsewhere the base method plays.
    /// </summary>
    public override void playAudio()
    {
        if (!playSounds)
            return;

        if (AudioPlayer == null)
            ColorDebug.Log(ControlSound.MissingPlayer);
        else if (context == Context.SettingsUI)
            AudioPlayer.Play(SettingsBackCue);
        else
            base.playAudio();
    }

    public void OnInfoOpenClick() => ShowEnabled();

    public void OnSettingsOpenClick() => ShowEnabled();
}
