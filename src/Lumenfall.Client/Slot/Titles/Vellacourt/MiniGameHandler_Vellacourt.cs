/*
 * Decides what the bonus opens and when it ends. OnSpinResultReceived keeps the reply, which
 * OnStartMinigame then reads: too few symbols or no spins end the bonus at once, a win during free
 * spins shows the award panel and ends it, and a win in the base game opens the announcement. When
 * the announcement closes, OnPopupDeactivated opens the pick, and when the pick closes, it ends
 * the bonus. Without an announcement popup the pick opens directly.
 */
namespace Lumenfall.Vellacourt;

/// <summary>
/// Batteries start the workshop: in the base game the robot and battery pick, during free spins an award panel alone. The
/// spins themselves are given by the free-spin handler when the bonus ends.
/// </summary>
public sealed class MiniGameHandler_Vellacourt : BaseMinigameHandler
{
    public BonusPopUp? bonusPopUp;
    public MiniGamePopUp? MiniGamePopUp;
    public FreeSpinPanel? AwardFreeSpinPopup;
    public int bonusSymbolIndex = 11;
    public int MinimumBonusSymbolCount = 3;
    public SpinData? spinData;

    private readonly Subscriptions subscriptions = new();
    /// <summary>
    /// True from the opening of the pick until it closes or the bonus is shut. It keeps the
    /// announcement from opening a second pick, and the pick from ending the bonus twice.
    /// </summary>
    private bool isPickRunning;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        bonusPopUp?.InitializePopup(manager, context, state);
        MiniGamePopUp?.InitializePopup(manager, context, state);
        AwardFreeSpinPopup?.InitializePopup(manager, context, state);
    }

    protected override void OnSpinResultReceived(WebResponse response)
    {
        base.OnSpinResultReceived(response);
        spinData = SlotReply.Read<SpinData>(response);
    }

    protected override void OnStartMinigame(int symbolIndex, int symbolCount)
    {
        bool triggered = symbolIndex == bonusSymbolIndex && symbolCount >= MinimumBonusSymbolCount;
        // The pattern also fails on a missing reply or missing data, so the later branches have a
        // count of at least one.
        if (!triggered || spinData?.data is not { minigameCount: > 0 })
        {
            // Nothing to pick without the reply's spins: the bonus ends with no award.
            EndMiniGame(0);
        }
        else if (slotManager.contextManager.GetLastContext() == Context.FreeSpin)
        {
            AwardFreeSpinPopup?.SetFreeSpinAndMutiplier(spinData);
            AwardFreeSpinPopup?.ActivatePopup();
            EndMiniGame(0);
        }
        else if (bonusPopUp != null)
        {
            bonusPopUp.ActivatePopup();
        }
        else
        {
            ActivateMiniPopUp();
        }

        Events.Wins.StopPlayingWins.Dispatch();
    }

    protected override void CloseMiniGame()
    {
        // Cleared before the pick is shut, so a deactivation event from it does not call
        // EndMiniGame again.
        isPickRunning = false;
        bonusPopUp?.DeactivatePopup();
        MiniGamePopUp?.Deactivate();
    }

    private void ActivateMiniPopUp()
    {
        if (spinData == null || MiniGamePopUp == null)
        {
            EndMiniGame(0);
            return;
        }

        isPickRunning = true;
        MiniGamePopUp.Open(spinData);
    }

    private void OnPopupDeactivated(BasePopup popup)
    {
        // The event carries whichever popup closed, so both branches compare it with the handler's
        // own popups.
        if (popup == bonusPopUp && context == Context.MiniGame && !isPickRunning)
        {
            ActivateMiniPopUp();
        }
        else if (popup == MiniGamePopUp && isPickRunning)
        {
            isPickRunning = false;
            EndMiniGame(0);
        }
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        subscriptions.Add(Events.UI.Popup.OnPopupDeactivated, OnPopupDeactivated);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        subscriptions.Clear();
    }
}
