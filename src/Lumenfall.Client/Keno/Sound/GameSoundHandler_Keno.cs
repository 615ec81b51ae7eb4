/*
 * Ties game events to sound cues, and decides when the background music pauses and returns. With
 * PauseBgOnWin set, a win pauses the music, which comes back through the delayed call in
 * scheduledResume or when a game state update finds IsReady true. isStopClicked carries a stop
 * click over to the first dropped number. OnUILoaded registers the platform's sound data before it
 * starts the music, and Deinitialize takes that data out again.
 */
using Sounds = Lumenfall.Keno.SoundController_Keno.Sounds;

namespace Lumenfall.Keno;

/// <summary>Plays the music and the cues of the draw, the result and a jackpot.</summary>
public class GameSoundHandler_Keno : BaseSoundHandler_Keno
{
    public bool PauseBgOnWin;

    /// <summary>The music that a win paused comes back when the take begins, rather than when the round ends.</summary>
    public bool ResumeOnTakeWaiting;

    private bool isStopClicked;
    private Routine? scheduledResume;

    public override void PlayBG() => PlayBG(Sounds.GameBG);

    public override void ResumeBG()
    {
        // Whichever resume comes first cancels the delayed one, which could otherwise restart the
        // music during a later pause.
        this.CancelDelayedCall(scheduledResume);
        base.ResumeBG();
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        StopBG();
        if (manager != null && AudioPlayer.Exists())
            AudioPlayer.SoundController.RemoveWrapperData(manager.GetPlatformSoundData());
    }

    protected virtual void JackpotWin(JackpotManager.JackpotTypes type, double amount) => Play(nameof(Sounds.JackpotWin));

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.UI.OnUILoaded, OnUILoaded);
        // A new play forgets the last round's stop, or the draw clip would stay silent from then
        // on.
        Listen(Events.Keno.API.Request.OnPlayKenoAPI, _ => isStopClicked = false);
        Listen(Events.Keno.UI.OnStopClick, OnStopClick);
        Listen(Events.Keno.Game.OnNumberDropped, OnNumberDropped);
        Listen(Events.Keno.Game.OnFirstNumberAnimationStart, () => Play(nameof(Sounds.FirstNumberAnimationStart)));
        Listen(Events.Jackpot.OnJackpotWin, JackpotWin);
    }

    protected override void OnWinStateUpdated(WinState state)
    {
        base.OnWinStateUpdated(state);
        if (state == WinState.Win && PauseBgOnWin)
        {
            PauseBG();
            if (ResumeOnTakeWaiting)
                scheduledResume = this.DelayCall(manager.GetPostWinDelay(), ResumeBG);
        }

        // None is a reset rather than a result, so it has no cue.
        if (state != WinState.None)
            Play(state == WinState.Win ? nameof(Sounds.Win) : nameof(Sounds.NoWin));
    }

    protected override void OnGameStateUpdated()
    {
        if (IsReady)
            ResumeBG();
    }

    private void OnUILoaded()
    {
        AudioPlayer?.SoundController.AddWrapperData(manager.GetPlatformSoundData());
        PlayBG();
    }

    private void OnStopClick()
    {
        isStopClicked = true;
        Stop(nameof(Sounds.NumberDropped));
    }

    /// <summary>One clip spans the whole draw.</summary>
    private void OnNumberDropped(int index, int number)
    {
        // Later numbers fall under the clip begun at index 0. A stop clicked before the first
        // number keeps the clip from starting, since Stop had nothing to end yet.
        if (index == 0 && !isStopClicked)
            Play(nameof(Sounds.NumberDropped));
    }
}
