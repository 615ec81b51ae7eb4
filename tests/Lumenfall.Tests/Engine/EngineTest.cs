/*
 * Gives each engine test a runtime of its own on a temporary folder, and tears both down
 * afterwards. Tests hang nodes on Canvas or Stage, let handlers add words to Heard, move time with
 * Runtime.Step or Tap, and then compare TakeHeard with the expected line.
 */
namespace Lumenfall.Tests;

/// <summary>A headless runtime with an empty canvas. A fault that the test does not take fails it.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lumenfall-");

    protected EngineTest()
    {
        Runtime = new(Host.Headless(folder.FullName));
        Canvas = Stage.Add(Node.NewCanvas("Canvas"));
    }

    protected Runtime Runtime { get; private set; }

    protected Node Canvas { get; }

    protected List<string> Heard { get; } = [];

    /// <summary>
    /// The runtime is closed before its folder is deleted. Faults are checked last, so that those
    /// raised while closing count and a failure leaves no folder behind.
    /// </summary>
    public void Dispose()
    {
        Runtime.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Runtime.Faults);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}.");

    /// <summary>
    /// Starts a new runtime on the same host, or on a changed copy, so it finds the same folder.
    /// Canvas remains the node made for the first runtime.
    /// </summary>
    protected void Restart(Func<Host, Host>? change = null) => Runtime = new(change?.Invoke(Runtime.Host) ?? Runtime.Host);

    /// <summary>What was heard since the last call, with spaces between.</summary>
    protected string TakeHeard()
    {
        string all = string.Join(' ', Heard);
        Heard.Clear();
        return all;
    }

    /// <summary>
    /// Fails unless there is exactly one fault; taking it lets Dispose pass.
    /// </summary>
    protected string TakeFault()
    {
        string fault = Assert.Single(Runtime.Faults);
        Runtime.Faults.Clear();
        return fault;
    }

    protected void Tap(float x, float y)
    {
        Runtime.Input.Tap(new(x, y));
        Runtime.Step();
    }

    /// <summary>Reports each of its hooks.</summary>
    protected sealed class Probe(string name, List<string> heard) : Behaviour
    {
        /// <summary>
        /// Runs after the hook is noted, so whatever it adds to the list follows "create".
        /// </summary>
        public Action? Creating { get; init; }

        public Action? Updating { get; init; }

        protected override void OnCreate()
        {
            heard.Add($"{name}.create");
            Creating?.Invoke();
        }

        protected override void OnEnable() => heard.Add($"{name}.enable");

        protected override void OnStart() => heard.Add($"{name}.start");

        protected override void OnUpdate()
        {
            heard.Add($"{name}.update");
            Updating?.Invoke();
        }

        protected override void OnDisable() => heard.Add($"{name}.disable");

        protected override void OnDestroy() => heard.Add($"{name}.destroy");
    }
}
