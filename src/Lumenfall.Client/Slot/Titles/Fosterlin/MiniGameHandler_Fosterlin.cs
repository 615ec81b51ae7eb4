/*
 * Runs the choice of free games from trigger to award, and counts the sacks carried over.
 * CheckForMiniGame picks the mode and BeginMiniGame opens the popup; a click then locks the cards
 * and sends the request, and the reply awards the games and closes the chooser after a pause.
 * Extra openings skip the choice and end when the sack has landed. FreeSpinHandler_Fosterlin
 * shares the carried count: it restores it at login and reads it to decide whether the series is
 * over.
 */
namespace Lumenfall.Fosterlin;

/// <summary>Lets the player choose a batch of free games, and keeps the triggers that land during one in a bag for later.</summary>
public sealed class MiniGameHandler_Fosterlin : BaseMinigameHandler
{
    public const int MysteryOption = 5;

    private const int MAX_SPIN_COUNT = 15;
    private const float ChoiceShownSeconds = 1.25f;

    /// <summary>After so many failed requests the chooser closes, rather than hold the player for good.</summary>
    private const int MostFailures = 3;

    /// <summary>The batches that the mystery can turn out to be, in the order of <see cref="mysteryImages"/>.</summary>
    public static readonly IReadOnlyList<int> MysteryCounts = [5, 8, 10, 15];

    public BasePopup freeGamePopup = null!;
    public FreeGameBag_Fosterlin Bag_ = null!;
    public Node mysteryText = null!;
    public Node[] mysteryImages = [];
    public FreeSpinHandler_Fosterlin freeSpinHandler = null!;
    public Fosterlin_StatusHandler statusHandler = null!;
    public Fosterlin_FreeGame_Mode freeGameMode;

    /// <summary>Carries the option as the choice locks, and 0 as it unlocks.</summary>
    public readonly Signal<int> OnChoiceChanged = new();

    /// <summary>
    /// Maps a granted count to its picture: 5, 8, 10 and 15 give 0, 1, 2 and 3. The extra element
    /// makes 15 itself a valid index.
    /// </summary>
    private readonly int[] FreeSpinCountArray = new int[MAX_SPIN_COUNT + 1];
    private int carryForwaredSpins;
    private int ChosedFreeSpin = -1;
    private bool mysterySelected;
    private bool disableButtons;
    private bool AfterRelogin;
    private int failures;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        foreach (var (image, count) in MysteryCounts.Index())
            FreeSpinCountArray[count] = image;
    }

    /// <summary>
    /// The mode decides what the popup shows, so freeGameMode must be set before this call. The
    /// flag makes the end of the choice start the free games itself.
    /// </summary>
    public void BeginMiniGame(bool afterRelogin)
    {
        AfterRelogin = afterRelogin;
        OnMinigameStart.Invoke(0);
        StartMiniGame(0, 0);
    }

    public void SetCarryForwardSpinOnStart(int count)
    {
        carryForwaredSpins = count;
        if (count > 0)
            Bag_.Activate(count);
    }

    public int GetCarryOnFreeSpinCount() => carryForwaredSpins;

    public void DeActivateBag() => Bag_.bag.Active = false;

    /// <summary>The choice is still due on the server, so a failed request only offers it again.</summary>
    public override void AbortMiniGame()
    {
        // Gives the cards back for another try; the first and second failures stop here, and the
        // count restarts at each opening.
        Unlock();
        if (++failures < MostFailures)
            return;

        // With no sacks left, the free spin handler shows its result and hides the bag instead of
        // waiting for another choice.
        carryForwaredSpins = 0;
        base.AbortMiniGame();
        CarryOnAfterRelogin();
    }

    protected override void CloseMiniGame() => freeGamePopup.DeactivatePopup();

    protected override void CheckForMiniGame()
    {
        freeGameMode = Fosterlin_FreeGame_Mode.None;
        // The same trigger is saved as a sack during free games and opens the choice at once
        // outside them.
        if (miniGameSymbols.Exists(entry => entry.symbolIndex >= 0 && GetSymbolCount(entry.symbolIndex) >= entry.minTriggerCount))
            freeGameMode = context == Context.FreeSpin ? Fosterlin_FreeGame_Mode.Extra : Fosterlin_FreeGame_Mode.Normal;
        if (freeGameMode == Fosterlin_FreeGame_Mode.Extra)
            carryForwaredSpins++;

        // Runs after the increment, so a sack won on the last free game is spent straight away:
        // the count goes from 0 to 1 and back to 0, and the mode changes from Extra to
        // RetrigerOnLastSpin. With two carried and no new trigger, one opens and one remains.
        if (carryForwaredSpins > 0 && freeSpinHandler.CurrentFreeSpinState == BaseFreeSpinHandler.FreeSpinState.LastFreeSpin)
        {
            carryForwaredSpins--;
            freeGameMode = Fosterlin_FreeGame_Mode.RetrigerOnLastSpin;
        }

        Bag_.UpdateText(carryForwaredSpins);
        if (carryForwaredSpins <= 0)
            DeActivateBag();

        // Without an opening this step has to end itself; otherwise it ends through EndMiniGame.
        if (freeGameMode == Fosterlin_FreeGame_Mode.None)
            EndProcess();
        else
            BeginMiniGame(afterRelogin: false);
    }

    protected override void OnStartMinigame(int symbolIndex, int symbolCount)
    {
        failures = 0;
        Unlock();
        freeGamePopup.ActivatePopup();
        freeGamePopup.Node.Get<FreeSpinPopUpTweener>()!.Activate(freeGameMode, OnBagAnimationDone);
    }

    protected override void SendCustomRequest() =>
        SetCustomRequest(new MiniGame_Fosterlin { game_id = slotManager.GetGameTitle(), type = ChosedFreeSpin });

    protected override void OnPlayMiniGameResponse(WebResponse response)
    {
        base.OnPlayMiniGameResponse(response);
        // A reply that cannot be read, or grants no games, counts as a failure and reopens the
        // choice.
        if (SlotReply.Read<FosterlinFreeGameResponse>(response)?.data?.miniGameData is not { freeGameCount: > 0 and var count })
        {
            AbortMiniGame();
            return;
        }

        Events.FreeSpins.AwardFreeSpins.Dispatch(count);
        if (mysterySelected)
        {
            mysteryText.Active = false;
            // Larger counts lie outside the lookup array, so they are awarded without a picture.
            if (count <= MAX_SPIN_COUNT)
                mysteryImages.ElementAtOrDefault(FreeSpinCountArray[count])?.Active = true;
        }

        this.DelayCall(ChoiceShownSeconds, () => CloseChooser(count));
    }

    private void OnChoice(BasePopup popup, string value)
    {
        // The click event is not tied to one popup, so clicks from others are dropped, as are
        // second clicks while a choice is locked.
        if (popup != freeGamePopup || disableButtons || !int.TryParse(value, out int option))
            return;

        // Locked before the request goes out, so that one opening cannot send two choices at once.
        disableButtons = true;
        freeGamePopup.Node.Get<FreeSpinPopUpTweener>()?.Settle();
        ChosedFreeSpin = option;
        mysterySelected = option == MysteryOption;
        OnChoiceChanged.Invoke(option);
        SendPlayMinigameRequest();
    }

    // The choice stays locked until the next opening, because the popup's buttons outlast this call by its closing tween.
    private void CloseChooser(int count)
    {
        statusHandler.UpdateCount(count);
        freeGamePopup.DeactivatePopup();
        EndMiniGame(0);
        CarryOnAfterRelogin();
    }

    /// <summary>
    /// Does nothing after an ordinary spin. The flag is cleared so that the games are started once
    /// per login.
    /// </summary>
    private void CarryOnAfterRelogin()
    {
        if (AfterRelogin)
            freeSpinHandler.RunAfterRelogin();
        AfterRelogin = false;
    }

    /// <summary>
    /// Also undoes a mystery reveal: the question mark returns and the result pictures hide. The
    /// zero makes the scene enable its cards again.
    /// </summary>
    private void Unlock()
    {
        disableButtons = mysterySelected = false;
        mysteryText.Active = true;
        foreach (var image in mysteryImages)
            image.Active = false;
        OnChoiceChanged.Invoke(0);
    }

    /// <summary>
    /// CheckForMiniGame has already counted the new sack, so the bag swallows it and shows the full
    /// number.
    /// </summary>
    private void OnBagAnimationDone()
    {
        Bag_.Activate(carryForwaredSpins);
        EndMiniGame(0);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.Popup.OnClick.AddListener(OnChoice);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.Popup.OnClick.RemoveListener(OnChoice);
    }
}
