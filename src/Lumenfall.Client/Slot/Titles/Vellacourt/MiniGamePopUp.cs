/*
 * Runs the pick as a chain of timed stages. Open resets the state and starts RobotStage; a robot's
 * click leads to BatteryStage, a battery's click to the award panel, and the closing of that panel
 * to Close, which hides the batteries and then the popup. Clicks and popup closings arrive as
 * events, and the flags IsRobotClicked, IsBatteryClicked and isClosing let each step happen once
 * per opening. Deactivate can cut the chain short at any point.
 */
namespace Lumenfall.Vellacourt;

/// <summary>
/// The two-stage pick: a robot reveals the free spins, then a battery their multiplier. The reply of the triggering spin
/// holds both, so a pick only chooses which item shows them; the others show decoys.
/// </summary>
public sealed class MiniGamePopUp : BasePopup
{
    /// <summary>
    /// The delays and gaps are in seconds.
    /// </summary>
    public const float StageDelay = 1;
    public const float ItemGap = 0.2f;
    public const float FlashEvery = 2;
    public const float NextStageDelay = 2;
    public const float BatteryDecoyDelay = 1;
    public const float PanelDelay = 2;

    /// <summary>The group opacity moves by twice the frame time a frame.</summary>
    public const float FadeSeconds = 0.5f;

    /// <summary>
    /// Both lists must be filled before InitializePopup, which initializes and hides the items it
    /// finds in them.
    /// </summary>
    public List<MiniRobot> robotList = [];
    public List<Battery> batteryList = [];
    public MiniGame MiniGameInfo = new();
    public FreeSpinPanel? freeSpinPanel;
    public SpinData? spinData;
    public bool IsRobotClicked;
    public bool IsBatteryClicked;

    private readonly Subscriptions subscriptions = new();
    private bool isClosing;

    /// <summary>
    /// Falls back to zero spins and a zero multiplier when there is no reply or its data is
    /// missing, so the stages can read it without a check.
    /// </summary>
    private Outcome Data => spinData?.data is { } data ? new(data.freeSpinCount, data.freeSpinMultiplier) : default;

    public override void InitializePopup(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.InitializePopup(manager, context, state);
        animationType = AnimationType.Custom;
        foreach (var battery in batteryList)
        {
            battery.Initialize(manager, context, state);
            battery.Disable();
            battery.Deactivate();
        }

        foreach (var robot in robotList)
        {
            robot.Initialize(manager, context, state);
            robot.Disable();
            robot.Deactivate();
        }

        freeSpinPanel?.InitializePopup(manager, context, state);
    }

    /// <summary>Opens the pick on the reply of the triggering spin.</summary>
    public void Open(SpinData data)
    {
        ActivatePopup();
        // Both flags must be down before a stage starts: a flag left up from the last pick would
        // end the flashing at once and make the click handlers ignore the player.
        IsRobotClicked = IsBatteryClicked = false;
        isClosing = false;
        spinData = data;
        this.DelayCall(StageDelay, () => StartRoutine(RobotStage()));
    }

    public override void Activate()
    {
        MiniGameInfo.ToggleDroneInfo(false);
        MiniGameInfo.ToggleBatteryInfo(false);
        MiniGameInfo.ToggleFreeSpinPopupInfo(false);
        base.Activate();
    }

    public override void Deactivate()
    {
        // Stages are stopped before the items are hidden, since a stage still stepping through its
        // row would go on to activate the next item.
        StopAllRoutines();
        this.KillTweens();
        foreach (var item in robotList)
        {
            item.Disable();
            item.Deactivate();
        }

        foreach (var item in batteryList)
        {
            item.Disable();
            item.Deactivate();
        }

        base.Deactivate();
    }

    public override void ActivationAnimate()
    {
        this.KillTweens();
        // The fade acts on the component's own object where one is set, else on the node.
        var group = componentObject ?? Node;
        group.Alpha = 0;
        this.TweenValue(0f, 1f, FadeSeconds, alpha => group.Alpha = alpha).Eased(Ease.Linear);
    }

    public override void DeactivationAnimate()
    {
        this.KillTweens();
        var group = componentObject ?? Node;
        // Starts from the current opacity, so closing during the fade-in does not jump to full.
        // Deactivate runs only when the fade is complete.
        this.TweenValue(group.Alpha, 0f, FadeSeconds, alpha => group.Alpha = alpha).Eased(Ease.Linear).OnComplete(Deactivate);
    }

    private IEnumerator<Wait> RobotStage()
    {
        MiniGameInfo.ToggleDroneInfo(true);
        foreach (var robot in robotList)
        {
            robot.Activate();
            yield return Wait.Seconds(ItemGap);
        }

        // The buttons open only once the whole row stands, so no robot can be picked while others
        // are still appearing. The number is set before Enable because a click copies it straight
        // into the robot's text.
        foreach (var robot in robotList)
        {
            robot.FreespinsfromServer = Data.Spins;
            robot.Reset();
            robot.Enable();
        }

        // Runs beside the clicks until a robot is picked; each turn lights one robot and returns
        // the others to their still clip.
        StartRoutine(FlashLoop(robotList.Count, () => IsRobotClicked, lit =>
        {
            foreach (var (index, robot) in robotList.Index())
            {
                if (index == lit)
                    robot.PlayFlashAnimation();
                else
                    robot.PlayStillAnimation();
            }
        }));
    }

    private IEnumerator<Wait> BatteryStage()
    {
        // The robots leave one by one before the batteries come, as both rows stand in the same
        // places.
        foreach (var robot in robotList)
        {
            robot.Deactivate();
            yield return Wait.Seconds(ItemGap);
        }

        MiniGameInfo.ToggleBatteryInfo(true);
        foreach (var battery in batteryList)
        {
            battery.Activate();
            yield return Wait.Seconds(ItemGap);
        }

        MiniGameInfo.ToggleFreeSpinPopupInfo(true);
        var info = MiniGameInfo.freeSpinAndMultiplierInfo;
        // The spins are known by now, while the multiplier stays a question mark until a battery
        // is clicked.
        info.SetNumberOfFreeSpins(spinData?.data?.freeSpinCount);
        info.SetMultiplier("?");
        foreach (var battery in batteryList)
        {
            battery.Activate();
            battery.multiplierfromServer = Data.Multiplier;
            battery.Enable();
        }

        StartRoutine(FlashLoop(batteryList.Count, () => IsBatteryClicked, lit =>
        {
            foreach (var (index, battery) in batteryList.Index())
            {
                if (index == lit)
                    battery.PlayFlashAnimation();
                else
                    battery.PlayStillAnimation();
            }
        }));
    }

    // The last item of the row is never lit.
    private static IEnumerator<Wait> FlashLoop(int count, Func<bool> picked, Action<int> light)
    {
        while (!picked())
        {
            // The upper bound is exclusive: five items give an index from 0 to 3. Math.Max keeps
            // the range from being empty for a single item, which then gets index 0. The pick is
            // tested before each lighting, so no flash overwrites the clips started by a click.
            light(Rng.Range(0, Math.Max(count - 1, 1)));
            yield return Wait.Seconds(FlashEvery);
        }
    }

    private IEnumerator<Wait> Close()
    {
        MiniGameInfo.ToggleBatteryInfo(false);
        foreach (var battery in batteryList)
        {
            battery.Deactivate();
            yield return Wait.Seconds(ItemGap);
        }

        MiniGameInfo.ToggleFreeSpinPopupInfo(false);
        DeactivatePopup();
    }

    private void OnRobotClicked()
    {
        // Only the first click counts, as a second would start BatteryStage twice.
        if (IsRobotClicked)
            return;

        IsRobotClicked = true;
        foreach (var robot in robotList)
        {
            robot.Disable();
            // The picked robot has already set its own flag, so this call and the idle clip pass
            // over it.
            robot.ShowNonClickedRobotFreeSpins();
            robot.PlayidleAnimation();
        }

        MiniGameInfo.ToggleDroneInfo(false);
        this.DelayCall(NextStageDelay, () => StartRoutine(BatteryStage()));
    }

    private void OnBatteryClicked()
    {
        if (IsBatteryClicked || !IsRobotClicked)
            return;

        IsBatteryClicked = true;
        batteryList.ForEach(battery => battery.Disable());
        MiniGameInfo.freeSpinAndMultiplierInfo.SetMultiplier($"{Data.Multiplier}X");
        // Both delays count from the click: the other batteries respond after one second, and the
        // panel opens after two, one second later.
        this.DelayCall(BatteryDecoyDelay, () =>
        {
            foreach (var battery in batteryList)
            {
                battery.ShowNonClickedBatteryMultiplier();
                battery.PlayidleAnimation();
            }
        });
        this.DelayCall(PanelDelay, () =>
        {
            freeSpinPanel?.SetFreeSpinAndMutiplier(spinData);
            freeSpinPanel?.ActivatePopup();
        });
    }

    private void OnPopupDeactivated(BasePopup popup)
    {
        // Closings of other popups, or of the panel before a battery is picked, are ignored.
        // isClosing keeps Close from being started twice.
        if (popup != freeSpinPanel || !IsBatteryClicked || isClosing)
            return;

        isClosing = true;
        StartRoutine(Close());
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        subscriptions.Add(MiniRobot.OnClickRobot, OnRobotClicked);
        subscriptions.Add(Battery.OnClickBattery, OnBatteryClicked);
        subscriptions.Add(Events.UI.Popup.OnPopupDeactivated, OnPopupDeactivated);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        subscriptions.Clear();
    }

    private readonly record struct Outcome(int Spins, int Multiplier);
}
