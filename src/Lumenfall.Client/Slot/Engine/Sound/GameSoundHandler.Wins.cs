/*
 * Chooses the cue for each win and keeps its name in currentWinSound, so that a click on spin,
 * stop or take can end it. OnWinsComputed stores the wins, OnWinsStarted lifts the mute left by a
 * stop, and the show events then pick a cue by line, by symbol or by default.
 */
using static Lumenfall.SoundController;

namespace Lumenfall;

// The sounds of wins. The one that is playing is remembered, so that the next click can cut it.
public partial class GameSoundHandler
{
    private const string DefaultWin = nameof(Sounds.DefaultWinline);

    protected List<AbstractWinData>? lineResultData;
    protected string currentWinSound = "";

    /// <summary>The player pressed stop, so wins stay quiet until the next presentation.</summary>
    protected bool ForcedStopWins;

    private GameAudioContainer? WinLineSounds => Registry?.GetContainer(ContainerType.WinLines);

    private SymbolSet? FirstSetWithSound => lineResultData?.Find(win => !string.IsNullOrEmpty(win.symbolSet.symbolSound))?.symbolSet;

    public void StopWinSound()
    {
        // The name is kept after the stop, because OnFirstLoopOver may play it again.
        if (currentWinSound != "")
            Stop(currentWinSound);
    }

    protected void PlayWinSound(string cue)
    {
        currentWinSound = cue;
        Play(cue);
    }

    protected virtual void OnWinsComputed(int totalWin, List<AbstractWinData> wins) => lineResultData = wins;

    private void OnWinsStarted()
    {
        ForcedStopWins = false;
        if (PauseBgOnWin)
            PauseBG();
    }

    protected virtual void OnLineWinShow(AbstractWinData win, bool isFirstLoopOver)
    {
        // Lines sound only in the first loop of the presentation; later loops are silent.
        if (isFirstLoopOver || ForcedStopWins)
            return;

        if (WinLineSounds?.GetType() == typeof(WinLineSoundContainer) && win.GetSetsType() != SetsType.Scatter)
            PlayWinSound(((WinLineSoundContainer)WinLineSounds).getPrefix() + win.lineIndex);
        else
            PlayWinSound(string.IsNullOrEmpty(win.symbolSet.symbolSound) ? DefaultWin : win.symbolSet.symbolSound);
    }

    protected virtual void OnCombinedWinsAnimationStart()
    {
        if (lineResultData != null)
            PlayWinSound(FirstSetWithSound?.symbolSound ?? DefaultWin);
    }

    protected virtual void OnFirstLoopOver()
    {
        if (ForcedStopWins)
            return;

        // Without computed wins the last cue is repeated. Otherwise the first set with a sound
        // decides, unless it is a scatter; that case, or a missing container, gives SpinWin.
        if (WinLineSounds != null && lineResultData == null)
            Play(currentWinSound);
        else if (WinLineSounds != null && FirstSetWithSound is { setsType: not SetsType.Scatter, symbolSound: { } cue })
            PlayWinSound(cue);
        else
            PlayWinSound(nameof(Sounds.SpinWin));
    }

    protected virtual void OnBigWinsStart() => Play(Sounds.BigWinStart);

    protected virtual void OnBigWinsStop()
    {
        Stop(Sounds.BigWinStart);
        Play(Sounds.BigWinEnd);
    }

    protected virtual void OnUpdateUserBalanceStarted(long amount, double seconds)
    {
        // Collecting counts as a take: the waiting cue and the win sound end before the counting
        // cue starts.
        OnTakeClick();
        Play(Sounds.CreditCollectionTweening);
    }

    protected virtual void OnUpdateUserBalanceFinished()
    {
        Stop(Sounds.CreditCollectionTweening);
        Play(Sounds.CollectionTweenComplete);
    }
}
