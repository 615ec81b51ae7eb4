/*
 * Plays the cues of the take-or-double gamble, from the offer to the return to the game. The
 * waiting cue runs until the player takes, doubles or the gamble's context begins, which starts
 * its own music and the looping shuffle. A choice, a win or a loss ends the shuffle through
 * EndShuffling.
 */
using static Lumenfall.SoundController;

namespace Lumenfall;

// The sounds of the gamble.
public partial class GameSoundHandler
{
    protected override void OnContextUpdated(Context context)
    {
        base.OnContextUpdated(context);
        if (context != Context.TakeAndDouble)
            return;

        Stop(Sounds.TakeAndDoubleWaiting);
        OnPlayTakeAndDoubleBG();
        PlayTakeAndDoubleShuffling();
    }

    protected virtual void OnPlayTakeAndDoubleBG() => PlayBG(Sounds.TakeAndDoubleBG);

    protected virtual void PlayTakeAndDoubleShuffling()
    {
        // The cue loops, and opening the screen asks for it twice.
        Stop(Sounds.TakeAndDoubleShuffling);
        Play(Sounds.TakeAndDoubleShuffling);
    }

    protected virtual void OnTakeAndDoubleWaiting()
    {
        StopWinSound();
        if (ResumeOnTakeWaiting)
            ResumeBG();
        Play(Sounds.TakeAndDoubleWaiting);
    }

    protected virtual void OnTakeAndDoubleOpen() => Play(Sounds.TakeAndDoubleOpen);

    protected virtual void OptionClicked(DoubleOptionData option) => EndShuffling(Sounds.TakeAndDoubleSelectOption);

    protected virtual void OnTakeAndDoubleWin(long gain, long amount) => EndShuffling(Sounds.TakeAndDoubleWin);

    protected virtual void OnTakeAndDoubleLoose(long stake)
    {
        // A loss silences the music too; a reset brings back the gamble's track, and the end of
        // the gamble brings back the game's.
        StopBG();
        EndShuffling(Sounds.TakeAndDoubleLose);
    }

    protected virtual void OnTakeAndDoubleEnd()
    {
        Stop(Sounds.TakeAndDoubleShuffling);
        StopBG();
        // The overload without a cue plays GameBG, so this leaves the gamble's track.
        PlayBG();
    }

    protected void EndShuffling(Sounds outcome)
    {
        Stop(Sounds.TakeAndDoubleShuffling);
        Play(outcome);
    }

    private void OnTakeClick()
    {
        Stop(Sounds.TakeAndDoubleWaiting);
        StopWinSound();
    }

    private void OnTakeDouble() => Stop(Sounds.TakeAndDoubleWaiting);
}
