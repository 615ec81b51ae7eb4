/*
 * Runs the ship pick from the server's reply to the award. StartShipGame brings the reply and the
 * ship count, which set the state to Trigger and line up the fleet; a spin press on the intro
 * popup then starts StartGame, which sails the ships in and enables them. A ship's click returns
 * through the event hub to ShipClicked, which shows the amounts and starts ShipExit, ending in
 * StopGame. StopGame opens the result, sets the state to End and dispatches EndMiniGame, after
 * which a spin press closes the result. Close can cut this short at any stage.
 */
namespace Lumenfall.Galdorin;

/// <summary>The fleet sails in, one ship for each that landed; the picked one carries the server's amount, the others decoys.</summary>
public sealed class GaldorinShipGame : GaldorinFeatureGame
{
    private const int HighestDecoy = 9;

    public List<Ship> ships = [];
    /// <summary>
    /// The ships of the current round, taken from the front of ships; empty again after ResetShips.
    /// </summary>
    public readonly List<Ship> ActiveShips = [];
    public float moveTimeMid = 0.6f;
    public float moveTimeFinal = 1.2f;
    public float frameMoveTime = 0.8f;
    public float frameTargetY;
    public float frameRestY = 1100;

    /// <summary>Pixels between the ships of a fleet, which is centred however many sail.</summary>
    public float shipPitch = 340;
    public GaldorinPopup shipBonusPopUp = null!;
    public GaldorinResultPopup shipResultPopUp = null!;
    public Node Frame = null!;
    public Node PickAShipText = null!;
    public Node WaterSplash = null!;
    public TextStyle gold = null!;
    public TextStyle silver = null!;
    public GaldorinMinigameResponse? shipMinigameResponse;
    public Action<string> stopCue = _ => { };

    /// <summary>
    /// Holds -1 until a ship is picked, then that ship's index, which makes ShipClicked ignore
    /// further clicks. Each new trigger sets it back.
    /// </summary>
    private int picked = -1;

    protected override MiniGameType Type => MiniGameType.ShipBonus;

    protected override GaldorinPopup IntroPopup => shipBonusPopUp;

    protected override GaldorinResultPopup ResultPopup => shipResultPopUp;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        // Prepares every ship, not just a fleet, because the fleet's size is known only when a
        // bonus triggers.
        ships.ForEach(ship => ship.Initialize(manager, context, state));
    }

    public void OnBoatBonusTriggered(GaldorinMinigameResponse reply, int count)
    {
        shipMinigameResponse = reply;
        bonusState = BonusState.Trigger;
        picked = -1;
        ActiveShips.Clear();
        // Take stops at the end of the list, so a count above the number of ships simply sails
        // them all.
        ActiveShips.AddRange(ships.Take(count));
        // Centres the fleet on zero: with a pitch of 340, three ships stop at -340, 0 and 340, and
        // four at -510, -170, 170 and 510. Dividing by 2f keeps the half step that an even count
        // needs.
        foreach (var (place, ship) in ActiveShips.Index())
            ship.midPosition = (place - (ActiveShips.Count - 1) / 2f) * shipPitch;
        this.DelayCall(1, GaldorinMiniGameEvents.EnableSpinButton.Dispatch);
    }

    public void ShipClicked(int index)
    {
        // Only a ship of the fleet on show, and only the first pick.
        if (bonusState != BonusState.Trigger || picked >= 0 || ActiveShips.All(ship => ship.index != index))
            return;

        picked = index;
        PickAShipText.Active = false;
        var ship = shipMinigameResponse?.data.miniGameData.shipBonus;
        // Works on a copy, since the list is used up below and the reply should stay as it came.
        List<int>? decoys = ship?.shipBonusMultipliersArray is { } all ? [.. all] : null;
        // Takes out one occurrence of the picked ship's multiplier, so it isn't shown again as a
        // decoy unless the server listed it twice: 5 out of 2, 5, 5, 8 leaves 2, 5, 8.
        if (decoys != null && ship != null)
            decoys.Remove(ship.shipBonusMultiplierValue);

        int totalBet = slotManager.GetTotalBet(false);
        foreach (var each in ActiveShips)
        {
            each.Disable();
            if (each.index == index)
            {
                each.SetAmount(shipMinigameResponse?.data.win_amount ?? 0, gold);
                this.DelayCall(0.5f, () => each.ShipExit(moveTimeFinal));
            }
            else if (decoys is [var decoy, ..])
            {
                each.SetAmount(totalBet * decoy, silver);
                decoys.RemoveAt(0);
            }
            else
            {
                // Reached when the reply lists no multipliers or too few for the fleet. The random
                // amount is only for show; the award comes from win_amount.
                each.SetAmount(totalBet * Rng.Range(1, HighestDecoy + 1), silver);
            }
        }

        StartRoutine(ShipExit(index));
    }

    public override void OnSpinClick()
    {
        // The state stays Trigger until StopGame, so the popup's own state is what tells the
        // starting press from one during the pick.
        if (bonusState == BonusState.Trigger && (shipBonusPopUp.popupState == BasePopup.PopupState.Activated))
        {
            GaldorinMiniGameEvents.DisableSpinButton.Dispatch();
            shipBonusPopUp.DeactivatePopup();
            playCue("ShipStart");
            StartRoutine(StartGame());
        }
        else if (bonusState == BonusState.End)
        {
            CloseResult();
        }
    }

    /// <summary>After a failed request: everything off the screen at once.</summary>
    public void Close()
    {
        // Comes first, so that a waiting StartGame or ShipExit can't wake later and show ships or
        // award a win after the reset.
        StopAllRoutines();
        shipBonusPopUp.Deactivate();
        shipResultPopUp.Deactivate();
        ResetShips();
        // A tween left running would move the frame away from the rest position set next.
        Frame.KillTweens();
        Frame.Y = frameRestY;
        Frame.Active = false;
        PickAShipText.Active = false;
        bonusState = BonusState.None;
    }

    /// <summary>
    /// Ships enter one after another and become clickable only a second after the last has arrived.
    /// With the default times and three ships that is 1.8 + 3 * 0.6 + 1 = 4.6 seconds after the
    /// start.
    /// </summary>
    private IEnumerator<Wait> StartGame()
    {
        Frame.Active = true;
        Frame.MoveYTo(frameTargetY, frameMoveTime).Eased(Ease.OutQuad);
        yield return Wait.Seconds(frameMoveTime * 0.5f);
        WaterSplash.Active = true;
        yield return Wait.Seconds(frameMoveTime * 0.5f + 1);
        stopCue("ShipStart");
        playCue("ShipBonusBG");
        foreach (var ship in ActiveShips)
        {
            ship.ShipEnter(moveTimeMid);
            yield return Wait.Seconds(moveTimeMid);
        }

        PickAShipText.Active = true;
        yield return Wait.Seconds(1);
        ActiveShips.ForEach(ship => ship.Enable());
    }

    /// <summary>
    /// The other ships leave at half of moveTimeFinal and StopGame follows a full moveTimeFinal
    /// later. At 1.2 that is 0.6 and 1.8 seconds, while the picked ship, sent off at 0.5, arrives
    /// at 1.7. Below 1 second, ResetShips would cut the picked ship's exit short.
    /// </summary>
    private IEnumerator<Wait> ShipExit(int index)
    {
        yield return Wait.Seconds(moveTimeFinal * 0.5f);
        foreach (var ship in ActiveShips.Where(ship => ship.index != index))
            ship.ShipExit(moveTimeFinal);
        yield return Wait.Seconds(moveTimeFinal);
        yield return Wait.For(StopGame());
    }

    private IEnumerator<Wait> StopGame()
    {
        ResetShips();
        stopCue("ShipBonusBG");
        // The bonus is added by hand because its award only follows with EndMiniGame below.
        shipResultPopUp.SetWinAmount(slotManager.GetAccumulativeWin() + (shipMinigameResponse?.data.win_amount ?? 0));
        shipResultPopUp.ActivatePopup();

        // The award makes spin live at once, and a press while the frame still sinks must close the result, or it stays up
        // over the next round.
        bonusState = BonusState.End;
        GaldorinMiniGameEvents.EndMiniGame.Dispatch();
        Frame.MoveYTo(frameRestY, frameMoveTime).Eased(Ease.InQuad);
        yield return Wait.Seconds(frameMoveTime);
        Frame.Active = false;
    }

    private void ResetShips()
    {
        // Must run before the list is cleared, or the ships would keep their amounts and stay
        // where they sailed to.
        ActiveShips.ForEach(ship => ship.ResetShip(silver));
        ActiveShips.Clear();
        WaterSplash.Active = false;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        GaldorinMiniGameEvents.StartShipGame.AddListener(OnBoatBonusTriggered);
        GaldorinMiniGameEvents.OnShipClicked.AddListener(ShipClicked);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        GaldorinMiniGameEvents.StartShipGame.RemoveListener(OnBoatBonusTriggered);
        GaldorinMiniGameEvents.OnShipClicked.RemoveListener(ShipClicked);
    }
}
