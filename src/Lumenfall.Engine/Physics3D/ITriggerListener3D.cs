namespace Lumenfall.Engine;

/// <summary>A behaviour of a trigger's node that hears when the centre of a body enters the trigger; once, until it leaves.</summary>
public interface ITriggerListener3D
{
    void OnTriggered(Collider3D other);
}
