/*
 * Plays effects through a growing pool of sources, and steps the stored volume levels when a
 * volume button is clicked. Both public play methods lead to PlayShot, which takes an idle source,
 * starts the clip and lists a record of it. StopIdentifier and StopAllAudios work from those
 * records, whereas StopAllSFX goes over the sources themselves. OnCreate prepares the music
 * source, fills the pool and adds the event listeners, which OnDestroy takes off again.
 */
namespace Lumenfall;

/// <summary>The audio output: one source for music, a pool for effects, and the two stored volume levels.</summary>
public partial class SoundManager : BaseBehaviour
{
    public const string SoundKey = "SoundKey";
    public const string SoundKeySFX = "SoundKeySFX";
    public const int FullLevel = 100;

    private const int PoolSize = 8;

    public Action? OnAllSfxStop;
    public int SoundIncrementValue = 25;

    /// <summary>The template of the pool's sources.</summary>
    public AudioSource soundFx = null!;

    private readonly List<AudioSource> AudioSources = [];
    /// <summary>
    /// Holds at most one record for a source. An effect that ends by itself stays listed until its
    /// source is reused or a stop by cue or of everything removes it.
    /// </summary>
    private readonly List<SlotAudioSource> slotAudioSourcesList = [];

    /// <summary>0 to 100. New effects follow this level too, as most screens have only the one button.</summary>
    public int SoundLevel
    {
        get => Prefs.GetInt(SoundKey, FullLevel);
        set => Prefs.SetInt(SoundKey, value);
    }

    public int SoundLevelSFX
    {
        get => Prefs.GetInt(SoundKeySFX, FullLevel);
        set => Prefs.SetInt(SoundKeySFX, value);
    }

    public SlotAudioSource? PlayOneShot(Sound? clip, string identifier, float volume = 1, float pan = 0, Action? onComplete = null) =>
        PlayShot(clip, identifier, volume, pan, onComplete, loop: false);

    public SlotAudioSource? PlayLoopedShot(
        Sound? clip, string identifier, float volume = 1, float pan = 0, Action? onComplete = null) =>
        PlayShot(clip, identifier, volume, pan, onComplete, loop: true);

    /// <summary>Stops the effects of one cue and runs their completion actions.</summary>
    public void StopIdentifier(string identifier) =>
        StopNewestFirst(slotAudioSourcesList.FindAll(sound => sound.identifier == identifier));

    /// <summary>Stops every effect and runs the completion actions. The music plays on.</summary>
    public void StopAllAudios() => StopNewestFirst([.. slotAudioSourcesList]);

    /// <summary>Silences every effect without running completion actions.</summary>
    public void StopAllSFX()
    {
        // The routines go first: one that belongs to a looped effect waits for its source to fall
        // silent, so stopping the source would otherwise set off the completion action.
        StopAllRoutines();
        foreach (var source in AudioSources)
            source.Stop();

        OnAllSfxStop?.Invoke();
    }

    public void OnSoundClick()
    {
        SoundLevel = NextLevel(SoundLevel);
        ApplyMusicVolume();
        SetEffectVolumes(ToVolume(SoundLevel));
        Events.Sound.OnSoundChanged.Dispatch(ToVolume(SoundLevel));
    }

    public void OnSFXSoundClick()
    {
        SoundLevelSFX = NextLevel(SoundLevelSFX);
        SetEffectVolumes(ToVolume(SoundLevelSFX));
        Events.Sound.OnSFXSoundChanged.Dispatch(ToVolume(SoundLevelSFX));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BG_Source.Loop = true;
        ApplyMusicVolume();
        while (AudioSources.Count < PoolSize)
            AddAudioSource();

        Events.UI.OnVolumeClick.AddListener(OnSoundClick);
        Events.Keno.UI.OnVolumeClick.AddListener(OnSoundClick);
        Events.UI.OnSFXVolumeClick.AddListener(OnSFXSoundClick);
        Events.Wins.OnWinsStarted.AddListener(OnWinsStarted);
        Events.Keno.OnWinStateUpdated.AddListener(OnKenoWinStateUpdated);
        Events.Slot.OnSlotStateUpdated.AddListener(OnSlotStateUpdated);
        Events.Keno.OnKenoStateUpdated.AddListener(OnKenoStateUpdated);
        Events.Scene.OnSceneChanged.AddListener(OnSceneChanged);
    }

    /// <summary>
    /// Mirrors the listeners added in OnCreate. A listener added there needs its removal here, or
    /// the event would go on calling a destroyed manager.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Events.UI.OnVolumeClick.RemoveListener(OnSoundClick);
        Events.Keno.UI.OnVolumeClick.RemoveListener(OnSoundClick);
        Events.UI.OnSFXVolumeClick.RemoveListener(OnSFXSoundClick);
        Events.Wins.OnWinsStarted.RemoveListener(OnWinsStarted);
        Events.Keno.OnWinStateUpdated.RemoveListener(OnKenoWinStateUpdated);
        Events.Slot.OnSlotStateUpdated.RemoveListener(OnSlotStateUpdated);
        Events.Keno.OnKenoStateUpdated.RemoveListener(OnKenoStateUpdated);
        Events.Scene.OnSceneChanged.RemoveListener(OnSceneChanged);
    }

    /// <summary>
    /// The cast keeps the division from being done in integers, where 75 / 100 would give 0 instead
    /// of 0.75.
    /// </summary>
    private static float ToVolume(int level) => level / (float)FullLevel;

    private static IEnumerator<Wait> RunAfter(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    /// <summary>
    /// Steps upward and wraps to silence after the top: with a step of 25, 75 gives 100 and 100
    /// gives 0. The clamp covers levels off the grid, so 90 gives 100 and not 115.
    /// </summary>
    private int NextLevel(int level) => level < FullLevel ? Math.Clamp(level + SoundIncrementValue, 0, FullLevel) : 0;

    private void SetEffectVolumes(float volume)
    {
        foreach (var sound in slotAudioSourcesList)
            sound.source.Volume = volume;
    }

    /// <summary>
    /// Returns the record of the started effect, or null for a missing clip, which is reported
    /// under the identifier.
    /// </summary>
    private SlotAudioSource? PlayShot(Sound? clip, string identifier, float volume, float pan, Action? onComplete, bool loop)
    {
        if (clip == null)
        {
            SoundController.CueMissing.Dispatch(identifier);
            return null;
        }

        var source = GetAudioSource();
        // An idle source may still be listed for an effect that has ended. Dropping that record
        // keeps a later stop of the old cue from cutting off the new clip.
        for (var index = slotAudioSourcesList.Count - 1; index >= 0; index--)
        {
            if (slotAudioSourcesList[index].source == source)
                slotAudioSourcesList.RemoveAt(index);
        }

        source.Loop = loop;
        // The caller's volume scales the stored level: level 50 and volume 0.5 give 0.25.
        source.Volume = ToVolume(SoundLevel) * volume;
        source.Pan = Math.Clamp(pan, -1, 1);
        source.Clip = clip;
        source.Play();

        // Without a completion action there is nothing to wait for, so no routine starts. A single
        // shot waits for the clip's length, a looped one until its source stops playing.
        var completion = onComplete == null ? null : StartRoutine(RunAfter(EndOf(source, clip), onComplete));
        var sound = new SlotAudioSource(this, identifier, source, onComplete, completion);
        slotAudioSourcesList.Add(sound);
        return sound;

        static Wait EndOf(AudioSource source, Sound clip) =>
            source.Loop ? Wait.Until(() => !source.IsPlaying) : Wait.Seconds(clip.Length);
    }

    /// <summary>
    /// When every source is busy the pool grows by one, so a new effect does not cut off a running
    /// one.
    /// </summary>
    private AudioSource GetAudioSource() => AudioSources.Find(source => !source.IsPlaying) ?? AddAudioSource();

    private AudioSource AddAudioSource()
    {
        var source = Node.Child("Effect").Add(new AudioSource { Volume = 1, Pitch = soundFx.Pitch });
        AudioSources.Add(source);
        return source;
    }

    /// <summary>
    /// Expects a copy of the live list, as both callers pass, because completion actions may change
    /// the live one. Remove returns false for a record that such an action has already displaced,
    /// and that sound is then left alone.
    /// </summary>
    private void StopNewestFirst(List<SlotAudioSource> sounds)
    {
        // A completion action may start a clip, and so take over the source of a sound that is still to be visited.
        for (var index = sounds.Count - 1; index >= 0; index--)
        {
            if (slotAudioSourcesList.Remove(sounds[index]))
                sounds[index].StopAudio();
        }
    }

    /// <summary>An effect that was started.</summary>
    public sealed class SlotAudioSource(SoundManager owner, string identifier, AudioSource source, Action? onComplete, Routine? routine)
    {
        public readonly SoundManager Owner = owner;
        public readonly string identifier = identifier;
        public readonly AudioSource source = source;
        public readonly Action? OnCompleteEvent = onComplete;
        public readonly Routine? SourceRoutine = routine;

        public void StopAudio(bool complete = true)
        {
            // Cancelled before the source stops, so that the waiting routine cannot run the
            // completion action in addition to the call below.
            Owner.CancelDelayedCall(SourceRoutine);
            if (source.Exists())
                source.Stop();
            if (complete)
                OnCompleteEvent?.Invoke();
        }
    }
}
