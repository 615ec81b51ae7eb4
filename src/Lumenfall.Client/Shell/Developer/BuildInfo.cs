namespace Lumenfall;

/// <summary>Gathers what build tools configure. Its switches have no effect in the running app.</summary>
public sealed class BuildInfo : BaseBehaviour
{
    public ContentPathManager contentPathManager = null!;
    public Node? inGameDebugConsole;
    public PhaseHandler phaseHandler = null!;
    public PlatformManager platformManager = null!;
    public PlayerSettingsManager playerSettingsManager = null!;
    public ProductManager productManager = null!;
    public BackendVersionDataManager backendVersionDataManager = null!;
    public SlotTestHandler? slotTestHandler;
    public VersionCheckHandler versionCheckHandler = null!;
    public VersionController versionController = null!;
    public GetGameDetailsAPI? getGameDetailsAPI;
    public Node? buildDateComponent;
    public ToggleEnum logs;
    public ToggleEnum debugConsole;
    public ToggleEnum testHandler;
    public ToggleEnum buildDate;
    public bool componentFoldout;
    public Sprite? logo;
    public int backendVersion;

    public enum ToggleEnum
    {
        Enabled,
        Disabled,
    }
}
