namespace Lumenfall;

/// <summary>Relays the showing and hiding of its node to whatever the scene binds.</summary>
public class EnableDisableComponent : BaseComponent
{
    public Signal OnEnabled = new();
    public Signal OnDisabled = new();

    public override void Activate() => OnEnabled.Invoke();

    public override void Disable() => OnDisabled.Invoke();

    protected override void OnEnable() => Activate();

    protected override void OnDisable() => Disable();
}
