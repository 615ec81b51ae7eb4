/*
 * Runs as a step after a spin and multiplies a free spin's win by the multiplier in the server's
 * reply. The reply and the computed win arrive through events and are kept until Begin reads them.
 * If there is something to multiply, Begin starts the bottle pick and leaves the step open. The
 * listener on the fallen bottle then calls EndWith, which sends the multiplier and finishes the
 * step.
 */
namespace Lumenfall;

/// <summary>After a winning free spin, has a bottle fall and multiplies the round win by the reply's multiplier.</summary>
public sealed class MultiplyManager_Brannoway : ManagerComponent, IProcess
{
    public int minigameCheckPriority = 7;
    public FreeSpinHandler_Brannoway mFreeSpinHandler_Brannoway = null!;

    public WebResponse? spinResponse;
    public int spinTotalWin;

    private int pickedValue;
    /// <summary>
    /// True from the start of a pick until its first fall ends, so that one pick multiplies the win
    /// only once.
    /// </summary>
    private bool picking;

    public ProcessState state { get; set; }

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        // The bottles must already be on the handler here, since one added later would have no
        // listener and its fall would not end the step.
        foreach (var bottle in mFreeSpinHandler_Brannoway.mBottles)
            bottle.setAnimationEndListener(new AnimationEndListener(this));
    }

    public int GetPriority() => minigameCheckPriority;

    public void Begin(ProcessGroup processGroup)
    {
        // Outside free spins, without a win or without readable data there is nothing to multiply,
        // so the step finishes at once and play goes on.
        if (context != Context.FreeSpin || spinTotalWin == 0 || spinResponse == null
            || SlotReply.Read<SpinResponseBrannoway>(spinResponse)?.data is not { } data)
        {
            Events.Process.OnProcessFinished.Dispatch(this);
            return;
        }

        ColorDebug.LogError("CheckForMultiplier " + data.multiplier);
        pickedValue = data.multiplier;
        // Set before the pick starts, because EndWith ignores a fall while this is false.
        picking = true;
        mFreeSpinHandler_Brannoway.PickBottle(pickedValue);
    }

    /// <summary>
    /// Nothing to do here: the step reports its finish from Begin or EndWith.
    /// </summary>
    public void End()
    {
    }

    private void EndWith(IBottle bottle)
    {
        if (!picking)
            return;

        // The server's value holds even where no bottle on the shelf carries it.
        picking = false;
        // A multiplier of 0 or less counts as 1 and leaves the win as it is, while 3 stays 3.
        int multiplier = Math.Max(1, pickedValue);
        ColorDebug.LogError("EndMiniGame " + bottle.getValue());
        // Sent before the finish, so that the steps after this one start with the multiplied win.
        Events.Credits.MultiplyRoundWinnings.Dispatch(multiplier);
        Events.Process.OnProcessFinished.Dispatch(this);
    }

    private void OnSpinResultReceived(WebResponse response) => spinResponse = response;

    private void OnWinsComputed(int totalWin, List<AbstractWinData> wins) => spinTotalWin = totalWin;

    private void AddProcess() => Events.Process.AddProcess.Dispatch(GetPriority(), this);

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Process.OnProcessManagerInitialize.AddListener(AddProcess);
        Events.API.Response.OnSpinResultReceived.AddListener(OnSpinResultReceived);
        Events.Compute.OnWinsComputed.AddListener(OnWinsComputed);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Process.OnProcessManagerInitialize.RemoveListener(AddProcess);
        Events.API.Response.OnSpinResultReceived.RemoveListener(OnSpinResultReceived);
        Events.Compute.OnWinsComputed.RemoveListener(OnWinsComputed);
    }

    /// <summary>A spin's reply, with the multiplier of the bottle that falls.</summary>
    public sealed class SpinResponseBrannoway
    {
        public int status;
        public string? message;
        public SpinData_Brannoway? data;
    }

    /// <summary>The engine's spin data, with the value of the bottle that falls.</summary>
    public sealed class SpinData_Brannoway : SpinResponse.SpinData
    {
        public int multiplier;
    }

    /// <summary>Ends the step when a bottle's fall has ended.</summary>
    public sealed class AnimationEndListener(MultiplyManager_Brannoway step) : IAnimationEndListener
    {
        public void onAnimationEnd(IBottle bottle) => step.EndWith(bottle);
    }
}
