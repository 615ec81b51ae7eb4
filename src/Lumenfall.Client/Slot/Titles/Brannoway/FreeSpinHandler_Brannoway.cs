namespace Lumenfall;

/// <summary>Free spins with a shelf of bottles, each of which holds a multiplier for a winning free spin.</summary>
public sealed class FreeSpinHandler_Brannoway : FreeSpinHandler
{
    public MultiplierData[] mMultiplierData = [];
    public IBottle[] mBottles = [];
    public IBottle? mSelectedBottles;
    public float mSpeed = 0.5f;

    /// <summary>The shelf behind the bottles, shown with them.</summary>
    public Node? shelf;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        for (int bottle = 0; bottle < mMultiplierData.Length && bottle < mBottles.Length; bottle++)
            mBottles[bottle].setBottle(mMultiplierData[bottle].mMuliplier, mMultiplierData[bottle].mObject);
    }

    /// <summary>Shows the shelf and breaks every bottle but the last that holds the value, which then falls.</summary>
    public void PickBottle(int value) => StartRoutine(BreakBottles(value));

    private IEnumerator<Wait> BreakBottles(int value)
    {
        mSelectedBottles = null;
        shelf?.Active = true;
        foreach (var bottle in mBottles.OfType<IShowHide>())
            bottle.show();
        foreach (var bottle in mBottles)
        {
            yield return Wait.Seconds(mSpeed);
            if (bottle.getValue() == value)
                mSelectedBottles = bottle;
            else
                bottle.onBreak();
        }

        (mSelectedBottles ?? mBottles[0]).onFall();
    }

    private void OnReelStart(ReelHandler reel) => shelf?.Active = false;

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.Reel.OnReelStart.AddListener(OnReelStart);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.Reel.OnReelStart.RemoveListener(OnReelStart);
    }

    public sealed class MultiplierData
    {
        public int mMuliplier;
        public Node mObject = null!;
    }
}
