namespace Lumenfall;

/// <summary>Plays the man's tune once over all his wins; any other win cuts off the sound before it.</summary>
public sealed class SoundHandlerArnovelle : GameSoundHandler
{
    public int manIndex;

    private bool playingManWin;

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        if (slotState == SlotState.ReadyToSpin)
            playingManWin = false;
    }

    protected override void OnLineWinShow(AbstractWinData win, bool isFirstLoopOver)
    {
        if (isFirstLoopOver || ForcedStopWins || win.symbolSet.symbolSound is not { Length: > 0 } cue)
            return;

        bool isManWin = win.HasWinSymbol(manIndex);
        if (isManWin && playingManWin)
            return;

        if (!isManWin)
            StopWinSound();
        playingManWin = isManWin;
        PlayWinSound(cue);
    }

    protected override void OnFirstLoopOver()
    {
        StopWinSound();
        base.OnFirstLoopOver();
    }
}
