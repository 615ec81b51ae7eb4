/*
 * Leads both bonuses through their stages, with nextStage holding what the next spin click does.
 * The tile pick waits for the server's steps, opens its popup, moves the camera up to the board
 * and pays by the total picked. The reel pick takes its multiplier and pay from the spin reply and
 * hands over to _SentryHandler. Both meet in ShowFeatureWin, and EndBonus closes the prize popup
 * and ends the mini-game.
 */
using Lumenfall.Zindralle.MiniGame;
using static Lumenfall.Zindralle.Data.Zindralle_SpinResponse;

namespace Lumenfall.Zindralle;

/// <summary>Runs the wanderer's tile pick and the sentry's reel pick. The spin button leads from stage to stage.</summary>
public sealed partial class Zindralle_MiniGameHandler : BaseMinigameHandler
{
    public const string SentryMusic = "SentryBonusBackground";
    public static readonly Vector3 BoardView = new(0, 8, -50);
    public static readonly Vector3 ReelView = new(0, -0.2f, -50);
    private const float CameraSeconds = 1;

    public BasePopup WandererPickBonusWonPopup = null!;
    public BasePopup? SentryBonusWonPopup;
    public BasePopup FeaturWinPopup = null!;
    public Zindralle_MiniGame WandererMinigameHandler = null!;
    public SentryMiniGame_handler _SentryHandler = null!;
    public Node? MainCamera;
    public int WandererMultiplier;
    public int BaseBet = 20;
    public int WandererSymbolIndex = 7;
    public int SentrySymbolindex = 8;

    private readonly Subscriptions subscriptions = new();
    private SpinResponse_Zindralle? _SpinResponse;

    /// <summary>What the next spin click does. The click uses it up, so a closing popup takes no second one.</summary>
    private Action? nextStage;

    private bool IsReelPick => currentMinigameSymbolIndex == SentrySymbolindex;

    /// <summary>
    /// Falls back to 0 when the spin brought no reply or no data.
    /// </summary>
    private int SentryPay => _SpinResponse?.data?.sentryMultiplierPay ?? 0;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        WandererMinigameHandler.InitializePopup(manager, context, state);
        if (MainCamera != null)
            Camera.Node = MainCamera;
    }

    public void SentryMiniGameComplete()
    {
        slotManager.gameSoundManager?.Stop(SentryMusic);
        ShowFeatureWin(SentryPay, () => EndBonus(SentryPay));
    }

    public void CameraSwitchToMiniGame(bool toMiniGame) => MainCamera?.MoveTo(toMiniGame ? BoardView : ReelView, CameraSeconds);

    /// <summary>The reel pick was paid with the spin and reads no reply, so it outlives a failed request.</summary>
    public override void AbortMiniGame()
    {
        if (!IsReelPick)
            base.AbortMiniGame();
    }

    /// <summary>
    /// Reads the spin reply first, since the reel pick depends on it. The sentry's popup opens at
    /// once, while the wanderer's waits for the reply to the request. Any other symbol ends the
    /// mini-game with no win.
    /// </summary>
    protected override void OnStartMinigame(int symbolIndex, int symbolCount)
    {
        _SpinResponse = spinResponse == null ? null : SlotReply.Read<SpinResponse_Zindralle>(spinResponse);
        if (symbolIndex == SentrySymbolindex)
        {
            SentryBonusWonPopup?.ActivatePopup();
            nextStage = StartReelPick;
        }
        else if (symbolIndex != WandererSymbolIndex)
        {
            EndMiniGame(0);
            return;
        }

        SendPlayMinigameRequest();
    }

    protected override void OnPlayMiniGameResponse(WebResponse response)
    {
        base.OnPlayMiniGameResponse(response);
        // The request is sent for the sentry too, but its reply is of no use here, nor is one that
        // comes after the mini-game has ended.
        if (context != Context.MiniGame || currentMinigameSymbolIndex != WandererSymbolIndex)
            return;

        // A failed request, unreadable JSON or a gap anywhere on the way to the steps aborts the
        // bonus.
        if (!response.success || !AppJson.TryRead<WandererMinigameResponse>(response.result, out var reply)
            || reply.data?.MiniGameData?.wanderer?.WandererPickBonusArray is not { } steps)
        {
            AbortMiniGame();
            return;
        }

        WandererPickBonusWonPopup.ActivatePopup();
        // An empty list becomes a single 0, so the first tile collects and the prize is 0 x 20 =
        // 0.
        WandererMinigameHandler.SetResultData(steps.Count > 0 ? steps : [0]);
        // The click only closes the popup. OnPopupDeactivated then moves the camera and opens the
        // board.
        nextStage = WandererPickBonusWonPopup.DeactivatePopup;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        subscriptions.Add(Events.UI.Popup.OnPopupDeactivated, OnPopupDeactivated);
        subscriptions.Add(Events.UI.Popup.OnPopupJobDone, OnPopupJobDone);
        subscriptions.Add(Events.UI.OnSpinClick, OnSpinClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        subscriptions.Clear();
    }

    private void OnSpinClick()
    {
        if (context != Context.MiniGame || nextStage is not { } stage)
            return;

        // Cleared before the call, so a stage that arms a following one doesn't have it wiped.
        nextStage = null;
        stage();
    }

    private void OnPopupDeactivated(BasePopup popup)
    {
        // The event reports other popups as well, and only this one leads to the board.
        if (popup != WandererPickBonusWonPopup)
            return;

        CameraSwitchToMiniGame(true);
        WandererMinigameHandler.ActivatePopup();
    }

    private void OnPopupJobDone(BasePopup popup)
    {
        if (popup is not Zindralle_MiniGame board)
            return;

        WandererMultiplier = board.multiplierVal;
        slotManager.gameSoundManager?.Play("WandererBonusResult");
        // A total of x5 at a base bet of 20 gives 100.
        ShowFeatureWin(WandererMultiplier * BaseBet, EndTilePick);
    }

    /// <summary>The prize reaches the balance with the wallet, and never the win meter.</summary>
    private void EndTilePick()
    {
        CameraSwitchToMiniGame(false);
        WandererMinigameHandler.DeactivatePopup();
        EndBonus(0);
    }

    private void StartReelPick()
    {
        slotManager.gameSoundManager?.Play(SentryMusic);
        SentryBonusWonPopup?.DeactivatePopup();
        // Without spin data the multiplier shown is 0, in line with SentryPay.
        _SentryHandler.StartMiniGame(_SpinResponse?.data?.sentryMultiplierValue ?? 0);
    }

    /// <summary>
    /// Shared end of both picks. The click that closes the prize is armed by the routine and not
    /// here, so until then nextStage stays empty and a spin press does nothing.
    /// </summary>
    private void ShowFeatureWin(int cents, Action then)
    {
        FeaturWinPopup.SetValue(cents);
        FeaturWinPopup.ActivatePopup();
        StartRoutine(ArmWhenOpen(then));
    }

    /// <summary>A spin pressed while the prize is still growing in would close it before the player could read it.</summary>
    private IEnumerator<Wait> ArmWhenOpen(Action then)
    {
        yield return Wait.Seconds(FeaturWinPopup.tweenScaleUpTime);
        // If the popup has closed in the meantime, arming would leave a stale stage for a later
        // click.
        if (FeaturWinPopup.popupState == BasePopup.PopupState.Activated)
            nextStage = then;
    }

    /// <summary>
    /// The win goes to EndMiniGame: the sentry's pay for the reel pick, and 0 for the tile pick.
    /// </summary>
    private void EndBonus(int win)
    {
        SlotSingleton.Instance.AudioPlayer.Play(SoundController.Sounds.GameBG);
        FeaturWinPopup.DeactivatePopup();
        EndMiniGame(win);
    }
}
