/*
 * Leads the bonus from the server's reply to the award of free games. The reply opens the popup
 * and sets the multiplier, a spin click closes the popup and starts the board, and the board's
 * OnCardGameOver brings the award and ends the minigame. During free games there is no board: the
 * server's new total is compared with the known one and the difference is awarded.
 */
namespace Lumenfall.Dornessa;

/// <summary>Asks the server for the free games and lets the player find them on the board. In free games it only adds more.</summary>
public sealed class MinigameHandler_Dornessa : BaseMinigameHandler
{
    private const float BoardDelay = 0.25f;

    /// <summary>
    /// These events are static, so the tiles, the board and this handler reach one another without
    /// references, and listeners outlive their owner unless removed.
    /// </summary>
    public static readonly LFEvent<MiniGameResponse_Dornessa> OnCardGameStarted = new();
    public static readonly LFEvent OnCardGameOver = new();
    public static readonly LFEvent<int> OnCardClicked = new();

    public FreespinHandler_Dornessa freespinHandler = null!;
    public BasePopup? BonusGamePopup;
    public readonly Signal OnStartCardGame = new();

    private MiniGameResponse_Dornessa? minigameResponse;
    private SpinResponse_Dornessa? spinRes;

    /// <summary>The popup counts as open while it shrinks, so its state would let a second click start a second board.</summary>
    private bool awaitsClick;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        // The board sits on this handler's node and gets its setup from here.
        Node.Get<CardGameController>()?.Initialize(manager, context, state);
    }

    protected override void CheckForMiniGame()
    {
        if (context == Context.Main)
        {
            base.CheckForMiniGame();
            return;
        }
        foreach (var trigger in miniGameSymbols)
        {
            if (context != Context.FreeSpin || trigger.symbolIndex < 0 || GetSymbolCount(trigger.symbolIndex) < trigger.minTriggerCount)
                continue;
            // With a total of 25 and 20 spins known, 5 are awarded. A missing reply gives null,
            // which fails the pattern just as 0 or less does.
            if (spinRes?.data?.totalFreeSpins - freespinHandler.GetMaxSpins() is > 0 and int extra)
                Events.FreeSpins.AwardFreeSpins.Dispatch(extra);
        }
        // Outside the main game the check ends here, whether or not spins were added.
        EndProcess();
    }

    protected override void OnStartMinigame(int symbolIndex, int symbolCount)
    {
        SendPlayMinigameRequest();
        Events.Wins.StopPlayingWins.Dispatch();
    }

    protected override void OnPlayMiniGameResponse(WebResponse response)
    {
        base.OnPlayMiniGameResponse(response);
        minigameResponse = Parse<MiniGameResponse_Dornessa>(response);
        // A failed, unreadable or prizeless reply ends the bonus here. The later steps rely on
        // this check when they use the prize without testing for null.
        if (minigameResponse?.data?.miniGameData is not { } prize)
        {
            AbortMiniGame();
            return;
        }
        awaitsClick = true;
        BonusGamePopup?.ActivatePopup();
        // The field feeds the labels, and the call below passes the same number to the win
        // calculation.
        freespinHandler.Multiplier = prize.multiplier;
        freespinHandler.SetMultiplier(prize.multiplier);
    }

    protected override void OnSpinResultReceived(WebResponse response)
    {
        base.OnSpinResultReceived(response);
        // A reply that cannot be read leaves the last good one in place.
        spinRes = Parse<SpinResponse_Dornessa>(response) ?? spinRes;
    }

    private static T? Parse<T>(WebResponse response) where T : class
    {
        try
        {
            return response.success ? PlainJson.Read<T>(response.result) : null;
        }
        catch (Newtonsoft.Json.JsonException error)
        {
            Log.Warning("Error in Parsing\n" + error.Message);
            return null;
        }
    }

    private void OnSpinClick()
    {
        // Spin clicks arrive throughout the game, but one counts here only while the popup waits
        // for it.
        if (!awaitsClick)
            return;
        awaitsClick = false;
        BonusGamePopup?.DeactivatePopup();
        // The delay gives the popup time to close. The board starts before the signal that
        // disables the spin button.
        this.DelayCall(BoardDelay, () =>
        {
            OnCardGameStarted.Dispatch(minigameResponse!);
            OnStartCardGame.Invoke();
        });
    }

    private void OnCardGameFinished()
    {
        // The full count is awarded, including the wild's part: a 15 row with a wild of 5 gives
        // 20.
        Events.FreeSpins.AwardFreeSpins.Dispatch(minigameResponse!.data!.miniGameData!.freeSpinCount);
        EndMiniGame(0);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.OnSpinClick.AddListener(OnSpinClick);
        OnCardGameOver.AddListener(OnCardGameFinished);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnSpinClick.RemoveListener(OnSpinClick);
        OnCardGameOver.RemoveListener(OnCardGameFinished);
    }

    public sealed class MiniGameResponse_Dornessa
    {
        public Data? data;

        public sealed class Data
        {
            public MiniGameData? miniGameData;
        }

        public sealed class MiniGameData
        {
            public int multiplier;
            public int freeSpinCount;

            /// <summary>The part of the count that the wild adds; 0 or less without a wild.</summary>
            public int wildFreeSpin;
        }
    }

    public sealed class SpinResponse_Dornessa
    {
        public SpinData? data;

        public sealed class SpinData
        {
            public int totalFreeSpins;
        }
    }
}
