/*
 * Plays a timed sequence before the too few or too many picks message. Both events go through
 * Announce, which ends any running sequence, hides everything and starts ShowInTurn with the
 * fitting message.
 */
namespace Lumenfall.Keno;

/// <summary>Leads up to each pick message with three bubbles. Its own node must stay active.</summary>
public class MinMaxPicksController_Belvasco : MinMaxPicksController
{
    public float bubble1Duration = 0.5f;
    public float bubble2Duration = 0.5f;
    public float bubble3Duration = 0.5f;
    public float messageDuration = 2;
    public Node? Bubble1;
    public Node? Bubble2;
    public Node? Bubble3;

    private Routine? sequence;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        Deactivate();
    }

    /// <summary>
    /// Hides the bubbles and messages but leaves this component's own node alone, as the sequence
    /// runs on it.
    /// </summary>
    public override void Deactivate()
    {
        foreach (var node in (Node?[])[Bubble1, Bubble2, Bubble3, MinPicks, MaxPicks])
            node?.Active = false;
    }

    protected override void OnNotEnoughCellsPicked() => Announce(MinPicks, minMaxPickEvents.OnNotEnoughCellsPicked);

    protected override void OnMaxCellsPicked() => Announce(MaxPicks, minMaxPickEvents.OnMaxCellsPicked);

    private void Announce(Node? message, Signal hook)
    {
        // Stopped before hiding, or the old sequence would go on showing its steps amid the new
        // one.
        StopRoutine(sequence);
        Deactivate();
        sequence = StartRoutine(ShowInTurn(
            (Bubble1, bubble1Duration), (Bubble2, bubble2Duration), (Bubble3, bubble3Duration), (message, messageDuration)));
        // The hook fires as the sequence starts, without waiting for the message.
        hook.Invoke();
    }

    private IEnumerator<Wait> ShowInTurn(params (Node? Node, float Seconds)[] steps)
    {
        // Earlier steps stay visible. With the default times the bubbles show at 0, 0.5 and 1 s,
        // the message at 1.5 s, and all vanish at 3.5 s. A missing node still takes up its time.
        foreach (var (node, seconds) in steps)
        {
            node?.Active = true;
            yield return Wait.Seconds(seconds);
        }

        Deactivate();
    }
}
