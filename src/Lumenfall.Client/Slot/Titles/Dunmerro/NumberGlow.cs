namespace Lumenfall;

/// <summary>The light of one position of the prize ring.</summary>
public sealed class NumberGlow : UIComponent
{
    /// <summary>Binds the light to its own object.</summary>
    public void GetComponents() => componentObject ??= Node;

    public override void Activate()
    {
        GetComponents();
        componentObject!.Active = true;
    }

    public override void Deactivate()
    {
        GetComponents();
        componentObject!.Active = false;
    }
}
