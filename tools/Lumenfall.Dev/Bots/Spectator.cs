namespace Lumenfall.Dev;

/// <summary>Watches a bot's run: the screenshot taker and the benchmark are spectators. This one sees nothing.</summary>
public class Spectator
{
    /// <summary>Runs one frame. Throwing <see cref="OperationCanceledException"/> ends the run.</summary>
    public virtual void Step(Runtime runtime) => runtime.Step();

    /// <summary>The screen now shows something worth a picture.</summary>
    public virtual void Shot(Runtime runtime, string moment) { }

    /// <summary>The player has taken a seat at a table: what the game did until it was seated was not yet play.</summary>
    public virtual void Seated(Runtime runtime) { }

    /// <summary>Whether the run's 3D solver gives the same table each time, as a bot's play should, or works as the app's does.</summary>
    public virtual bool RepeatablePhysics => true;
}
