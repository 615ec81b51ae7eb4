namespace Lumenfall.Keno;

/// <summary>Shows its node only while a label in the same place has nothing to say.</summary>
public sealed class IdleHint(Label other) : Behaviour
{
    protected override void OnLateUpdate() => Node.Alpha = other.Node.ActiveInHierarchy && other.Text != "" ? 0 : 1;
}
