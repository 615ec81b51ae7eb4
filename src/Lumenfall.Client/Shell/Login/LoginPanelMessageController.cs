namespace Lumenfall;

/// <summary>The login panel's line for messages, which hides itself again.</summary>
public sealed class LoginPanelMessageController : MainMenuUIController
{
    public float Deactivationdelay = 1;

    /// <summary>Marks a rejected PIN.</summary>
    public Node? InvalidAccessCode;

    public void Activate(string message)
    {
        Activate();
        SetValue(message);
        this.DelayCall(Deactivationdelay, Deactivate);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        ToggleInvalidAccessCode(false);
    }

    public void ActivateInvalidAccessCode() => ToggleInvalidAccessCode(true);

    public void ToggleInvalidAccessCode(bool show) => InvalidAccessCode?.Active = show;

    /// <summary>Does nothing: each message's hide runs its course.</summary>
    public void StopPreviousRoutine() { }

    protected override void OnDisable()
    {
        base.OnDisable();
        Deactivate();
    }
}
