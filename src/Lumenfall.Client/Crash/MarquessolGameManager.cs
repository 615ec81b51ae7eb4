/*
 * Holds the one live root of the crash scene and the state of the current round. OnCreate claims
 * the static reference and OnDestroy gives it up; in between, the scene's components find each
 * other through Instance. Status texts arrive as hub events and become CurrentGameState.
 */
namespace Lumenfall.Marquessol;

/// <summary>The crash scene's root, through which its components reach each other.</summary>
public sealed class MarquessolGameManager : HubListener
{
    private static MarquessolGameManager? live;

    static MarquessolGameManager() => Runtime.OnReset(() => live = null);

    /// <summary>The members' names are the texts of the server's "status".</summary>
    public enum MarquessolRoundState
    {
        reset,
        betting,
        running,
        finish,
        waiting,
    }

    /// <summary>
    /// Throws instead of returning null, so a caller that runs before OnCreate or after OnDestroy
    /// fails at once.
    /// </summary>
    public static MarquessolGameManager Instance => live ?? throw new InvalidOperationException("The crash scene is not open.");

    public MarquessolUIManager UIManager = null!;
    public MarquessolAudioManager AudioManager = null!;
    public MarquessolCreditsManager CreditsManager = null!;
    public MarquessolRoundHistoryPanel RoundHistoryPanel = null!;
    public MarquessolWinNotification WinNotification = null!;
    public MarquessolNetworkManager NetworkManager = null!;

    public MarquessolRoundState CurrentGameState { get; private set; }

    public static void PlayButtonClick() => Instance.AudioManager.PlaySfx(PlaylistAudioManager.ButtonClick);

    /// <summary>A text that names no state changes nothing.</summary>
    public void UpdateGameState(string status)
    {
        // ToEnum only gets a text that matches a member's name in any case: "Running" passes,
        // while "paused" leaves the state as it was.
        if (Enum.GetNames<MarquessolRoundState>().Contains(status, StringComparer.OrdinalIgnoreCase))
            CurrentGameState = status.ToEnum<MarquessolRoundState>();
    }

    protected override void OnCreate()
    {
        // A second root removes its own node and leaves the first in place.
        if (live.Exists())
            Node.Destroy();
        else
            live = this;
    }

    protected override void OnEnable() => Listen(Events_Marquessol.Network.OnUpdateGameRoundsStatus, UpdateGameState);

    protected override void OnStart() => AudioManager.PlayMusic();

    protected override void OnDestroy()
    {
        // A duplicate being destroyed must not clear the reference to the first root.
        if (live == this)
            live = null;
    }
}
