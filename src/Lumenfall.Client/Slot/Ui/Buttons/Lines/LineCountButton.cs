namespace Lumenfall;

/// <summary>A button that changes the lines played. It never enables in a title with fixed lines.</summary>
public abstract class LineCountButton : BaseButton
{
    protected LinesMode linesMode;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        linesMode = slotManager.GetLinesMode();
        Disable();
    }

    /// <summary>Asks again whether the lines are variable, because a title may fix them in play.</summary>
    protected void ShowInSettings()
    {
        Activate();
        ToggleEnable(slotManager.GetLinesMode() == LinesMode.Variable);
    }
}
