/*
 * Runs the choice of free games, from deciding whether one is due to handing the award over. A due
 * choice resets the popup and opens it after a delay; a click locks the options and sends the
 * request, and the reply gives the number of spins. An ordinary option then ends after a short
 * pause, while the mystery cycles its texts until the count is revealed. Both routes meet in
 * OnBonusGameOver, and a reply without an award goes to AbortMiniGame. After a relogin the
 * free-spin handler must be started from here as well.
 */
using System.Globalization;
using static Lumenfall.CarryForwardFreeSpin;

namespace Lumenfall.Jorvannet;

/// <summary>Lets the player choose the free games: at once in the base game, and after the last free spin for a carried trigger.</summary>
public sealed class MiniGameHandler_Jorvannet : BaseMinigameHandler
{
    /// <summary>The state of an option that was passed over.</summary>
    public const string IdleAnimation = "idle";

    private const float OpenDelay = 2.5f;
    private const float BlinkSeconds = 0.3f;
    private const float MysterySeconds = 3;
    private const float AwardShownSeconds = 1.25f;

    /// <summary>Each has a button, an animator and a <see cref="BonusChoiceOptionType"/>.</summary>
    public List<Node> AllChoiceOptions = [];

    /// <summary>
    /// Must equal the number on the mystery's door, or its choice would be handled as an ordinary
    /// one.
    /// </summary>
    public int MysteryChoiceType = 5;
    public Jorvannet_Status_Handler statusHandler = null!;
    public CarryForwardFreeSpin carryForward = null!;
    public FreespinHandler_Jorvannet freeSpinHandler = null!;
    public BasePopup BonusGamePopup = null!;
    public Label mysteryText = null!;
    public Label bottomText = null!;
    public Label RandomMulText = null!;
    public RandomTextSets[] randomTexts = [];

    private int SelectedType;
    private int FreespinCount;
    /// <summary>
    /// True while the mystery texts are to keep cycling; clearing it ends that loop at its next
    /// check.
    /// </summary>
    private bool WaitTillResponse;
    private bool AfterRelogin;
    private Routine? mystery;

    /// <summary>The options come alive again while the popup is still closing, and must not send a second choice.</summary>
    private bool isChoiceOpen;

    /// <summary>
    /// Skips the trigger check, so a resumed game can open the choice with no spin result on the
    /// reels. The flag is kept until the choice ends, when it decides whether the free-spin handler
    /// has to be run.
    /// </summary>
    public void BeginMiniGame(bool afterRelogin)
    {
        AfterRelogin = afterRelogin;
        OnMinigameStart.Invoke(0);
        StartMiniGame(0, 0);
    }

    public void OnRandomResponseRecieved(int count)
    {
        WaitTillResponse = false;
        StopRoutine(mystery);
        // The routine may have been stopped in the dark half of a blink, so the texts are shown
        // again before the result is written.
        ShowMysteryTexts(true);
        SetRandomUI(count);
        this.DelayCall(AwardShownSeconds, OnBonusGameOver);
    }

    public override void AbortMiniGame()
    {
        // Without an award the series ends here, and the server forgets what was carried.
        carryForward.Set_C_F_CountFromBackend(0);
        if (AfterRelogin)
            freeSpinHandler.CurrentFreeSpinState = BaseFreeSpinHandler.FreeSpinState.LastFreeSpin;
        base.AbortMiniGame();
        GoOnAfterRelogin();
    }

    protected override void CheckForMiniGame()
    {
        // The mode is worked out afresh for each spin. The free-spin check needs a trigger on the
        // reels, but the last-spin check runs regardless, as a trigger carried from an earlier
        // spin can make the choice due.
        carryForward.Update_FreeSpin_Mode_Direct(C_F_FreeSpinMode.None);
        if (miniGameSymbols.Exists(entry => entry.symbolIndex >= 0 && GetSymbolCount(entry.symbolIndex) >= entry.minTriggerCount))
            carryForward.CheckIfItsFreeSpin();
        carryForward.CheckIfLastFreeSpin();

        if (carryForward.FreeSpinMode == C_F_FreeSpinMode.DuringFreeSpin)
            carryForward.PlayAnimation();
        // A trigger during the series only plays the counter's animation. Whenever no choice
        // opens, the process has to be ended here so that the slot can go on.
        if (carryForward.FreeSpinMode is C_F_FreeSpinMode.DuringNormalSpin or C_F_FreeSpinMode.RetrigerOnLastSpin)
            BeginMiniGame(false);
        else
            EndProcess();
    }

    protected override void OnStartMinigame(int symbolIndex, int symbolCount)
    {
        // Resetting before the delay means that the popup opens with no trace of the previous
        // choice. Clicks count only from the moment it is activated.
        ResetBonusPopup();
        this.DelayCall(OpenDelay, () =>
        {
            isChoiceOpen = true;
            BonusGamePopup.ActivatePopup();
        });
    }

    protected override void SendCustomRequest() =>
        SetCustomRequest(new FreeGameBonus_Jorvannet { game_id = slotManager.GetGameTitle(), type = SelectedType });

    protected override void OnPlayMiniGameResponse(WebResponse response)
    {
        base.OnPlayMiniGameResponse(response);
        // An unreadable reply gives 0, which takes the same way out as a reply that awards
        // nothing.
        FreespinCount = SlotReply.Read<BonusGameResponse_Jorvannet>(response)?.data.miniGameData.rewardedFreeSpin ?? 0;
        if (FreespinCount <= 0)
        {
            AbortMiniGame();
            return;
        }

        // The spins are awarded at once, and the delays only hold the popup open. An ordinary
        // option stays 1.25 seconds; the mystery cycles for 3 and then shows its result for 1.25,
        // 4.25 in all.
        Events.FreeSpins.AwardFreeSpins.Dispatch(FreespinCount);
        if (SelectedType == MysteryChoiceType)
            this.DelayCall(MysterySeconds, () => OnRandomResponseRecieved(FreespinCount));
        else
            this.DelayCall(AwardShownSeconds, OnBonusGameOver);
    }

    protected override void CloseMiniGame()
    {
        WaitTillResponse = false;
        BonusGamePopup.DeactivatePopup();
        ResetBonusPopup();
    }

    protected override void AddListeners()
    {
        Events.UI.Popup.OnClick.AddListener(OnClick);
        base.AddListeners();
    }

    protected override void RemoveListeners()
    {
        Events.UI.Popup.OnClick.RemoveListener(OnClick);
        base.RemoveListeners();
    }

    private void OnClick(BasePopup popup, string text)
    {
        // The order of the tests matters: TryParse writes SelectedType even when it fails, so it
        // may run only for this popup while its choice is open.
        if (!isChoiceOpen || popup != BonusGamePopup || !int.TryParse(text, CultureInfo.InvariantCulture, out SelectedType))
            return;

        isChoiceOpen = false;
        foreach (var option in AllChoiceOptions.Where(option => option.Get<BonusChoiceOptionType>()?.ChoiceType != SelectedType))
            option.Get<Animator>()?.Play(IdleAnimation);
        AllowChoices(false);

        // Set before the routine starts, because the loop tests it on entry.
        WaitTillResponse = SelectedType == MysteryChoiceType;
        if (WaitTillResponse)
            mystery = StartRoutine(CycleMystery());
        SendPlayMinigameRequest();
    }

    private IEnumerator<Wait> CycleMystery()
    {
        bottomText.Node.Active = false;
        // A step lasts two blinks, 0.6 seconds, so about five texts pass in the mystery's 3
        // seconds. The remainder wraps round the list, and the length test keeps an empty list
        // from dividing by zero.
        for (int step = 0; WaitTillResponse && randomTexts.Length > 0; step++)
        {
            ShowMysteryTexts(false);
            yield return Wait.Seconds(BlinkSeconds);
            (mysteryText.Text, RandomMulText.Text) = randomTexts[step % randomTexts.Length];
            ShowMysteryTexts(true);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    /// <summary>
    /// The awarded count is matched as text against the same pairs that were cycled, to find the
    /// wilds that go with it. If none matches, the wilds text is left as it was.
    /// </summary>
    private void SetRandomUI(int count)
    {
        mysteryText.Text = count.ToString();
        if (Array.Find(randomTexts, pair => pair.FreeSpinCount == mysteryText.Text) is { } match)
            RandomMulText.Text = match.RandomMultiplier;
    }

    private void ShowMysteryTexts(bool show) => mysteryText.Node.Active = RandomMulText.Node.Active = show;

    private void AllowChoices(bool allow) => AllChoiceOptions.ForEach(option => option.Get<Button>()?.Interactable = allow);

    private void ResetBonusPopup()
    {
        SelectedType = 0;
        bottomText.Node.Active = true;
        ShowMysteryTexts(true);
        mysteryText.Text = "MYSTERY";
        RandomMulText.Text = "WILDS x?";
        AllowChoices(true);
    }

    private void OnBonusGameOver()
    {
        // The counter is given the size of the award before the bonus ends, so it is ready when
        // the free games go on.
        statusHandler.UpdateCount(FreespinCount);
        CloseMiniGame();
        EndMiniGame(0);
        GoOnAfterRelogin();
    }

    private void GoOnAfterRelogin()
    {
        if (!AfterRelogin)
            return;
        // Cleared first, so that one relogin starts the free-spin handler only once.
        AfterRelogin = false;
        freeSpinHandler.RunAlone();
    }
}
