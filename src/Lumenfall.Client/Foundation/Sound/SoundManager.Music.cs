using Lumenfall.Keno;

namespace Lumenfall;

public partial class SoundManager
{
    private const float WinDucking = 3;
    private const float FadeBeforeChange = 0.3f;
    private const float GapBeforeChange = 0.1f;
    private const float FadeAfterChange = 0.5f;

    public Action? OnBgMusicChange;
    public AudioSource BG_Source = null!;

    private bool winsStarted;

    private float MusicVolume => ToVolume(SoundLevel) / (winsStarted ? WinDucking : 1);

    /// <summary>Starts the music at once. No clip stops it.</summary>
    public void PlayBGMusic(Sound? clip)
    {
        if (!BG_Source.Exists())
            return;

        BG_Source.Clip = clip;
        if (clip != null)
            BG_Source.Play();
        else
            BG_Source.Stop();
    }

    /// <summary>Changes the music after a short moment. The clip that is playing restarts.</summary>
    public void ChangeBGScore(Sound? clip) =>
        FadeMusicToLevel(FadeBeforeChange).OnComplete(() => this.DelayCall(GapBeforeChange, () =>
        {
            BG_Source.Stop();
            PlayBGMusic(clip);
            OnBgMusicChange?.Invoke();
            FadeMusicToLevel(FadeAfterChange);
        }));

    public void PauseBG() => BG_Source.Pause();

    public void ResumeBG()
    {
        if (!BG_Source.IsPlaying)
            BG_Source.Resume();
    }

    public void ChangeBgVolume(float volume) => BG_Source.Volume = volume;

    // The target is read at every step, so that a win or a volume click during the fade is not undone by it.
    private Tween FadeMusicToLevel(float seconds)
    {
        var start = BG_Source.Volume;
        return this.TweenValue(0f, 1f, seconds, progress => BG_Source.Volume = float.Lerp(start, MusicVolume, progress));
    }

    private void ApplyMusicVolume() => BG_Source.Volume = MusicVolume;

    private void OnWinsStarted()
    {
        winsStarted = true;
        ApplyMusicVolume();
    }

    private void RestoreBGVolume()
    {
        if (!winsStarted)
            return;

        winsStarted = false;
        ApplyMusicVolume();
    }

    private void OnKenoWinStateUpdated(WinState state)
    {
        if (state == WinState.Win)
            OnWinsStarted();
    }

    private void OnSlotStateUpdated(SlotState state)
    {
        if (state == SlotState.ReadyToSpin)
            RestoreBGVolume();
    }

    private void OnKenoStateUpdated(KenoState state)
    {
        if (state == KenoState.Ready)
            RestoreBGVolume();
    }

    // A game that is left during a win never becomes ready again.
    private void OnSceneChanged(string scene) => RestoreBGVolume();
}
