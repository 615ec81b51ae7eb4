/*
 * Gives a toggle its sounds, its hooks and its link to the game's enabled state. The control's own
 * change event runs OnValueChanged, which plays the cue for the direction and then invokes the
 * matching hook; AutoToggle extends it with the actual switching. Enable and Disable share
 * SetInteractable.
 */
using Sounds = Lumenfall.Keno.SoundController_Keno.Sounds;

namespace Lumenfall.Keno;

/// <summary>A keno on/off control with a cue for each direction.</summary>
public abstract class BaseToggle : KenoUIComponent
{
    public readonly ToggleEvents toggleEvents = new();
    public Sounds AutoPlayOffSound = Sounds.AutoPlayOff;
    public Sounds AutoPlayOnSound = Sounds.AutoPlayOn;
    public Image? image;
    public bool playSounds = true;
    public Toggle? toggle;
    public ToggleType toggleType;

    protected AudioPlayer? AudioPlayer;

    public enum ToggleType { None, Auto }

    public override void Enable() => SetInteractable(true, toggleEvents.OnToggleEnabled);

    public override void Disable() => SetInteractable(false, toggleEvents.OnToggleDisabled);

    public virtual void OnValueChanged(bool isOn)
    {
        // The base does only the cue and the hook. An override has to call it to keep them, and
        // must update the control itself when code makes the change.
        playAudio(isOn ? AutoPlayOnSound : AutoPlayOffSound);
        (isOn ? toggleEvents.OnToggleTurnedOn : toggleEvents.OnToggleTurnedOff).Invoke();
    }

    public virtual void playAudio(Sounds cue)
    {
        // The cue travels as the name of its enum member, so renaming a member changes the sound
        // that is asked for.
        if (playSounds)
            ControlSound.Play(AudioPlayer, cue.ToString());
    }

    /// <summary>For a scene's builder: takes the toggle and its image from the node that is shown and hidden.</summary>
    public void SetupComponents()
    {
        componentObject ??= Node;
        toggle ??= componentObject.Get<Toggle>();
        image ??= componentObject.Get<Image>();
    }

    /// <summary>Takes over the visuals and the cues of another toggle.</summary>
    public void SetupToggle(BaseToggle twin)
    {
        (image, toggle, componentObject, text) = (twin.image, twin.toggle, twin.componentObject, twin.text);
        (playSounds, AutoPlayOnSound, AutoPlayOffSound) = (twin.playSounds, twin.AutoPlayOnSound, twin.AutoPlayOffSound);
    }

    /// <summary>
    /// Existing may be null, and then there is no audio player.
    /// </summary>
    protected override void OnCreate() => AudioPlayer = SlotSingleton.Existing?.AudioPlayerKeno;

    protected override void AddListeners()
    {
        base.AddListeners();
        // The toggle must be set before the listeners are added, or its changes go unheard.
        if (toggle != null)
            Listen(toggle.OnValueChanged, OnValueChanged);
    }

    private void SetInteractable(bool usable, Signal hook)
    {
        // Without a toggle the hook does not run either.
        if (toggle == null)
            return;

        toggle.Interactable = usable;
        hook.Invoke();
    }
}
