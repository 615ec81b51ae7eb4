namespace Lumenfall.Keno;

/// <summary>The place for a title's own handlers. No title has any at present.</summary>
public class KenoBaseComponentManager : KenoBaseComponent
{
    public List<KenoManagerComponent> componentsAttached = [];
    public List<KenoManagerComponent> CustomHandlers = [];

    protected virtual void GetComponentReferences() { }

    protected virtual void SetupComponents() { }
}
