namespace Lumenfall.Fish;

/// <summary>
/// Passes the frame, the physics step and a press on the water to the hub. Fish and bullets, which come and go by the dozen, use
/// hooks of their own instead, since joining and leaving the hub copies its list of listeners each time.
/// </summary>
public sealed class GlobalGameLoops : Behaviour
{
    public void OnScreenPress() => Events_Fish.Game.OnScreenPress.Dispatch();

    protected override void OnUpdate() => Events_Fish.Game.OnUpdate.Dispatch();

    protected override void OnFixedStep() => Events_Fish.Game.OnFixedUpdate.Dispatch();
}
