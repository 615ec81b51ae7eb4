using Lumenfall.Content;
using Lumenfall.Desktop;
using Lumenfall.Tables;

namespace Lumenfall.Tests.Client.Lobby;

/// <summary>The real lobby and overlays on a <see cref="ServiceRig"/>, so that a test plays the server and the games.</summary>
public sealed class LobbyRig : IDisposable
{
    /// <param name="games">The titles that the server lists as playable; by default all.</param>
    /// <param name="scene">The product's menu scene.</param>
    public LobbyRig(IEnumerable<GameInfo>? games = null, string scene = "Menu")
    {
        foreach (string bundle in (string[])["Kit", "Lobby", scene])
            Assets.Mount(new(bundle, BundleLibrary.Default.Get(bundle)));

        Offer(games ?? GameCatalog.Listed);
        var overlays = new Node("Overlays");
        GameOverlays.Build(overlays);
        Stage.Persist(overlays);
        App.Start(new LaunchOptions().ToSettings(ServiceRig.BaseUrl));
        Services.Enter(scene);
        Wait(0.1f);
    }

    public ServiceRig Services { get; } = new();

    public DataManager Store => Services.Store;

    public static T Get<T>() where T : class => Stage.Find<T>(includeInactive: true)!;

    public void Offer(IEnumerable<GameInfo> games)
    {
        Store.gamesStatus.data.games =
            [.. games.Select(game => new GameStatusData.Data.Game { title = game.ServerTitle, status = true })];
        Store.gamesStatusShopSpecific = Store.gamesStatus;
    }

    public void Status(Action<SocketModels.UserStatus.UserStatusResponseData>? fill = null)
    {
        var status = new SocketModels.UserStatus.UserStatusResponseData { credits = 1000, is_jackpot_enabled = true };
        fill?.Invoke(status);
        Events.Socket.Response.OnUserStatusResponse.Dispatch(status);
    }

    public void Wait(float seconds) => Services.Runtime.RunFor(seconds);

    public void Dispose() => Services.Dispose();
}
