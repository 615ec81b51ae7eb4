namespace Lumenfall.Fish;

/// <summary>One part of the dragon's body, which passes its hits and taps on.</summary>
public sealed class DragonCollider : Behaviour, ITriggerListener, IPickListener
{
    /// <summary>Where beams aim once this part has been hit.</summary>
    public Node laser = null!;

    public void OnTriggered(FlatCollider other) => Events_Fish.Game.OnDragonTrigger.Dispatch(other, laser);

    public void OnPicked() => Events_Fish.Game.OnDragonMouseHit.Dispatch();
}
