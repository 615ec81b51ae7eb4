/*
 * Takes a turn as one of the slot's processes and, in free spins, holds it for AnimDelay seconds.
 * Begin shows the bell and pauses the wins, and EndAnimation hides it, resumes them and ends the
 * turn; in any other context Begin ends the turn at once. The free-spin start event sets the flag
 * that adds the rules to the next turn.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Ingleston;

/// <summary>
/// Rings the tower's bell after every free spin, with the rules on the first. Outside free spins the theme plays only for the
/// game's first moments.
/// </summary>
public sealed class UiHandler_Ingleston : ProcessComponent
{
    private const float MusicSeconds = 8;

    public Node? InglestonAnim;
    public Node? FreeSpin_Instructions;
    public Node? winBg;

    /// <summary>The paylines' parent; the scene keeps it for reference only.</summary>
    public Node? PaylinesParent;

    public float AnimDelay = 4;
    public bool isFreeSpinStarted;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        // The parameter hides the member of the same name, so the current context has to be read
        // through this.
        if (this.context != Context.FreeSpin)
            this.DelayCall(MusicSeconds, DisableMainBgMusic);
    }

    public void DisableMainBgMusic()
    {
        // Checked again because free spins may have begun during the eight seconds, and their
        // music must play on.
        if (context != Context.FreeSpin)
            slotManager.gameSoundManager?.Stop(SlotCues.Music);
    }

    public override void Begin(ProcessGroup processGroup)
    {
        if (context != Context.FreeSpin)
        {
            EndProcess();
            return;
        }

        if (isFreeSpinStarted)
            FreeSpin_Instructions?.Active = true;
        InglestonAnim?.Active = true;
        Events.Wins.PauseWins.Dispatch();
        this.DelayCall(AnimDelay, EndAnimation);
    }

    public void EndAnimation()
    {
        FreeSpin_Instructions?.Active = false;
        // Cleared after the first turn, so the rules stay away until another series starts.
        isFreeSpinStarted = false;
        InglestonAnim?.Active = false;
        winBg?.Active = false;
        // Answers the PauseWins of Begin; without it the wins would stay paused.
        Events.Wins.ResumeWins.Dispatch();
        EndProcess();
    }

    private void OnFreeSpinsStart(int count) => isFreeSpinStarted = true;

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.FreeSpins.OnFreeSpinsStart.AddListener(OnFreeSpinsStart);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.FreeSpins.OnFreeSpinsStart.RemoveListener(OnFreeSpinsStart);
    }
}
