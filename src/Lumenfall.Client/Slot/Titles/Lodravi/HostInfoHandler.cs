/*
 * Shows the left genie first, then swaps the two after every gapBetweenSwitching seconds, each
 * swap scheduling the next until Deactivate stops the pending call.
 */
namespace Lumenfall.Lodravi;

/// <summary>The two genies who take turns on a page of the pay table.</summary>
public sealed class HostInfoHandler : UIComponent
{
    public Animator? HostLeft;
    public Animator? HostRight;
    public float gapBetweenSwitching = 5;

    private Routine? toggleRoutine;

    public override void Activate()
    {
        base.Activate();
        ToggleHostLeft(true);
    }

    public override void Deactivate()
    {
        StopRoutine(toggleRoutine);
        toggleRoutine = null;
        base.Deactivate();
    }

    public void ToggleHostLeft(bool on) => Toggle(HostLeft, on, leftIsNext: false);

    public void ToggleHostRight(bool on) => Toggle(HostRight, on, leftIsNext: true);

    private void Toggle(Animator? host, bool on, bool leftIsNext)
    {
        host?.Node.Active = on;
        // Only the host being shown sets a timer. Hiding returns here, so the one pending call
        // kept in toggleRoutine is not overwritten when the other host is switched off.
        if (!on || !IsRunning)
            return;

        toggleRoutine = this.DelayCall(gapBetweenSwitching, () =>
        {
            ToggleHostLeft(leftIsNext);
            ToggleHostRight(!leftIsNext);
        });
    }
}
