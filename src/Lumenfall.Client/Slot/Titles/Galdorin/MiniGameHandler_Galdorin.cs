/*
 * Chooses at most one bonus for a spin and carries it from request to payout. CheckForMiniGame
 * finds the trigger, OnStartMinigame sends the request and raises the intro popup without waiting
 * for the answer, and OnPlayMiniGameResponse passes the reply to the matching game by event. That
 * game dispatches EndMiniGame, and EndCurrentMiniGame pays from the reply kept here. The flag
 * shouldCheckForMinigame shuts all this off during free spins.
 */
namespace Lumenfall.Galdorin;

/// <summary>
/// The base game's bonus step: five Galdorins start the mini slot, three or more ships the ship pick. It asks the server for the
/// outcome, hands it to the bonus over the title's hub and pays the server's amount when the bonus ends.
/// </summary>
public sealed class MiniGameHandler_Galdorin : BaseMinigameHandler
{
    private const string MiniSlotTrigger = "Galdorin";

    public GaldorinMinigameResponse? minigameResponse;
    /// <summary>
    /// Lowered when free spins start or resume, and raised again once the slot is ready to spin in
    /// the main context.
    /// </summary>
    public bool shouldCheckForMinigame;
    public MiniGameType miniGame;
    public int symbolCount;
    public GaldorinShipGame? shipGame;
    public GaldorinBonusGame? bonusGame;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        shouldCheckForMinigame = true;
    }

    /// <summary>
    /// Pays 0 when no reply is held, so the bonus can still end.
    /// </summary>
    public void EndCurrentMiniGame() => EndMiniGame(minigameResponse?.data.win_amount ?? 0);

    public void OnFreeSpinsStart(int count) => shouldCheckForMinigame = false;

    protected override void CheckForMiniGame()
    {
        if (!shouldCheckForMinigame)
        {
            EndProcess();
            return;
        }

        // The order of miniGameSymbols decides: if two triggers qualify, the first one starts and
        // the loop returns.
        foreach (var trigger in miniGameSymbols)
        {
            if (trigger.symbolIndex < 0)
                continue;
            // Kept in a field because the reply arrives later and the ship game needs the count as
            // its fleet size.
            symbolCount = GetSymbolCount(trigger.symbolIndex);
            if (symbolCount < trigger.minTriggerCount)
                continue;

            // Every trigger not named "Galdorin" counts as ships, so a further kind of bonus would
            // need its own case here and in OnPlayMiniGameResponse.
            miniGame = trigger.name == MiniSlotTrigger ? MiniGameType.GaldorinBonus : MiniGameType.ShipBonus;
            OnMinigameStart.Invoke(0);
            StartMiniGame(trigger.symbolIndex, symbolCount);
            return;
        }

        EndProcess();
    }

    protected override void OnStartMinigame(int symbolIndex, int symbolCount)
    {
        // Forgets the last bonus before asking for a new one, or its win_amount could be paid
        // again if this one ended without a reply.
        minigameResponse = null;
        GaldorinMiniGameEvents.DisableSpinButton.Dispatch();
        SendPlayMinigameRequest();
        Events.Wins.StopPlayingWins.Dispatch();
        GaldorinMiniGameEvents.ActivateBonusPopup.Dispatch(miniGame);
    }

    protected override void OnPlayMiniGameResponse(WebResponse response)
    {
        base.OnPlayMiniGameResponse(response);
        minigameResponse = SlotReply.Read<GaldorinMinigameResponse>(response);
        if (minigameResponse == null)
        {
            ColorDebug.LogError("The bonus reply could not be read");
            AbortMiniGame();
        }
        else if (miniGame == MiniGameType.ShipBonus)
        {
            GaldorinMiniGameEvents.StartShipGame.Dispatch(minigameResponse, symbolCount);
        }
        else
        {
            GaldorinMiniGameEvents.StartGaldorinBonusGame.Dispatch(minigameResponse);
        }
    }

    /// <summary>
    /// Closes both games without asking which was playing; either may still be null.
    /// </summary>
    protected override void CloseMiniGame()
    {
        shipGame?.Close();
        bonusGame?.Close();
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        // Both tests matter: being ready to spin in another context, such as between free spins,
        // must not bring bonuses back.
        if (slotState == SlotState.ReadyToSpin && context == Context.Main)
            shouldCheckForMinigame = true;
    }

    // A resumed series is free spins too, and its spins start no bonus.
    private void OnFreeSpinStateResumed(int played, int max, long win, int multiplier) => shouldCheckForMinigame = false;

    protected override void AddListeners()
    {
        base.AddListeners();
        GaldorinMiniGameEvents.EndMiniGame.AddListener(EndCurrentMiniGame);
        Events.FreeSpins.OnFreeSpinsStart.AddListener(OnFreeSpinsStart);
        Events.FreeSpins.OnFreeSpinStateResumed.AddListener(OnFreeSpinStateResumed);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        GaldorinMiniGameEvents.EndMiniGame.RemoveListener(EndCurrentMiniGame);
        Events.FreeSpins.OnFreeSpinsStart.RemoveListener(OnFreeSpinsStart);
        Events.FreeSpins.OnFreeSpinStateResumed.RemoveListener(OnFreeSpinStateResumed);
    }
}
