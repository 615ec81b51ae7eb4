namespace Lumenfall;

/// <summary>Plays and stops cues by name. A cue that no container holds is silent.</summary>
public class AudioPlayer : BaseBehaviour
{
    public SoundManager SoundManager = null!;
    public SoundController SoundController = null!;

    public virtual void Stop(string name) => SoundManager.StopIdentifier(name);

    public virtual void Stop(SoundController.Sounds cue)
    {
        if (SoundController.IsMusic(cue))
            SoundManager.PlayBGMusic(null);
        else
            SoundManager.StopIdentifier(cue.ToString());
    }

    public virtual void Play(string name) => PlayFound(name, SoundController.GetAudioObjectFromContainer(name));

    /// <summary>A music cue goes to the music source, where stopping it will look for it.</summary>
    public virtual void Play(SoundController.Sounds cue)
    {
        if (!SoundController.IsMusic(cue))
            PlayFound(cue.ToString(), SoundController.GetAudioObjectFromContainer(cue));
        else if (SoundController.GetMusic(cue) is { } music)
            SoundManager.PlayBGMusic(music);
    }

    public virtual void Play(SoundController.ContainerType type, string name) =>
        PlayFound(name, SoundController.GetAudioObjectFromContainer(type, name));

    public void SetVolume(string name, float volume) => SoundController.GetAudioObjectFromContainer(name)?.setVolume(volume);

    protected virtual void HandleAudioObject(GameAudioContainer.IAudioData entry)
    {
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
        if (cue.getAudioClip() is { } clips && index < clips.Count)
            PlayClip(cue, clips[index], () => PlaySequential(cue, index + 1));
    }

    protected virtual void PlayRandom(GameAudioContainer.IAudioObject cue)
    {
        if (cue.getAudioClip() is { Count: > 0 } clips)
            PlayClip(cue, clips.GetRandom());
        else
            ColorDebug.Log($"No audio clip is present in {cue.getClipName()}");
    }

    protected virtual void PlaySequentialCyclic(GameAudioContainer.IAudioObject cue, int index)
    {
        if (cue.getAudioClip() is not { Count: > 0 } clips)
            return;

        if (index >= 0 && index < clips.Count)
        {
            PlayClip(cue, clips[index], () => cue.setCurrentIndex(index + 1));
            return;
        }

        cue.setCurrentIndex(0);
        PlaySequentialCyclic(cue, 0);
        ColorDebug.Log("Audio's Completed");
    }

    private void PlayFound(string name, GameAudioContainer.IAudioData? entry)
    {
        if (entry != null)
            HandleAudioObject(entry);
        else
            SoundController.CueMissing.Dispatch(name);
    }

    private void PlayClip(GameAudioContainer.IAudioObject cue, Sound? clip, Action? onComplete = null)
    {
        if (cue.isLoopable())
            SoundManager.PlayLoopedShot(clip, cue.getClipName(), cue.getVolume(), cue.getStereoPan(), onComplete);
        else
            SoundManager.PlayOneShot(clip, cue.getClipName(), cue.getVolume(), cue.getStereoPan(), onComplete);
    }
}
