/*
 * Turns the progress of a spin into sound, from the request through each landing to the last reel.
 * A title's sound tables can replace the common landing and scatter cues or add cues for symbols.
 * A press on stop sets a flag that mutes the separate landings and scatters, and the last reel
 * then plays one landing for them all.
 */
using static Lumenfall.SoundController;

namespace Lumenfall;

// The sounds of the spin: the reels' run, their landing, scatters and anticipation.
public partial class GameSoundHandler
{
    /// <summary>The player pressed stop, so the reels land together, with one sound.</summary>
    protected bool IsSpinningForcedStopped;

    /// <summary>From -1 for the first of the reels to 1 for the last.</summary>
    public static float calculateStereoPan(int total, int current) => total > 1 ? 2f / (total - 1) * current - 1 : 0;

    private void OnSpinClick()
    {
        IsSpinningForcedStopped = false;
        if (context == Context.FreeSpin)
            Stop(Sounds.FreeSpinStart);
        StopWinSound();
    }

    private void OnStopClick()
    {
        // The two flags end at different times: the reel flag when the last reel stops or at the
        // next spin click, the win flag when the next wins start.
        IsSpinningForcedStopped = ForcedStopWins = true;
        StopWinSound();
    }

    protected virtual void OnReelSpinningStart()
    {
        Play(Sounds.Spinning);
        if (!IsFreeSpinStarted || !IsFirstFreeSpin)
            return;

        // The free-spin popup plays only its start cue, so the music waits for the first spin of
        // the round and starts here once.
        IsFirstFreeSpin = false;
        PlayBG();
    }

    protected virtual void OnReelSpinningStop()
    {
        Stop(Sounds.Spinning);
        OnAnticipationStop();
        // The flag must be read before it is cleared below; the shared landing is centred, with
        // pan 0.
        if (IsSpinningForcedStopped)
            PlayLanding(0);
        IsSpinningForcedStopped = false;
    }

    protected virtual void OnReelLand(ReelHandler reel)
    {
        if (IsSpinningForcedStopped)
            return;

        // A table with at least one entry replaces the common landing, and a reel that it doesn't
        // list lands silently. Otherwise the landing is panned: of five reels, index 0 gives -1,
        // index 2 gives 0 and index 4 gives 1.
        if (Find(Sounds.CustomReelLand) is not SpinSoundContainer.ReelSpecificAudioObject { reelAudioData: [_, ..] byReel })
            PlayLanding(calculateStereoPan(slotManager.GetReelCount(), reel.reelIndex));
        else if (Array.Find(byReel, entry => entry.reelIndex == reel.reelIndex) is { } own)
            Play(own.clipName);

        // These cues come on top of the landing, one for each listed symbol that the reel holds.
        if (Find(Sounds.ReelSymbolSpecificLand) is not SpinSoundContainer.ReelSymbolSpecificAudioObject table)
            return;

        var ofReel = table.reelAudioData.Where(each => each.reelIndex == reel.reelIndex);
        foreach (var entry in ofReel.SelectMany(each => each.symbolAudioData))
        {
            if (reel.GetSymbolCountOnReel(entry.symbolIndex) > 0)
                Play(entry.clipName);
        }
    }

    protected virtual void OnScatterHit(ReelHandler reel, List<SlotSymbol> scatters)
    {
        if (IsSpinningForcedStopped)
            return;

        var table = Find(Sounds.SymbolSpecificScatterLand) as SpinSoundContainer.SymbolSpecificAudioObject;
        foreach (var scatter in scatters)
        {
            if (table is not { symbolAudioData: [_, ..] bySymbol })
                Play(Sounds.ScatterSymbolLand);
            else if (Array.Find(bySymbol, entry => entry.symbolIndex == scatter.SymbolIndex) is { } own)
                Play(own.clipName);
        }
    }

    protected virtual void OnAnticipationStart(int reelIndex, SymbolSet set)
    {
        // The cue loops, and each further reel would add another voice.
        Stop(Sounds.Anticipation);
        Play(Sounds.Anticipation);
    }

    protected virtual void OnAnticipationStop() => Stop(Sounds.Anticipation);

    private void PlayLanding(float pan)
    {
        (Find(Sounds.SpinReelLand) as GameAudioContainer.IAudioObject)?.setStereoPane(pan);
        Play(Sounds.SpinReelLand);
    }

    private GameAudioContainer.IAudioData? Find(Sounds cue) => Registry?.GetAudioObjectFromContainer(cue);
}
