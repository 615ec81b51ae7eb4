/*
 * Links the cheese match to the slot: it requests a game when enough cheeses land, hands a
 * playable reply to the panel, and awards the free spins once the panel has closed. The static
 * events let the cheese buttons, the rat run and the panel signal each other without direct
 * references. minigameResponse is held from a playable reply until the panel closes, and a closing
 * panel leads to an award only while it is set.
 */
namespace Lumenfall.Yestrova;

/// <summary>Asks for the cheese match as soon as the cheeses land, runs the board, and then awards its free spins.</summary>
public sealed class MiniGameHandler_Yestrova : BaseMinigameHandler
{
    public static readonly LFEvent<CheeseButton_Yestrova> OnCheeseButtonClicked = new();
    public static readonly LFEvent<CheeseButton_Yestrova> OnCheesePick = new();
    public static readonly LFEvent<int> OnSymbolRevealed = new();
    public static readonly LFEvent OnRatRunStart = new();
    public static readonly LFEvent OnRatRunComplete = new();

    public int CheezSymbolIndex = 12;
    public int MiniCheezSymbolCount = 3;
    public MiniGamePanel? MiniGamePanel;
    public MinigameResponse_Yestrova? minigameResponse;

    private readonly Subscriptions subscriptions = new();

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        MiniGamePanel?.InitializePopup(manager, context, state);
    }

    protected override void OnStartMinigame(int symbolIndex, int symbolCount)
    {
        minigameResponse = null;
        // With the default values, three of symbol 12 ask the server for a game, while two of
        // them, or any other symbol, end it at once with 0.
        if (symbolIndex == CheezSymbolIndex && symbolCount >= MiniCheezSymbolCount)
            SendPlayMinigameRequest();
        else
            EndMiniGame(0);
    }

    protected override void OnPlayMiniGameResponse(WebResponse response)
    {
        base.OnPlayMiniGameResponse(response);
        var reply = SlotReply.Read<MinigameResponse_Yestrova>(response);

        // A reply without a winning cheese cannot be played to its end.
        if (MiniGamePanel == null || Lumenfall.Yestrova.MiniGamePanel.WinnerOf(reply) < 0)
        {
            AbortMiniGame();
            return;
        }

        minigameResponse = reply;
        MiniGamePanel.ActivateMiniGame(reply!);
        Events.Wins.StopPlayingWins.Dispatch();
    }

    protected override void CloseMiniGame()
    {
        // Cleared before the panel is deactivated, so that OnPopupDeactivated finds no result and
        // gives no award for a game closed from here.
        minigameResponse = null;
        MiniGamePanel?.Deactivate();
    }

    private void OnPopupDeactivated(BasePopup popup)
    {
        if (popup != MiniGamePanel || minigameResponse?.data?.miniGameData is not { } result)
            return;

        // Cleared before the award goes out, so that a repeated deactivation cannot award twice;
        // result still holds the data.
        minigameResponse = null;
        Events.FreeSpins.AwardFreeSpins.Dispatch(result.freeSpinCount);
        EndMiniGame(0);
    }

    /// <summary>The length of a resumed series, until it ends.</summary>
    public int FreeSpinTotal { get; private set; }

    /// <summary>
    /// Keeps the full length, not the spins left: a series of 10 resumed after 4 played gives 10.
    /// </summary>
    private void OnFreeSpinStateResumed(int played, int total, long win, int multiplier) => FreeSpinTotal = total;

    private void OnFreeSpinsEnd(long win) => FreeSpinTotal = 0;

    protected override void AddListeners()
    {
        base.AddListeners();
        subscriptions.Add(Events.UI.Popup.OnPopupDeactivated, OnPopupDeactivated);
        subscriptions.Add(Events.FreeSpins.OnFreeSpinStateResumed, OnFreeSpinStateResumed);
        subscriptions.Add(Events.FreeSpins.OnFreeSpinsEnd, OnFreeSpinsEnd);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        subscriptions.Clear();
    }
}
