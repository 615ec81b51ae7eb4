namespace Lumenfall.Fish;

/// <summary>Takes the two events of the dragon's crossing.</summary>
public sealed class DragonAnimationHandler : Behaviour
{
    public void OnResetLaser() => Events_Fish.Game.OnResetDragonLaser.Dispatch();

    public void OnAnimationComplete() => Events_Fish.Game.OnDragonAnimationComplete.Dispatch();
}
