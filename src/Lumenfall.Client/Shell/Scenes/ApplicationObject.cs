/*
 * Builds the application node in one pass: the session store, the services, content paths,
 * backend, sound and languages, then the overlays. Services are added to the node as behaviours,
 * and those that other code asks for are also held by the SlotSingleton. The keys of StoreUrls
 * serve as the product list, from which the pictures and packaging data are made. BuildInfoOf runs
 * last, because it gathers what the earlier steps have left on the node and the singleton.
 */
namespace Lumenfall;

/// <summary>Builds the application object with all its services.</summary>
internal static class ApplicationObject
{
    private const int ContentVersion = 1;

    /// <summary>The store pages of the update screen.</summary>
    private static readonly Dictionary<Product, string> StoreUrls = new()
    {
        [Product.Lumenfall] = "https://store.example/lumenfall",
        [Product.Brimquist] = "https://store.example/brimquist",
    };

    /// <summary>Behaviours subscribe in the order in which they are added here, and hear each event in that order.</summary>
    public static SlotSingleton Build(Node root, AppSettings settings)
    {
        var node = root.Child("Application");
        LoginRecords.Prepare();

        // The session store comes first: everything else reads it while handling the same event.
        var app = new SlotSingleton { DataManager = node.Add(new DataManager()) };
        node.Add(app);
        // Pictures are prepared for each product that has a store page, and product tells which of
        // them is running.
        app.productManager = node.Add(
            new ProductManager { product = settings.Product, productDatas = [.. StoreUrls.Keys.Select(PicturesOf)] });
        app.PlatformManager = node.Add(new PlatformManager());
        app.SceneController = node.Add(new SceneController());
        app.BundleManager = node.Add(new BundleManager());
        app.analyticsSender = node.Add(new AnalyticsSender { app = app });
        app.mainMenuObjectManager = node.Add(new MainMenuObjectManager());
        node.Add(new InactivityHandler());
        // Not kept on the singleton: BuildInfoOf finds it again on the node by its type, so it has
        // to be added before that call.
        node.Add(ContentPaths(settings));
        BackendBuilder.Build(node, app, settings.Product, settings.Phase, settings.ServerUrl);
        app.AudioPlayer = SoundBuilder.Build(node);
        // Shares the SoundManager of the player built just above, so the two lines cannot change
        // places.
        app.AudioPlayerKeno = Keno.AudioPlayer.Build(node, app.AudioPlayer.SoundManager);
        node.Child("Languages").Add(new LocalizationManager());
        GameOverlays.Build(node);

        // Later children are drawn above earlier ones.
        var overlays = node.Canvas("Overlays", DrawOrder.Overlay);
        // Null in the Live phase, so whoever reads it, here or through BuildInfo, must allow for
        // that.
        app.slotTestHandler = settings.Phase == Phase.Live ? null : ReelTestPanel.Build(overlays);
        app.PleaseWaitPanel = PleaseWaitOverlay.Build(overlays, app.productManager);
        app.versionCheckHandler = UpdateScreen.Build(overlays, StoreUrls);
        app.SocketDcPanel = MessagePanels.NoConnection(overlays);
        // The notice only waits in the popup here and is shown when a menu scene appears. Null
        // means that there is nothing to say.
        MessagePanels.Popup(overlays).notice = settings.Notice;
        MessagePanels.StatusLine(overlays);
        // The version code comes from the update screen's handler, so UpdateScreen.Build must
        // already have run.
        string version = $"Version {app.versionCheckHandler.VersionCode} ({settings.Phase})";
        app.versionController = DeveloperPanels.VersionLabel(overlays, version);
        DeveloperPanels.DeviceInfo(overlays, withPanel: settings.Phase != Phase.Live);
        node.Add(BuildInfoOf(app));
        return app;
    }

    /// <summary>
    /// Takes the product as an argument instead of using the running one, so that Build can make a
    /// set for each product.
    /// </summary>
    public static ProductUIData PicturesOf(Product product) => new()
    {
        product = product,
        LoaderBackground = Assets.Sprite(ShellLook.Brand(product, "backdrop")),
        ProductLogo = Assets.Sprite(ShellLook.Brand(product, "crest")),
    };

    private static ProductPlayerSettingsData PackagingOf(Product product) => new()
    {
        product = product,
        platform = Platform.Android,
        productName = product.ToString(),
        companyName = nameof(Product.Lumenfall),
        PlayerLogo = Assets.Sprite(ShellLook.Brand(product, "emblem")),
        bundleIdentifier = $"example.{product}".ToLowerInvariant(),
    };

    /// <summary>
    /// Makes a single entry for the running product, its phase and Android. Trimming the slash
    /// gives "content/" and "content" the same base path. UpdatePathData is called with the same
    /// three keys as the entry, and only after the entry has been put in place.
    /// </summary>
    private static ContentPathManager ContentPaths(AppSettings settings)
    {
        var data = new ContentPathData
        {
            product = settings.Product,
            phase = settings.Phase,
            basePath = settings.ContentUrl.TrimEnd('/'),
            versionData = [new() { platform = Platform.Android, pathVersion = ContentVersion }],
        };
        var paths = new ContentPathManager { contentPathDatas = [data] };
        paths.UpdatePathData(settings.Product, settings.Phase, Platform.Android);
        return paths;
    }

    /// <summary>
    /// Call it only when the singleton is filled: the path manager must be on the node, and the
    /// version handler and API manager must be set, or reading them fails.
    /// </summary>
    private static BuildInfo BuildInfoOf(SlotSingleton app) => new()
    {
        contentPathManager = app.Node.Get<ContentPathManager>()!,
        phaseHandler = app.Phase,
        platformManager = app.PlatformManager,
        playerSettingsManager = app.Node.Add(new PlayerSettingsManager { PlayerSettingsData = [.. StoreUrls.Keys.Select(PackagingOf)] }),
        productManager = app.productManager,
        backendVersionDataManager = app.Node.Add(new BackendVersionDataManager()),
        slotTestHandler = app.slotTestHandler,
        versionCheckHandler = app.versionCheckHandler,
        versionController = app.versionController,
        getGameDetailsAPI = app.APIManager.getInstance<GetGameDetailsAPI>(),
        backendVersion = app.versionCheckHandler.VersionCode,
    };
}
