using Lumenfall.Engine;

namespace Lumenfall.Practice;

/// <summary>
/// The stand-in backend, without a transport and without threads: it acts only when called, so a manual clock and a seed replay it.
/// </summary>
public sealed class PracticeServer : IDisposable
{
    private static readonly Type[] ModuleTypes =
    [
        .. typeof(ServerModule).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ServerModule)) && !type.IsAbstract)
            .OrderBy(type => type.FullName, StringComparer.Ordinal),
    ];

    private readonly StateStore store;
    private readonly Random seeds;
    private ServerModule[] modules = [];

    public PracticeServer(PracticeOptions options)
    {
        Options = options;
        seeds = options.Seed is { } seed ? new Random(seed) : new Random();
        store = new StateStore(options);
        Accounts = new AccountBook(store.State, options);
        Timers = new Scheduler(options.Time, options.OnFault);
        Sockets = new SocketServer(this);
        Routes = new Router(this);
        Control = new PracticeControl(this);
        Start();
    }

    public PracticeOptions Options { get; }

    public AccountBook Accounts { get; }

    /// <summary>What bots and tests may do to the server. None of it can be reached over the network.</summary>
    public PracticeControl Control { get; }

    public bool IsRunning { get; private set; }

    public DateTimeOffset Now => Options.Time.GetUtcNow();

    internal IReadOnlyList<ServerModule> Modules => modules;

    internal Scheduler Timers { get; }

    internal SocketServer Sockets { get; }

    internal Router Routes { get; }

    /// <summary>A restart makes new modules, so ask again rather than keeping one.</summary>
    public T Module<T>() where T : ServerModule => modules.OfType<T>().First();

    /// <summary>Saved state that belongs to no one player. See <see cref="Account.State{T}"/>.</summary>
    public T State<T>(string key = "") where T : class, new() => store.State.Shared.Get<T>(key);

    /// <summary>Runs the timers that are due, and saves now and then. Call it often.</summary>
    public void Tick()
    {
        Timers.RunDue();
        store.SaveIfDue();
    }

    public HttpReply Handle(HttpRequest request)
    {
        if (ContentFiles.Serves(request))
            return ContentFiles.Handle(request, Options);

        var reply = Routes.Handle(request);

        // What a reply reports is on disk before the reply leaves.
        if (request.Method != "GET")
            store.Save();
        return reply;
    }

    /// <summary>Takes a WebSocket. A handshake that no endpoint serves gets null, and the caller closes the socket.</summary>
    public IWebSocketListener? Accept(HttpRequest handshake, IWebSocket socket) => Sockets.Accept(handshake, socket);

    public void Dispose() => Stop();

    internal void Start()
    {
        if (IsRunning)
            return;

        IsRunning = true;
        int seed = seeds.Next();
        modules = [.. ModuleTypes.Concat(Options.ExtraModules).Select(type => (ServerModule)Activator.CreateInstance(type)!)];
        foreach (var module in modules)
            module.Attach(this, seed);
        foreach (var module in modules)
            module.Start();
    }

    internal void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Sockets.Clear();
        foreach (var module in modules)
            module.Stop();
        Timers.Clear();
        Routes.Clear();
        store.Unload();
    }
}
