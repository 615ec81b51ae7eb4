/*
 * Pops up an icon and a percentage when a sound level changes, then hides itself. It subscribes to
 * the hub on creation and starts hidden. Both sound events end in Show, which writes the icon and
 * text, activates the popup and restarts the timer held in pendingHide.
 */
using System.Globalization;

namespace Lumenfall;

/// <summary>Shows the music or effects level for a moment whenever it changes. It needs no mediator.</summary>
public class VolumePopupController : UIController
{
    public Image? SoundIcon;

    /// <summary>Four icons, from silent to loud.</summary>
    public Sprite[] OnOffSprite = null!;

    public Sprite? OnSfxSprite;
    public Sprite? OffSfxSprite;
    public Label? volumeText;
    public float ShowPopupTime = 2;

    private Routine? pendingHide;

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Sound.OnSoundChanged.AddListener(OnSoundChanged);
        Events.Sound.OnSFXSoundChanged.AddListener(OnSFXSoundChanged);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Sound.OnSoundChanged.RemoveListener(OnSoundChanged);
        Events.Sound.OnSFXSoundChanged.RemoveListener(OnSFXSoundChanged);
    }

    /// <summary>
    /// Forgets the timer, which has either just fired or no longer has anything to hide.
    /// </summary>
    public override void Deactivate()
    {
        base.Deactivate();
        pendingHide = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Falls back to the first child node when no component object was assigned.
        componentObject ??= Node.Children.FirstOrDefault();
        AddListeners();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (componentObject != null)
            componentObject.Active = false;
    }

    protected override void OnDestroy()
    {
        // Cancelled so that the delayed call cannot reach a destroyed popup.
        this.CancelDelayedCall(pendingHide);
        base.OnDestroy();
    }

    private void OnSoundChanged(float level)
    {
        // The comparison is exact: 0.6 gives icon 2, and any level not listed, 1 included, gives
        // icon 3. The icon array therefore needs four entries.
        int icon = level switch
        {
            0 => 0,
            0.2f or 0.4f => 1,
            0.6f or 0.8f => 2,
            _ => 3,
        };
        Show(OnOffSprite[icon], level);
    }

    private void OnSFXSoundChanged(float level) => Show(level > 0 ? OnSfxSprite : OffSfxSprite, level);

    private void Show(Sprite? icon, float level)
    {
        if (SoundIcon != null)
            SoundIcon.Sprite = icon;

        // The fraction becomes a whole percentage, so 0.6 is written as "60".
        if (volumeText != null)
            volumeText.Text = ((int)(level * 100)).ToString(CultureInfo.InvariantCulture);

        Activate();
        // Restarts the wait on each change. With the default of 2 seconds, changes at 0 and 1.5
        // seconds hide the popup at 3.5.
        this.CancelDelayedCall(pendingHide);
        pendingHide = this.DelayCall(ShowPopupTime, Deactivate);
    }
}
