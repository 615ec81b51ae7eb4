/*
 * Connects the free-spin series to optional popups and to two sets of scene nodes. The base class
 * decides when a popup is due and calls the overrides here, which fill and show it, switch the
 * scenery and raise signals for the scene. A start or retrigger without a popup closes its own
 * step after the delay, since there is nothing for the player to dismiss.
 */
namespace Lumenfall;

/// <summary>Free spins with a start, a retrigger and a result popup, and scenery that changes for the series.</summary>
public class FreeSpinHandler : BaseFreeSpinHandler
{
    public bool DeactivatePopupsOnInitialize = true;
    public List<Node> FreeSpinObjectsToEnable = [];
    public List<Node> baseObjectsToDisable = [];
    public BasePopup? freeSpinPopup;
    public BasePopup? additionalFreeSpinPopup;
    public BasePopup? resultPopup;
    public readonly Signal OnFreeSpinStart = new();
    public readonly Signal OnFreeSpinResume = new();
    public readonly Signal OnFreeSpinEnd = new();

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        if (!DeactivatePopupsOnInitialize)
            return;

        freeSpinPopup?.Deactivate();
        additionalFreeSpinPopup?.Deactivate();
        resultPopup?.Deactivate();
    }

    public virtual void ManageFreeSpinObjects(bool on)
    {
        // The two lists switch in opposite directions: entering a series enables the first and
        // disables the second, and leaving it does the reverse.
        FreeSpinObjectsToEnable.ForEach(node => node.Active = on);
        ManageBaseObjects(!on);
    }

    public virtual void ManageBaseObjects(bool on) => baseObjectsToDisable.ForEach(node => node.Active = on);

    public virtual bool HasFreeSpinPopup() => freeSpinPopup != null;

    public virtual bool HasAdditionalFreeSpinPopup() => additionalFreeSpinPopup != null;

    public virtual bool HasResultPopup() => resultPopup != null;

    protected override void OnFreeSpinStateResume(int playedFreeSpins, int maxFreeSpins, long winAmount, int multiplier)
    {
        // The base call comes first so that the counters and state are restored by the time
        // OnFreeSpinResume fires. No start popup is shown on this path.
        base.OnFreeSpinStateResume(playedFreeSpins, maxFreeSpins, winAmount, multiplier);
        ManageFreeSpinObjects(true);
        OnFreeSpinResume.Invoke();
    }

    protected override void OnDelayedFreeSpinPanel(int count)
    {
        base.OnDelayedFreeSpinPanel(count);
        // With a popup the step stays open until a spin click. Without one it must be closed here,
        // or the pipeline would wait for that click.
        if (!HasFreeSpinPopup())
            HideFreeSpinPopup();
    }

    protected override void OnDelayedAdditionalFreeSpinPanel(int count)
    {
        base.OnDelayedAdditionalFreeSpinPanel(count);
        if (!HasAdditionalFreeSpinPopup())
            HideFreeSpinPopup();
    }

    protected override void OnStartFreeSpin(int amount)
    {
        OnFreeSpinStart.Invoke();
        // The value is set before activation, so the popup opens with the new count.
        freeSpinPopup?.SetValue(amount);
        freeSpinPopup?.ActivatePopup();
        ManageFreeSpinObjects(true);
    }

    protected override void OnAdditionalFreeSpins(int amount)
    {
        ColorDebug.Log("On Additional Free Spins");
        additionalFreeSpinPopup?.SetValue(amount);
        additionalFreeSpinPopup?.ActivatePopup();
    }

    protected override void OnShowResult(long win)
    {
        OnFreeSpinEnd.Invoke();
        // Reads the length of the whole series, retriggers included, before EndFreeSpins resets
        // it.
        if (maxFreeSpins > 0)
            resultPopup?.SetLabel(maxFreeSpins.ToString());
        resultPopup?.SetValue(win);
        resultPopup?.ActivatePopup();
        ManageFreeSpinObjects(false);
    }

    protected override void DractivateFreeSpinPopup()
    {
        // Both are closed because the start and the retrigger share the state FreeSpinPopActive,
        // which does not tell which one is open.
        freeSpinPopup?.DeactivatePopup();
        additionalFreeSpinPopup?.DeactivatePopup();
    }

    protected override void DeactivateFreeSpinResultPopup() => resultPopup?.DeactivatePopup();
}
