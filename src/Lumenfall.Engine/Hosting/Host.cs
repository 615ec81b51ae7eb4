namespace Lumenfall.Engine;

/// <summary>Everything that the engine takes from the world outside.</summary>
public sealed record Host
{
    /// <summary>The folder for preferences, logs and cached content.</summary>
    public required string DataFolder { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    public INetwork? Network { get; init; }

    public IDevice Device { get; init; } = new HeadlessDevice();

    public IPictureCodec? Pictures { get; init; }

    /// <summary>Encrypts secrets. Without one they are not stored at all.</summary>
    public ISecretProtector? Protector { get; init; }

    public Action<LogLevel, string> Console { get; init; } = (_, _) => { };

    /// <summary>
    /// The 3D solver gives the same table from the same start and the same moves, which a test or a replayed run needs. It then
    /// solves each heap of touching bodies on one thread; the app, which replays nothing, shares a heap among the solver's threads.
    /// </summary>
    public bool RepeatablePhysics { get; init; } = true;

    /// <summary>Runs <see cref="SceneLint"/> on every scene that is built.</summary>
    public bool LintsScenes { get; init; }

    /// <summary>A host with no window, whose clock moves only when the runtime steps.</summary>
    public static Host Headless(string dataFolder, int seed = 1) =>
        new() { DataFolder = dataFolder, Time = new ManualClock(), Seed = seed, LintsScenes = true };
}
