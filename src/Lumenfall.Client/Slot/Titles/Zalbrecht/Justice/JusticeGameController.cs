/*
 * Plays the planned throws on a ring of cells. StartJusticeGame resets the board, has both move
 * lists planned and closes the curtain; when it is shut and the lists are there, the popup shows
 * and the first click opens the curtain. Each later click takes one move for the hat and, once the
 * hat has landed, one for the hammer, which ends in a request for another click or in a catch. The
 * steps run on timers and tweens, and awaitsClick keeps a click from starting a second turn
 * meanwhile.
 */
using static Lumenfall.Zalbrecht.MiniGameHandler_Zalbrecht;

namespace Lumenfall.Zalbrecht;

/// <summary>The board game: each spin click throws a die for the hat and then one for the hammer that chases it.</summary>
public sealed partial class JusticeGameController : UIController
{
    private const float CurtainCloseSeconds = 1.5f;
    private const float CurtainOpenSeconds = 0.5f;
    private const float LandingPause = 1.5f;

    public JusticeGameData justiceGameData = null!;

    /// <summary>The cells in the order of the ring. They and the pieces share a parent.</summary>
    public List<GridItem> Grids = [];
    public JusticePopUp? justicePopUp;
    public JusticeResultPopUp? justiceResultPopup;
    public Hat? hat;
    public Hammer? hammer;
    public Dice? redDice;
    public Dice? blueDice;
    public WeighingMachine? weighingMachine;
    public BetInfo? betInfo;
    public Func<Node>? Cage;
    public Node? smokeParticle;
    public Animator? Curtain;
    public readonly Signal<GridItem> OnHatLanded = new();

    private readonly Subscriptions subscriptions = new();
    private JusticeState justiceState = JusticeState.Result;
    private List<int> HatMoves = [];
    private List<int> HammerMoves = [];

    // -1 is the start, on the last cell.
    private int currentHatIndex = -1;
    private int currentHammerIndex = -1;
    /// <summary>
    /// Both faces are kept after the throw, because the dice show them again when they return from
    /// a verdict.
    /// </summary>
    private int currentBlueDiceMove;
    private int currentRedDiceMove;
    private int multiplierTotal;
    private bool dataCreated;
    private bool awaitsClick;

    public List<GridItem> GetGrids() => Grids;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        justicePopUp?.InitializePopup(manager, context, state);
        justiceResultPopup?.InitializePopup(manager, context, state);
        foreach (var piece in (UIComponent?[])[hat, hammer, blueDice, redDice, weighingMachine, betInfo])
            piece?.Initialize(manager, context, state);
        Deactivate();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        subscriptions.Add(Events.UI.OnSpinClick, OnSpinClick);
        subscriptions.Add(MiniGameHandler_Zalbrecht.StartJusticeGame, StartJusticeGame);
        subscriptions.Add(MiniGameHandler_Zalbrecht.OnMiniGameDataCreated, OnMiniGameDataCreated);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        subscriptions.Clear();
    }

    private void StartJusticeGame(int multiplier)
    {
        // Must come before the planning: it clears dataCreated, which the planner's event sets and
        // CloseCurtain waits for.
        Reset();
        justiceGameData.SetMiniGameData(multiplier);
        StartRoutine(CloseCurtain(ShowJusticeWonPopup));
    }

    private void OnMiniGameDataCreated(List<int> hatMoves, List<int> hammerMoves)
    {
        dataCreated = true;
        // These are the planner's own lists, not copies, so taking a move here shortens them there
        // too.
        HatMoves = hatMoves;
        HammerMoves = hammerMoves;
    }

    private void Reset()
    {
        justiceState = JusticeState.Initial;
        dataCreated = awaitsClick = false;
        multiplierTotal = 0;
        currentHatIndex = currentHammerIndex = -1;
        // The start is the last cell, so the first step from index -1 leads to cell 0. Grids must
        // not be empty.
        hat?.SetPosition(Grids[^1].Node.Position);
        // A catch in the last game left the hammer switched off.
        hammer?.Activate();
        hammer?.SetPosition(Grids[^1].Node.Position);
    }

    private IEnumerator<Wait> CloseCurtain(Action onComplete)
    {
        Curtain?.Node.Active = true;
        Curtain?.Play("close");
        yield return Wait.Seconds(CurtainCloseSeconds);
        // Planning spreads over frames and may outlast the curtain, so the popup waits for
        // whichever is later.
        yield return Wait.Until(() => dataCreated);
        onComplete();
    }

    private void ShowJusticeWonPopup()
    {
        justicePopUp?.ActivatePopup();
        Activate();
        ResetPlaque();
        AskForClick();
    }

    private void AskForClick()
    {
        awaitsClick = true;
        EnableSpinButton.Dispatch();
    }

    private void OnSpinClick()
    {
        // Drops spin clicks that come during a turn or outside the board game.
        if (!awaitsClick)
            return;

        awaitsClick = false;
        if (justiceState == JusticeState.Initial)
        {
            // The first click only opens the curtain; no move is taken until the next one.
            OpenCurtain(OnOpenCurtainComplete);
        }
        else if (blueDice != null && HatMoves.Count > 0)
        {
            DisableSpinButton.Dispatch();
            currentBlueDiceMove = TakeFirst(HatMoves);
            blueDice.RollDice(currentBlueDiceMove, () => StartRoutine(StartMovingHat(currentBlueDiceMove)));
        }
    }

    private void OpenCurtain(Action onComplete)
    {
        Curtain?.Play("open");
        this.DelayCall(CurtainOpenSeconds, onComplete);
    }

    private void OnOpenCurtainComplete()
    {
        Curtain?.Node.Active = false;
        justiceState = JusticeState.Playing;
        // The opening click didn't disable the spin button, so the flag alone is enough and
        // AskForClick isn't needed.
        awaitsClick = true;
    }

    private void ResetPlaque()
    {
        betInfo?.SetBet($"{slotManager.GetTotalBet(false)}");
        betInfo?.SetMultiplier("0");
    }

    private IEnumerator<Wait> StartMovingHat(int steps)
    {
        for (int hop = 0; hop < steps; hop++)
        {
            // The index wraps round the ring: with 20 cells, a throw of 3 from cell 18 visits 19,
            // 0 and 1.
            currentHatIndex = (currentHatIndex + 1) % Grids.Count;
            if (hat != null)
                yield return Wait.For(hat.MoveHat(Grids[currentHatIndex].Node.Position));
        }

        // Only the cell on which the throw ends counts; those passed over add nothing, and a cell
        // without data adds 0. The first throw must be at least 1, or the index would still be -1
        // here.
        multiplierTotal += Grids[currentHatIndex].gridData?.multipierValue ?? 0;
        betInfo?.SetMultiplier($"{multiplierTotal}");
        hat?.PlayIdle();
        OnHatLanded.Invoke(Grids[currentHatIndex]);
        yield return Wait.Seconds(LandingPause);
        OnHatMoveComplete();
    }

    private void OnHatMoveComplete()
    {
        if (redDice == null || HammerMoves.Count == 0)
            return;

        currentRedDiceMove = TakeFirst(HammerMoves);
        redDice.RollDice(currentRedDiceMove, () => StartRoutine(StartMovingHammer(currentRedDiceMove)));
    }

    private IEnumerator<Wait> StartMovingHammer(int steps)
    {
        bool caught = false;
        for (int hop = 1; hop <= steps; hop++)
        {
            currentHammerIndex = (currentHammerIndex + 1) % Grids.Count;
            // Overwritten at each hop, so OnHammerMoveComplete gets the answer for the final cell.
            // With the hat on 7 and the hammer on 4, a throw of 3 visits 5, 6 and 7 and catches on
            // its last hop.
            caught = currentHammerIndex == currentHatIndex;
            var move = hammer?.MoveHammer(Grids[currentHammerIndex].Node.Position, deactivate: caught, lastStep: hop == steps);
            // The last hop isn't waited for, so the delays in OnHammerMoveComplete run while the
            // hammer is still in the air.
            if (hop < steps)
                yield return Wait.For(move);
        }

        OnHammerMoveComplete(caught);
    }

    private void OnHammerMoveComplete(bool catched)
    {
        // The hop lasts 0.5 seconds. A squash that starts after 0.25 and lasts 0.25 ends as the
        // hammer lands, and the next click is likewise asked for at the landing.
        if (catched)
            this.DelayCall(0.25f, () => hat?.PlayCaughtAnim(Grids[currentHatIndex].Node.Position, HatCaught));
        else
            this.DelayCall(0.5f, AskForClick);
    }

    /// <summary>
    /// The list must not be empty. Removing the move matters as much as returning it, since the
    /// count left in HatMoves decides the verdict.
    /// </summary>
    private static int TakeFirst(List<int> moves)
    {
        int move = moves[0];
        moves.RemoveAt(0);
        return move;
    }
}
