using Newtonsoft.Json;

namespace Lumenfall;

/// <summary>The application object: it lives for the whole run and holds every shared service.</summary>
public sealed partial class SlotSingleton : Singleton<SlotSingleton>
{
    public WebService WebService = null!;
    public APIManager APIManager = null!;
    public SlotSocketManager SocketManager = null!;
    public BundleManager BundleManager = null!;
    public PhaseHandler Phase = null!;
    public AudioPlayer AudioPlayer = null!;
    public Keno.AudioPlayer? AudioPlayerKeno;
    public DataManager DataManager = null!;
    public PlatformManager PlatformManager = null!;
    public JsonSerializerSettings serializerSettings = AppJson.Settings;

    public GameIcon? currentGameClicked { get; set; }

    public SceneController.Scenes GetCurrentMenuScene() => SceneController.Scenes.Menu;
}
