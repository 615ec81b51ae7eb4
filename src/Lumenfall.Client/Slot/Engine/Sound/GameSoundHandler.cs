/*
 * Connects the slot's events to audio cues and decides which sound containers are registered with
 * the audio player. OnUILoaded registers the template's sounds, captures the Spin and FreeSpin
 * wrappers and takes the latter out, so it must run before a swap can have effect. Free spins then
 * exchange the two wrappers if ShiftNormalToFreeSpinSounds is set, and their end exchanges them
 * back. The handlers for reels, wins and the gamble share this state and reach the player through
 * Play and Stop. AddListeners and RemoveListeners bracket the time in which events are heard.
 */
using static Lumenfall.SoundController;

namespace Lumenfall;

/// <summary>Gives a slot its sound: answers the engine's events with the standard cues.</summary>
public partial class GameSoundHandler : BaseSoundHandler
{
    /// <summary>During free spins the FreeSpin container takes the place of the Spin container.</summary>
    public bool ShiftNormalToFreeSpinSounds;

    /// <summary>
    /// OnWinsStarted pauses the music when this is set; it resumes when the slot is ready to spin,
    /// or earlier through ResumeOnTakeWaiting.
    /// </summary>
    public bool PauseBgOnWin;
    /// <summary>
    /// Resumes the music as soon as the gamble is offered, before the waiting cue plays.
    /// </summary>
    public bool ResumeOnTakeWaiting;

    /// <summary>
    /// True until the music of a free-spin round has started; the end of the round sets it again
    /// for the next one.
    /// </summary>
    protected bool IsFirstFreeSpin = true;
    /// <summary>
    /// OnReelSpinningStart starts the round's music only if this is set as well, so ordinary spins
    /// leave the music alone.
    /// </summary>
    protected bool IsFreeSpinStarted;
    /// <summary>
    /// Both wrappers hold their default, without a container, until OnUILoaded fills them; Swap
    /// does nothing with such a target.
    /// </summary>
    protected SoundController.ContainerWrapper SpinSounds;
    protected SoundController.ContainerWrapper FreeSpinSounds;

    /// <summary>
    /// Null when there is no audio player, which is why the callers use null-conditional calls and
    /// fall back to defaults.
    /// </summary>
    private SoundController? Registry => AudioPlayer.Exists() ? AudioPlayer.SoundController : null;

    /// <summary>
    /// Falls back to an empty wrapper if a link of the chain is null, and Register and Unregister
    /// ignore that.
    /// </summary>
    private SoundController.ContainerWrapper TemplateSounds => slotManager?.GetUIObjectManager()?.platformSoundData ?? default;

    public override void PlayBG() => PlayBG(Sounds.GameBG);

    public void SetFreeSpinSound()
    {
        IsFreeSpinStarted = true;
        SetFreeGameSounds();
    }

    protected void Play(Sounds cue) => AudioPlayer?.Play(cue);

    protected void Stop(Sounds cue) => AudioPlayer?.Stop(cue);

    private void OnUILoaded()
    {
        Register(TemplateSounds);
        SpinSounds = Registry?.GetContainerWrapper(ContainerType.Spin) ?? default;
        FreeSpinSounds = Registry?.GetContainerWrapper(ContainerType.FreeSpin) ?? default;
        // Both wrappers must be captured before this removal, since Swap later registers the
        // free-spin one from the field.
        Unregister(FreeSpinSounds);
        PlayBG();
    }

    private void OnGameStart()
    {
        // A game can open in the middle of a free round, where the popup's handler hasn't made the
        // switch. The sounds are switched here and the music starts at once.
        if (!context.IsFreeRound())
            return;

        SetFreeSpinSound();
        // Marks the music as started, so that the next spin request doesn't start it again.
        IsFirstFreeSpin = false;
        PlayBG();
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        // Ends the pause that OnWinsStarted may have made.
        if (slotState == SlotState.ReadyToSpin)
            ResumeBG();
    }

    private void OnFreeSpinPopup()
    {
        // The switch comes first, so the start cue is requested with the free-spin sounds already
        // in place.
        SetFreeSpinSound();
        Play(Sounds.FreeSpinStart);
    }

    private void OnAdditionalFreeSpins() => Play(Sounds.AdditionalFreeSpin);

    private void OnResultPopUp() => Play(Sounds.FreeSpinResult);

    /// <summary>
    /// Leaves the free-spin state; the amount won has no influence on the sound.
    /// </summary>
    protected virtual void SetNormalGameSounds(long win)
    {
        SetNormalGameSounds();
        // Played after the swap, so the music is requested with the normal container registered.
        PlayBG();
        IsFirstFreeSpin = true;
        IsFreeSpinStarted = false;
    }

    /// <summary>
    /// Exchanges only the containers, leaving the music and the free-spin flags to the overload
    /// above.
    /// </summary>
    protected virtual void SetNormalGameSounds() => Swap(FreeSpinSounds, SpinSounds);

    protected virtual void SetFreeGameSounds() => Swap(SpinSounds, FreeSpinSounds);

    private void Swap(SoundController.ContainerWrapper old, SoundController.ContainerWrapper next)
    {
        // A title without the target container keeps the old one; removing that first would leave
        // neither registered.
        if (!ShiftNormalToFreeSpinSounds || next.Container == null)
            return;

        Unregister(old);
        Register(next);
    }

    private void Register(SoundController.ContainerWrapper wrapper)
    {
        if (wrapper.Container != null)
            Registry?.AddWrapperData(wrapper);
    }

    // A wrapper without a container has the type Menu, and removing it would silence the lobby.
    private void Unregister(SoundController.ContainerWrapper wrapper)
    {
        if (wrapper.Container != null)
            Registry?.RemoveWrapperData(wrapper);
    }

    /// <summary>
    /// Each jackpot type and amount gets the same cue; an override can tell them apart.
    /// </summary>
    protected virtual void JackpotWin(JackpotManager.JackpotTypes type, double amount) => Play(Sounds.JackpotWin);

    protected virtual void ExpandingSymbolCreated() => Play(Sounds.ExpandingSymbolCreated);

    /// <summary>
    /// Many handlers are virtual, and a subclass's override is what gets subscribed here. A
    /// listener added here needs its counterpart in RemoveListeners, or the event would keep
    /// calling this handler.
    /// </summary>
    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Game.OnGameStart.AddListener(OnGameStart);
        Events.UI.OnUILoaded.AddListener(OnUILoaded);
        // The running sound starts when the request is sent, without waiting for the reply.
        Events.API.Request.OnSpinRequestSent.AddListener(OnReelSpinningStart);
        Events.Reel.OnLastReelDoneSpinning.AddListener(OnReelSpinningStop);
        Events.Reel.OnReelStop.AddListener(OnReelLand);
        Events.Wins.OnUpdateUserBalanceStarted.AddListener(OnUpdateUserBalanceStarted);
        Events.Wins.OnUpdateUserBalanceFinished.AddListener(OnUpdateUserBalanceFinished);
        Events.TakeAndDouble.OnTakeAndDoubleStart.AddListener(OnTakeAndDoubleWaiting);
        Events.TakeAndDouble.OnTakeAndDoubleOpen.AddListener(OnTakeAndDoubleOpen);
        Events.TakeAndDouble.OnTakeAndDoubleEnd.AddListener(OnTakeAndDoubleEnd);
        Events.TakeAndDouble.OnTakeAndDoubleLose.AddListener(OnTakeAndDoubleLoose);
        Events.TakeAndDouble.OnTakeAndDoubleWin.AddListener(OnTakeAndDoubleWin);
        // A reset restarts both the gamble's music and its shuffle, which a loss has stopped;
        // hence two listeners on one event.
        Events.TakeAndDouble.OnTakeAndDoubleReset.AddListener(OnPlayTakeAndDoubleBG);
        Events.TakeAndDouble.OnTakeAndDoubleReset.AddListener(PlayTakeAndDoubleShuffling);
        Events.TakeAndDouble.OnOptionClicked.AddListener(OptionClicked);
        Events.Wins.OnLineWinShow.AddListener(OnLineWinShow);
        Events.Wins.OnCombinedWinsAnimationStart.AddListener(OnCombinedWinsAnimationStart);
        Events.Wins.OnFirstLoopOver.AddListener(OnFirstLoopOver);
        Events.FreeSpins.OnFreeSpinsEnd.AddListener(SetNormalGameSounds);
        Events.FreeSpins.OnFreeSpinPopupShow.AddListener(OnFreeSpinPopup);
        Events.FreeSpins.OnResultPopupShow.AddListener(OnResultPopUp);
        Events.BigWins.OnBigWinsStart.AddListener(OnBigWinsStart);
        Events.BigWins.OnBigWinsStop.AddListener(OnBigWinsStop);
        Events.Reel.OnScatterHit.AddListener(OnScatterHit);
        Events.FreeSpins.OnAdditionalFreeSpinPopupShow.AddListener(OnAdditionalFreeSpins);
        Events.Jackpot.OnJackpotWin.AddListener(JackpotWin);
        Events.UI.OnTakeClick.AddListener(OnTakeClick);
        Events.ExpandingSymbol.OnExpandingSymbolCreated.AddListener(ExpandingSymbolCreated);
        Events.Compute.OnWinsComputed.AddListener(OnWinsComputed);
        Events.Anticipation.OnAnticipationStart.AddListener(OnAnticipationStart);
        Events.Anticipation.OnAnticipationStop.AddListener(OnAnticipationStop);
        Events.UI.OnStopClick.AddListener(OnStopClick);
        Events.UI.OnSpinClick.AddListener(OnSpinClick);
        Events.UI.TakeDouble.OnDoubleClick.AddListener(OnTakeDouble);
        Events.Wins.OnWinsStarted.AddListener(OnWinsStarted);
    }

    /// <summary>
    /// Mirrors AddListeners entry by entry. Naming the same method on the same instance gives an
    /// equal delegate, so no delegate has to be stored for the removal.
    /// </summary>
    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Game.OnGameStart.RemoveListener(OnGameStart);
        Events.UI.OnUILoaded.RemoveListener(OnUILoaded);
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnReelSpinningStart);
        Events.Reel.OnLastReelDoneSpinning.RemoveListener(OnReelSpinningStop);
        Events.Reel.OnReelStop.RemoveListener(OnReelLand);
        Events.Wins.OnUpdateUserBalanceStarted.RemoveListener(OnUpdateUserBalanceStarted);
        Events.Wins.OnUpdateUserBalanceFinished.RemoveListener(OnUpdateUserBalanceFinished);
        Events.TakeAndDouble.OnTakeAndDoubleStart.RemoveListener(OnTakeAndDoubleWaiting);
        Events.TakeAndDouble.OnTakeAndDoubleOpen.RemoveListener(OnTakeAndDoubleOpen);
        Events.TakeAndDouble.OnTakeAndDoubleEnd.RemoveListener(OnTakeAndDoubleEnd);
        Events.TakeAndDouble.OnTakeAndDoubleLose.RemoveListener(OnTakeAndDoubleLoose);
        Events.TakeAndDouble.OnTakeAndDoubleWin.RemoveListener(OnTakeAndDoubleWin);
        Events.TakeAndDouble.OnTakeAndDoubleReset.RemoveListener(OnPlayTakeAndDoubleBG);
        Events.TakeAndDouble.OnTakeAndDoubleReset.RemoveListener(PlayTakeAndDoubleShuffling);
        Events.TakeAndDouble.OnOptionClicked.RemoveListener(OptionClicked);
        Events.Wins.OnLineWinShow.RemoveListener(OnLineWinShow);
        Events.Wins.OnCombinedWinsAnimationStart.RemoveListener(OnCombinedWinsAnimationStart);
        Events.Wins.OnFirstLoopOver.RemoveListener(OnFirstLoopOver);
        Events.FreeSpins.OnFreeSpinsEnd.RemoveListener(SetNormalGameSounds);
        Events.FreeSpins.OnFreeSpinPopupShow.RemoveListener(OnFreeSpinPopup);
        Events.FreeSpins.OnResultPopupShow.RemoveListener(OnResultPopUp);
        Events.BigWins.OnBigWinsStart.RemoveListener(OnBigWinsStart);
        Events.BigWins.OnBigWinsStop.RemoveListener(OnBigWinsStop);
        Events.Reel.OnScatterHit.RemoveListener(OnScatterHit);
        Events.FreeSpins.OnAdditionalFreeSpinPopupShow.RemoveListener(OnAdditionalFreeSpins);
        Events.Jackpot.OnJackpotWin.RemoveListener(JackpotWin);
        Events.UI.OnTakeClick.RemoveListener(OnTakeClick);
        Events.ExpandingSymbol.OnExpandingSymbolCreated.RemoveListener(ExpandingSymbolCreated);
        Events.Compute.OnWinsComputed.RemoveListener(OnWinsComputed);
        Events.Anticipation.OnAnticipationStart.RemoveListener(OnAnticipationStart);
        Events.Anticipation.OnAnticipationStop.RemoveListener(OnAnticipationStop);
        Events.UI.OnStopClick.RemoveListener(OnStopClick);
        Events.UI.OnSpinClick.RemoveListener(OnSpinClick);
        Events.UI.TakeDouble.OnDoubleClick.RemoveListener(OnTakeDouble);
        Events.Wins.OnWinsStarted.RemoveListener(OnWinsStarted);

        // The player may already be gone when the listeners are removed, so its existence is
        // checked before the music is stopped.
        if (AudioPlayer.Exists())
            StopBG();
        // Takes back what OnUILoaded registered; without a player or a template container this
        // does nothing.
        Unregister(TemplateSounds);
    }
}
