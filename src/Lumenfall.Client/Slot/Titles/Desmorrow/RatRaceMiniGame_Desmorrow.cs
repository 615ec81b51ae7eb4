/*
 * Runs the race from the server's award to its payout. OnStartMinigame resets the scene and asks
 * the server; the reply stores ExtraFreeSpinCount and opens the choice popup, which calls
 * InitiateRace with the chosen index. StartCountdown then leads to StartRace, and OnRaceDone opens
 * the result popup after the last rat. Closing that popup brings OnPopupDeactivated, which
 * dispatches the free spins and ends the minigame. The award is known before the choice, so the
 * speeds are fitted to it and do not decide it.
 */
namespace Lumenfall.Desmorrow;

/// <summary>
/// The rat race. The server decides the extra free spins; the client gives the chosen rat the speed that brings it home in
/// the place that wins them: first for 7, second for 4, third for none.
/// </summary>
public sealed class RatRaceMiniGame_Desmorrow : BaseMinigameHandler
{
    public const int RAT_COUNT = 5;
    public const string StarterWon = "won";

    private const float StarterSeconds = 1.25f;

    public RatRacePopUp_Desmorrow? miniGameStartPopup;
    public RatRaceEndPopup_Desmorrow? miniGameEndPopup;
    public List<Rat_Desmorrow> rats = [];
    public Node? MinigameUI;
    public Animator? shooterCat;
    public Label? timertext;
    public Node? arrowUp_Down_Animation;
    public Vector2[] arrowPositions = [];
    public float deltaSpeed = 1;
    public int CounterSeconds = 3;
    public int ExtraFreeSpinCount;
    public int ChosedRatIndex;

    public readonly Signal OnRaceStarted = new();

    /// <summary>Carries how many rats are home, as each one finishes.</summary>
    public readonly Signal<int> OnRatFinished = new();

    private readonly Subscriptions subscriptions = new();
    private int ratsHome;
    private bool isRacing;

    /// <summary>The speeds of the five rats, in rat order, that bring the chosen one home in the award's place.</summary>
    public static int[] SpeedsFor(int chosen, int award, IList<int> shuffled)
    {
        // Places count from 0, and shuffled must hold 0 to 4 once each. The rotation puts the
        // wanted place on the chosen rat and deals the rest round from there: chosen 2, award 4
        // and shuffled [3, 1, 4, 0, 2] give start 1 and speeds [3, 4, 2, 5, 1], so rat 2 comes
        // second. Another award finds no place, start becomes 0 and the place is left to the
        // shuffle.
        int wanted = award switch { 7 => 0, 4 => 1, 0 => 2, _ => -1 };
        int start = Math.Max(shuffled.IndexOf(wanted), 0);
        int[] speeds = new int[RAT_COUNT];
        for (int i = 0; i < RAT_COUNT; i++)
            speeds[(chosen + i) % RAT_COUNT] = shuffled[(start + i) % RAT_COUNT] + 1;
        return speeds;
    }

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        miniGameStartPopup?.InitializePopup(manager, context, state);
        miniGameEndPopup?.InitializePopup(manager, context, state);
        base.Initialize(manager, context, state);
        Reset_Minigame();
    }

    public void ShowRaceScene() => MinigameUI?.Active = true;

    public void InitiateRace(int index)
    {
        ChosedRatIndex = index;
        shooterCat?.Node.Active = true;
        shooterCat?.Restart("idle");
        CounterSeconds = 3;
        if (arrowUp_Down_Animation != null && arrowPositions.ElementAtOrDefault(index) is var place)
        {
            arrowUp_Down_Animation.Active = true;
            arrowUp_Down_Animation.Position3 = new(place.X, arrowUp_Down_Animation.Y, 1);
        }

        StartRoutine(StartCountdown());
    }

    public void StartRace()
    {
        AssignRandomSpeedsToRats();
        ratsHome = 0;
        isRacing = true;
        OnRaceStarted.Invoke();
        foreach (var (place, lane) in rats.Index())
        {
            float from = lane.rat.Y;
            // The speed number stretches the duration, so lower is quicker. The count goes up as
            // each run completes, so OnRaceDone gets 1 to 5 in order of arrival.
            this.TweenValue(from, lane.GetTargetY(), deltaSpeed * lane.rat_speed, y => lane.rat.Y = y)
                .Eased(Ease.Linear)
                .OnComplete(() => OnRaceDone(++ratsHome));
        }
    }

    public void OnRaceDone(int finished)
    {
        OnRatFinished.Invoke(finished);
        // The result waits for the last rat, not the chosen one; isRacing lets it open once per
        // race.
        if (finished < rats.Count || !isRacing)
            return;

        isRacing = false;
        arrowUp_Down_Animation?.Active = false;
        miniGameEndPopup?.EnablePopUp(ExtraFreeSpinCount, ChosedRatIndex);
        ChosedRatIndex = 0;
    }

    public void Reset_Minigame()
    {
        // Tweens are killed before the rats go back, or a running one would pull its rat away
        // again. ExtraFreeSpinCount is left as it is, because OnPopupDeactivated still needs it
        // after the reset.
        isRacing = false;
        this.KillTweens();
        rats.ForEach(lane => lane.ResetRatPositions());
        MinigameUI?.Active = false;
        arrowUp_Down_Animation?.Active = false;
        shooterCat?.Node.Active = false;
        timertext?.Text = "";
    }

    protected override void OnStartMinigame(int symbolIndex, int symbolCount)
    {
        Reset_Minigame();
        SendPlayMinigameRequest();
    }

    protected override void OnPlayMiniGameResponse(WebResponse response)
    {
        base.OnPlayMiniGameResponse(response);
        // A failed reply, one without minigame data or a missing popup aborts the minigame here,
        // before a choice is offered.
        if (!response.success || SlotReply.Read<SpinData_Desmorrow>(response)?.data?.miniGameData is not { } award
            || miniGameStartPopup == null)
        {
            AbortMiniGame();
            return;
        }

        ExtraFreeSpinCount = award.freeSpins;
        miniGameStartPopup.EnablePopUp();
    }

    protected override void CloseMiniGame()
    {
        miniGameStartPopup?.Deactivate();
        miniGameEndPopup?.Deactivate();
        Reset_Minigame();
        ExtraFreeSpinCount = 0;
    }

    private void AssignRandomSpeedsToRats()
    {
        List<int> shuffled = [.. Enumerable.Range(0, RAT_COUNT)];
        shuffled.Shuffle();
        int[] speeds = SpeedsFor(ChosedRatIndex, ExtraFreeSpinCount, shuffled);
        // A rat beyond the five speeds runs at 5, as slow as the slowest.
        foreach (var (index, lane) in rats.Index())
            lane.rat_speed = speeds.ElementAtOrDefault(index) is > 0 and var speed ? speed : RAT_COUNT;
    }

    private IEnumerator<Wait> StartCountdown()
    {
        for (; CounterSeconds > 0; CounterSeconds--)
        {
            timertext?.Text = CounterSeconds.ToString();
            yield return Wait.Seconds(1);
        }

        timertext?.Text = "";
        shooterCat?.Restart(StarterWon);
        yield return Wait.Seconds(StarterSeconds);
        shooterCat?.Node.Active = false;
        StartRace();
    }

    private void OnPopupDeactivated(BasePopup popup)
    {
        // The event can report other popups too, so only the result popup, closed within the
        // minigame, leads to the payout.
        if (popup != miniGameEndPopup || context != Context.MiniGame)
            return;

        Reset_Minigame();
        if (ExtraFreeSpinCount > 0)
            Events.FreeSpins.AwardFreeSpins.Dispatch(ExtraFreeSpinCount);
        ExtraFreeSpinCount = 0;
        EndMiniGame(0);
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
