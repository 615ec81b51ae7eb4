namespace Lumenfall.Engine;

/// <summary>A behaviour that hears when a solid collider of its node starts to touch another.</summary>
public interface IBumpListener
{
    void OnBumped(FlatCollider other);
}

/// <summary>A behaviour that hears when its node starts to overlap another and one of the two colliders is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggered(FlatCollider other);
}

/// <summary>A behaviour that hears a press on a collider of its node, even one that a control covers.</summary>
public interface IPickListener
{
    void OnPicked();
}
