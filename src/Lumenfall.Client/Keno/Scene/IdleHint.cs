namespace Lumenfall.Keno;

/// <summary>Shows its node only while what lies in the same place has nothing to show.</summary>
public sealed class IdleHint(Func<bool> idle) : Behaviour
{
    /// <summary>Shown while a label has no text.</summary>
    public IdleHint(Label other)
        : this(() => !other.Node.ActiveInHierarchy || other.Text == "")
    {
    }

    protected override void OnLateUpdate() => Node.Alpha = idle() ? 1 : 0;
}
