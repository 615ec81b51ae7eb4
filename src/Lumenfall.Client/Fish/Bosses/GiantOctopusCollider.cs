namespace Lumenfall.Fish;

/// <summary>One limb of the octopus, which passes its hits and taps on.</summary>
public sealed class GiantOctopusCollider : Behaviour, ITriggerListener, IPickListener
{
    public GiantOctopus octopus = null!;

    public void OnTriggered(FlatCollider other) => Events_Fish.Game.OnGianOctopusTrigger.Dispatch(other);

    public void OnPicked()
    {
        Log.Info($"{Node.Name} collider na,me ");
        octopus.OnGianOctopusColliderTouched();
    }
}
