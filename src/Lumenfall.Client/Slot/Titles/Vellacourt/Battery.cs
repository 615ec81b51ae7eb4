namespace Lumenfall.Vellacourt;

/// <summary>A battery of the second stage. Whichever is picked sparks and shows the server's multiplier.</summary>
public sealed class Battery : UIComponent
{
    public const string Flash = "play";
    public const string Still = "loop";
    public const string Idle = "idle";

    private const int LowestDecoy = 3;
    private const int HighestDecoy = 6;

    public static readonly LFEvent OnClickBattery = new();

    public Label Multiplier = null!;
    public Node shock = null!;
    public Animator? animator;
    public Button? button;
    public int multiplierfromServer;
    public bool IsBatteryClicked;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        button ??= Node.Get<Button>();
        animator ??= Node.Get<Animator>();
    }

    public override void Activate()
    {
        Reset();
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

    /// <summary>Bound to the battery's button.</summary>
    public void OnBatteryClick()
    {
        if (button is { Interactable: false })
            return;

        Disable();
        IsBatteryClicked = true;
        shock.Active = true;
        Multiplier.Text = $"{multiplierfromServer}X";
        Multiplier.Node.Active = true;
        OnClickBattery.Dispatch();
    }

    public void ShowNonClickedBatteryMultiplier()
    {
        if (IsBatteryClicked)
            return;

        Multiplier.Text = $"{Rng.Range(LowestDecoy, HighestDecoy + 1)}X";
        Multiplier.Node.Active = true;
    }

    public void PlayidleAnimation()
    {
        if (!IsBatteryClicked)
            animator?.Restart(Idle);
    }

    public void PlayFlashAnimation() => animator?.Restart(Flash);

    public void PlayStillAnimation() => animator?.Restart(Still);

    public void Reset()
    {
        IsBatteryClicked = false;
        Multiplier.Node.Active = false;
        shock.Active = false;
    }
}
