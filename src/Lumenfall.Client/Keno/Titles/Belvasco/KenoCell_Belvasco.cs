/*
 * Runs the cell's looping win animation once the result is shown, and stops it when the cell is
 * reset or unpicked or a new play is clicked. The animator comes from the cell's node, where the
 * scene must have put it before Initialize.
 */
namespace Lumenfall.Keno.Belvasco;

/// <summary>A cell that animates when it is a hit of a paying round.</summary>
public class KenoCell_Belvasco : KenoCell
{
    private Animator? animator;

    public override void Initialize(IManager<KenoManager> manager, IContext<KenoContext> context, IState<KenoState> state)
    {
        base.Initialize(manager, context, state);
        animator = Node.Get<Animator>();
        animator.Switch(false);
    }

    public override void ResetCellState()
    {
        base.ResetCellState();
        animator.Switch(false);
    }

    public override void Unpick()
    {
        animator.Switch(false);
        base.Unpick();
    }

    protected override void OnPlayClick()
    {
        animator.Switch(false);
        base.OnPlayClick();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.Game.OnResultShown, OnResultShown);
    }

    private void OnResultShown()
    {
        // Both conditions count: a matched pick stays still when the round pays 0, and so does an
        // unpicked cell in a paying round.
        if (playResponse.data.Pay > 0 && GetCellState() == CellState.PickedMatched)
            animator.Switch(true);
    }
}
