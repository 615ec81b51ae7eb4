namespace Lumenfall.Vellacourt;

/// <summary>A robot of the first stage. Whichever is picked walks forward with the server's free spins.</summary>
public sealed class MiniRobot : UIComponent
{
    public const string Flash = "play";
    public const string Still = "still";
    public const string Idle = "idle";
    public const string Walk = "walk";

    private const int LowestDecoy = 4;
    private const int HighestDecoy = 7;

    public static readonly LFEvent OnClickRobot = new();

    public Label spinsFromServerText = null!;
    public Label FreeSpinsLabel = null!;
    public Animator? animator;
    public Button? button;
    public int FreespinsfromServer;
    public bool IsRobotClicked;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        button ??= Node.Get<Button>();
        animator ??= Node.Get<Animator>();
    }

    public override void Activate()
    {
        IsRobotClicked = false;
        ShowNumber(false);
        base.Activate();
        animator?.Restart(Still);
    }

    public override void Enable()
    {
        base.Enable();
        button?.Interactable = true;
    }

    public override void Disable()
    {
        base.Disable();
        button?.Interactable = false;
    }

    /// <summary>Bound to the robot's button.</summary>
    public void OnRobotClick()
    {
        if (button is { Interactable: false })
            return;

        Disable();
        animator?.Play(Walk);
        IsRobotClicked = true;
        spinsFromServerText.Text = FreespinsfromServer.ToString();
        ShowNumber(true);
        OnClickRobot.Dispatch();
    }

    public void ShowNonClickedRobotFreeSpins()
    {
        if (IsRobotClicked)
            return;

        spinsFromServerText.Text = Rng.Range(LowestDecoy, HighestDecoy + 1).ToString();
        spinsFromServerText.Node.Active = true;
    }

    public void PlayidleAnimation()
    {
        if (!IsRobotClicked)
            animator?.Restart(Idle);
    }

    public void PlayFlashAnimation() => animator?.Restart(Flash);

    public void PlayStillAnimation() => animator?.Restart(Still);

    public void Reset()
    {
        IsRobotClicked = false;
        ShowNumber(false);
    }

    private void ShowNumber(bool on)
    {
        spinsFromServerText.Node.Active = on;
        FreeSpinsLabel.Node.Active = on;
    }
}
