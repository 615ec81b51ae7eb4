/*
 * Opens and closes the lobby's settings panel and turns its controls into events that other code
 * acts on. Each Activate works out from the session and the screen mode which controls to show, so
 * a change of login or shop type is picked up at the next opening. The sound icon is kept apart
 * from this: it takes its first state from the stored level and then follows OnSoundChanged.
 */
namespace Lumenfall;

/// <summary>The lobby's settings: sound, full screen and, in a sweepstakes shop, pre-reveal and buy time.</summary>
public class HomeSettingsPanelController : UIController
{
    /// <summary>
    /// OnCreate reads this stored level once, so the icon is right before any sound event; with
    /// nothing stored, the level of 100 counts as on.
    /// </summary>
    private const string MusicLevelKey = "SoundKey";
    private const int FullLevel = 100;

    public Button? FullScreenButton;
    public Button? RestoreButton;
    public Button? Sound;
    public Button? BuyTime;
    public Toggle? PreReveal;

    /// <summary>Shown while the sound is on.</summary>
    public Node? OnSprite;

    public override void Activate()
    {
        Show(PreReveal, Session.LoggedIn && !Session.IsClassic, "Pre Reveal button");
        Show(BuyTime, Session.LoggedIn && Session.IsSweepstakes, "Buy Time button");
        Show(Sound, true, "Sound Toggle");
        Show(FullScreenButton, !Screen.FullScreen, "FullScreen Toggle");
        // The two buttons take turns in one role, so restore is shown only in full screen. Without
        // a full-screen button, restore is left as it is.
        if (FullScreenButton != null)
            RestoreButton?.Node.Active = Screen.FullScreen;

        // The choice outlives the scene that holds the switch.
        PreReveal?.SetWithoutNotify(Session.Data.IsPreReveal);
        base.Activate();
    }

    public void OnPrevealClick(bool isOn) => Events.Menu.OnPreRevealClick.Dispatch(isOn);

    public void OnSoundButtonClick() => Events.UI.OnVolumeClick.Dispatch();

    public void OnBuyTimeClick()
    {
        Events.UI.BuyTime.OnBuyTimeClick.Dispatch();
        Deactivate();
    }

    public void OnFullScreenClick()
    {
        // The buttons are swapped by hand here; the next Activate sets them again from the real
        // screen mode.
        RestoreButton?.Node.Active = true;
        FullScreenButton?.Node.Active = false;
        Events.UI.OnFullscreenClick.Dispatch();
        Deactivate();
    }

    public void OnRestoreClick()
    {
        RestoreButton?.Node.Active = false;
        FullScreenButton?.Node.Active = true;
        Deactivate();
        Events.UI.OnRestoreClick.Dispatch();
    }

    public void OnFullScreenPointerDown()
    {
    }

    protected override void OnCreate() => OnSoundChanged(Prefs.GetInt(MusicLevelKey, FullLevel));

    protected override void OnStart()
    {
        PreReveal?.Node.Active = false;
        BuyTime?.Node.Active = false;
        Deactivate();
    }

    protected override void OnEnable()
    {
        Events.Menu.OnSettingsClick.AddListener(Activate);
        Events.Sound.OnSoundChanged.AddListener(OnSoundChanged);
        Events.Menu.OnSettingsCloseClick.AddListener(Deactivate);
    }

    protected override void OnDisable()
    {
        Events.Menu.OnSettingsClick.RemoveListener(Activate);
        Events.Sound.OnSoundChanged.RemoveListener(OnSoundChanged);
        Events.Menu.OnSettingsCloseClick.RemoveListener(Deactivate);
    }

    /// <summary>
    /// A control that is not assigned is logged and skipped, so a scene may leave some out.
    /// </summary>
    private static void Show(Behaviour? control, bool shown, string name)
    {
        if (control == null)
            Log.Info($"{name} Reference Not Assigned");
        else
            control.Node.Active = shown;
    }

    private void OnSoundChanged(float level) => OnSprite?.Active = level > 0;
}
