/*
 * Builds a headless runtime on a temporary data folder and a scripted network, and hangs the
 * managers and backend clients on one persistent node. The SlotSingleton is disabled, so a test
 * dispatches the events and enters the scenes itself. Requests stay open in Http until Answer or
 * Drop settles them and steps a frame. Dispose ends the runtime and fails the test if a fault was
 * recorded.
 */
namespace Lumenfall.Tests.Client;

/// <summary>
/// The session store, the sound system and the backend clients on an application object that is switched off, so that a test
/// plays the shell's role itself. A fault fails the test.
/// </summary>
public sealed class ServiceRig : IDisposable
{
    /// <summary>
    /// Requests go to the scripted network, so nothing has to listen at this address.
    /// </summary>
    public const string BaseUrl = "http://127.0.0.1:1";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lumenfall-");

    public ServiceRig(Func<Host, Host>? adjust = null, Phase phase = Phase.Live)
    {
        // The adjust callback receives the host with the scripted network and console already in
        // place, so it can add to them or replace them.
        var host =
            Host.Headless(Path.Combine(folder.FullName, "data")) with { Network = Http, Console = (_, line) => Console.Add(line) };
        Runtime = new Runtime(adjust?.Invoke(host) ?? host);
        // Until a test sets another resolver, a name gives an empty scene, so entering one needs
        // no content.
        Stage.Resolver = name => new BlankScene(name);

        var node = new Node("App");
        App.DataManager = node.Add(new DataManager());
        App.PlatformManager = node.Add(new PlatformManager());
        App.BundleManager = node.Add(new BundleManager());
        App.AudioPlayer = SoundBuilder.Build(node);
        BackendBuilder.Build(node, App, Product.Lumenfall, phase, BaseUrl + "/");
        node.Add(App);
        // Persisted before Menu is entered, so that the managers outlive the change of scene.
        Stage.Persist(node);
        App.SocketManager.ISocketConnectionListener = null;
        Enter("Menu");
    }

    public Runtime Runtime { get; }

    public SlotSingleton App { get; } = new() { Enabled = false };

    public ScriptedHttp Http { get; } = new();

    public List<string> Console { get; } = [];

    public DataManager Store => App.DataManager;

    public static LoginResponseData.LoginData Login(string? mode = "Classic", string shop = "shop") => new()
    {
        data = new()
        {
            user = new()
            {
                UserID = "player",
                CreateUserID = shop,
                Token = "t0ken",
                LastLoginKey = "k3y",
                Session_Id = "s3ssion",
                UserWallet = new() { credit = 12345, total_win = 7.5, mode = mode },
            },
        },
    };

    /// <summary>Collects what an event carries from now on.</summary>
    public static List<T> Record<T>(LFEvent<T> source)
    {
        // The list is returned empty and grows with each later dispatch, so a test can keep it and
        // look again.
        var heard = new List<T>();
        source.AddListener(heard.Add);
        return heard;
    }

    public static List<(T, U)> Record<T, U>(LFEvent<T, U> source)
    {
        var heard = new List<(T, U)>();
        source.AddListener((first, second) => heard.Add((first, second)));
        return heard;
    }

    /// <summary>
    /// Dispatches the login response directly, so no login request appears in Http.
    /// </summary>
    public void LogIn(string? mode = "Classic", string shop = "shop") =>
        Events.API.Response.OnAPILogin.Dispatch(LoginResponseStatus.Success, Login(mode, shop));

    public void LogOut() => Events.Menu.OnLogoutClick.Dispatch(LogoutReason.Intentional);

    public void Enter(string scene)
    {
        Stage.Load(scene);
        Runtime.Step();
    }

    /// <summary>Answers every open request to a path, and lets the client take the answers.</summary>
    public void Answer(string path, string body, int status = 200) =>
        Settle(path, call => call.Complete(status, System.Text.Encoding.UTF8.GetBytes(body)));

    public void Drop(string path) => Settle(path, call => call.Fail("unreachable"));

    public T Handler<T>() where T : BaseAPIClient => App.APIManager.getInstance<T>()!;

    /// <summary>
    /// Throws unless exactly one registered client has this type.
    /// </summary>
    public T SocketClient<T>() => App.SocketManager.clients.OfType<T>().Single();

    public void Dispose()
    {
        // The runtime is disposed before its data folder is deleted. The faults are checked last,
        // so a failing assertion still leaves the folder removed.
        Runtime.Dispose();
        folder.Delete(recursive: true);
        Assert.Empty(Runtime.Faults);
    }

    private void Settle(string path, Action<HttpCall> end)
    {
        // FindAll makes a new list, so a request sent while these are being settled, such as a
        // retry, stays open for the next call.
        var open = Http.Calls.FindAll(sent => sent.Request.Url.Contains(path) && !sent.Call.IsDone);
        // Settling a path that nothing waits on fails here, instead of leaving the test to go on
        // without its answer.
        Assert.NotEmpty(open);
        open.ForEach(sent => end(sent.Call));
        Runtime.Step();
    }

    private sealed class BlankScene(string name) : Scene
    {
        public override string Name => name;

        public override void Build(Node root) { }
    }
}
