/*
 * Holds the game's shared state and gives other components access to one another through Instance.
 * Balls in flight, automatic play and an open request each lock the settings, and events move all
 * three. A drop request starts the wait; a successful reply spawns a ball and ends it, while an
 * unsuccessful reply or a failed drop just ends it. A landing lowers the ball count. The row
 * count, the risk and the automatic flag are set by events from the controls.
 */
namespace Lumenfall.Plinko;

/// <summary>The state of a Plinko game: its board, its balls in flight and what it is waiting for.</summary>
public partial class GameManager : Behaviour
{
    /// <summary>
    /// Both order and names matter: SpawnBall uses the number as an index into the ball sprites,
    /// and the request sends the name.
    /// </summary>
    public enum RISK { Low, Medium, High }

    public Func<Node> ballTemplate = null!;
    public Node ballParent = null!;
    public GridManager gridManager = null!;
    public UIManager uiManager = null!;
    public PlayerCreditsManager creditsManager = null!;
    public PlinkoWinRecordManager previousBetRecord = null!;
    public PlinkoAudioManager audioManager = null!;
    public DropDownRightMenu sideMenu = null!;

    private int ballCount;
    private bool isAutoBetOn;
    private bool inWaitForServerResponse;

    public static GameManager Instance { get; private set; } = null!;

    /// <summary>
    /// Starts on the smallest board, so BoardIndex is 0 until an UpdateRow event arrives.
    /// </summary>
    public int CurrentRowCount { get; private set; } = Tables.PlinkoTables.FewestRows;

    public RISK CurrentRisk { get; private set; }

    /// <summary>Whether the rows, the risk and the bet must stay as they are.</summary>
    public bool ButtonsBlocked() => ballCount > 0 || isAutoBetOn || inWaitForServerResponse;

    public bool IsJackpotActiveFromShop() => Session.Data.jackpotShopState == JackpotShopState.Activated;

    public int GetBallCountOnScreen() => ballCount;

    public bool InternetConnectionOff() => !Device.IsOnline;

    protected override void OnCreate()
    {
        // A second manager does not replace one that still exists.
        if (!Instance.Exists())
            Instance = this;
    }

    protected override void OnEnable()
    {
        Events_Plinko.Network.OnHitBackendApi.AddListener(OnDropRequested);
        Events_Plinko.Network.OnGetSuccessfulResponse.AddListener(OnReply);
        Events_Plinko.Network.OnDropFailed.AddListener(EndWait);
        Events_Plinko.Game.OnBallDestroy.AddListener(OnBallDestroy);
        Events.PlinkoMechanics.UpdateRow.AddListener(SetRowCount);
        Events.PlinkoMechanics.UpdateRisk.AddListener(SetRisk);
        Events.PlinkoMechanics.OnTogglePlinkoAutoMode.AddListener(SetAutoMode);
    }

    protected override void OnStart() => audioManager.PlayMusic();

    // The scene is gone: holding on to it would keep all of it.
    protected override void OnDestroy()
    {
        // Only the registered instance clears the field, so destroying a duplicate leaves the
        // reference to the other one intact.
        if (Instance == this)
            Instance = null!;
    }

    /// <summary>
    /// Mirrors OnEnable pair by pair. A listener added there needs its removal here, or it would
    /// still be called after the component is disabled, and twice after it is enabled again.
    /// </summary>
    protected override void OnDisable()
    {
        Events_Plinko.Network.OnHitBackendApi.RemoveListener(OnDropRequested);
        Events_Plinko.Network.OnGetSuccessfulResponse.RemoveListener(OnReply);
        Events_Plinko.Network.OnDropFailed.RemoveListener(EndWait);
        Events_Plinko.Game.OnBallDestroy.RemoveListener(OnBallDestroy);
        Events.PlinkoMechanics.UpdateRow.RemoveListener(SetRowCount);
        Events.PlinkoMechanics.UpdateRisk.RemoveListener(SetRisk);
        Events.PlinkoMechanics.OnTogglePlinkoAutoMode.RemoveListener(SetAutoMode);
    }

    private void OnDropRequested() => inWaitForServerResponse = true;

    private void EndWait() => inWaitForServerResponse = false;

    private void OnReply(PlinkoBackendData reply)
    {
        if (reply.IsSuccess)
            SpawnBall(reply);
        else
            ColorDebug.LogError(" STATUS IS NOT 200 ");

        // Comes after SpawnBall, so the ball is already counted when the wait ends and the
        // settings do not unlock in between. A reply with another status ends the wait too, as no
        // ball follows it.
        EndWait();
    }

    /// <summary>
    /// The floor matters: a count of -1 would rise to 0 with the next ball, and ButtonsBlocked
    /// would miss that ball.
    /// </summary>
    private void OnBallDestroy(int slot, BallManager ball) => ballCount = Math.Max(0, ballCount - 1);

    private void SetRowCount(int rows) => CurrentRowCount = rows;

    private void SetRisk(RISK risk) => CurrentRisk = risk;

    private void SetAutoMode(bool on) => isAutoBetOn = on;
}
