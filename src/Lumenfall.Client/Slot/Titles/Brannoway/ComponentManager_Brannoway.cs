namespace Lumenfall;

/// <summary>Starts Brannoway's multiply step with the standard handlers.</summary>
public sealed class ComponentManager_Brannoway : BaseComponentManager
{
    public MultiplyManager_Brannoway MultiplyManager_Brannoway = null!;

    protected override void SetupComponents()
    {
        base.SetupComponents();
        componentsAttached.Add(MultiplyManager_Brannoway);
    }
}
