/*
 * Turns a cue, given by name or by enum value, into calls on the sound manager. The catalogue
 * finds the entry, PlayFound reports one that is absent or empty, and HandleAudioObject chooses
 * how its clips follow each other. Music skips that path and goes straight to the manager's music
 * calls. Effects start under the entry's clip name, so that is the name to stop them by. Both
 * fields must be assigned before a cue is played.
 */
namespace Lumenfall;

/// <summary>
/// Plays and stops the cues of a catalogue. A cue that no container holds, or that holds no clip, is silent and reported.
/// </summary>
public abstract class CuePlayer<TCatalogue, TType, TCue> : BaseBehaviour, ICuePlayer
    where TCatalogue : SoundCatalogue<TType, TCue>
    where TType : struct, Enum
    where TCue : struct, Enum
{
    public SoundManager SoundManager = null!;
    public TCatalogue SoundController = null!;

    public virtual void Stop(string name) => SoundManager.StopIdentifier(name);

    public virtual void Stop(TCue cue)
    {
        // Splits cues as Play does, so a cue is stopped where it was started. Stopping a music cue
        // stops the music even if another cue started it.
        if (IsMusic(cue))
            SoundManager.PlayBGMusic(null);
        else
            SoundManager.StopIdentifier(cue.ToString());
    }

    public virtual void Play(string name) => PlayFound(name, SoundController.GetAudioObjectFromContainer(name));

    /// <summary>A music cue goes to the music source, where stopping it will look for it.</summary>
    public virtual void Play(TCue cue)
    {
        if (!IsMusic(cue))
            PlayFound(cue.ToString(), SoundController.GetAudioObjectFromContainer(cue));
        else if (SoundController.GetMusic(cue) is { } music)
            SoundManager.PlayBGMusic(music);
    }

    public virtual void Play(TType type, string name) => PlayFound(name, SoundController.GetAudioObjectFromContainer(type, name));

    /// <summary>Changes the music to the cue's first clip, or stops it when there is none.</summary>
    public void ChangeMusic(TCue cue)
    {
        if (SoundController.GetMusic(cue) is { } music)
            SoundManager.ChangeBGScore(music);
        else
            SoundManager.PlayBGMusic(null);
    }

    /// <summary>
    /// The level is kept in the entry and read as a clip starts, so a clip already started was
    /// given the old one. An unknown name changes nothing.
    /// </summary>
    public void SetVolume(string name, float volume) => SoundController.GetAudioObjectFromContainer(name)?.setVolume(volume);

    protected abstract bool IsMusic(TCue cue);

    protected virtual void HandleAudioObject(GameAudioContainer.IAudioData entry)
    {
        // A cue table has no clips of its own: PlayFound lets it through unreported, and it ends
        // here unless a subclass overrides this method.
        if (entry is not GameAudioContainer.IAudioObject cue)
            return;

        switch (cue.getType())
        {
            case GameAudioContainer.SoundType.AllAtOnce:
                PlayAtOnce(cue);
                break;
            case GameAudioContainer.SoundType.SequentialAllAtOnce:
                PlaySequential(cue, 0);
                break;
            case GameAudioContainer.SoundType.Random:
                PlayRandom(cue);
                break;
            case GameAudioContainer.SoundType.SequentialCyclic:
                PlaySequentialCyclic(cue, cue.getIndex());
                break;
        }
    }

    protected virtual void PlayAtOnce(GameAudioContainer.IAudioObject cue)
    {
        foreach (var clip in cue.getAudioClip() ?? [])
            PlayClip(cue, clip);
    }

    protected virtual void PlaySequential(GameAudioContainer.IAudioObject cue, int index)
    {
        // Each completion starts the next clip: three clips run as 0, 1, 2, and the call with 3
        // ends the chain.
        if (cue.getAudioClip() is { } clips && index < clips.Count)
            PlayClip(cue, clips[index], () => PlaySequential(cue, index + 1));
    }

    protected virtual void PlayRandom(GameAudioContainer.IAudioObject cue)
    {
        if (cue.getAudioClip() is { Count: > 0 } clips)
            PlayClip(cue, clips.GetRandom());
    }

    protected virtual void PlaySequentialCyclic(GameAudioContainer.IAudioObject cue, int index)
    {
        if (cue.getAudioClip() is not { Count: > 0 } clips)
            return;

        // The index moves only on completion, so a request made while the clip still plays starts
        // the same clip again.
        if (index >= 0 && index < clips.Count)
        {
            PlayClip(cue, clips[index], () => cue.setCurrentIndex(index + 1));
            return;
        }

        // After the last of three clips the stored index is 3, so the next request arrives here
        // and starts over at 0. The check for an empty list keeps this to one repeat.
        cue.setCurrentIndex(0);
        PlaySequentialCyclic(cue, 0);
        ColorDebug.Log("Audio's Completed");
    }

    private void PlayFound(string name, GameAudioContainer.IAudioData? entry)
    {
        if (entry == null || (entry is GameAudioContainer.IAudioObject cue && cue.getAudioClip() is not { Count: > 0 }))
            Lumenfall.SoundController.CueMissing.Dispatch(name);
        else
            HandleAudioObject(entry);
    }

    private void PlayClip(GameAudioContainer.IAudioObject cue, Sound? clip, Action? onComplete = null)
    {
        if (cue.isLoopable())
            SoundManager.PlayLoopedShot(clip, cue.getClipName(), cue.getVolume(), cue.getStereoPan(), onComplete);
        else
            SoundManager.PlayOneShot(clip, cue.getClipName(), cue.getVolume(), cue.getStereoPan(), onComplete);
    }
}
