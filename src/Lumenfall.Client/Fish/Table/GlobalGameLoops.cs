namespace Lumenfall.Fish;

/// <summary>Passes the frame, the physics step and a press on the water to the hub, so that fish and bullets need no hooks.</summary>
public sealed class GlobalGameLoops : Behaviour
{
    public void OnScreenPress() => Events_Fish.Game.OnScreenPress.Dispatch();

    protected override void OnUpdate() => Events_Fish.Game.OnUpdate.Dispatch();

    protected override void OnFixedStep() => Events_Fish.Game.OnFixedUpdate.Dispatch();
}
