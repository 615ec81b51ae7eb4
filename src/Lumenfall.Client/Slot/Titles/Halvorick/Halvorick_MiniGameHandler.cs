using Lumenfall.Halvorick.Data;

namespace Lumenfall.Halvorick;

/// <summary>
/// Diamonds in the base game open the lion tiles once the server has answered; in free spins they add the minimum at once.
/// </summary>
public sealed class Halvorick_MiniGameHandler : BaseMinigameHandler
{
    public const string FeatureWon = "BONUS FEAURE WON";
    public const string PressToBegin = "PRESS A BUTTON TO BEGIN";
    private const float PromptDelay = 2;

    public static readonly LFEvent<TileButton_Halvorick> OnTileButtonClick = new();

    public int ScatterSymbolIndex;
    public int MinimumFreeSpinCount = 8;
    public BasePopup? MiniGameWonPopup;
    public MiniGamePopup_Halvorick? minigamePopup;
    public int FreeSpinCount;
    public MiniGameResponse? minigameResponse;
    public bool isFreeSpin;
    public List<AbstractWinData> abstractWinData = [];

    private readonly Subscriptions subscriptions = new();
    private readonly HashSet<BasePopup> isClosing = [];
    private bool isAwarded;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        MiniGameWonPopup?.InitializePopup(manager, context, state);
        minigamePopup?.InitializePopup(manager, context, state);
        minigamePopup?.Deactivate();
    }

    protected override void OnStartMinigame(int symbolIndex, int symbolCount)
    {
        FreeSpinCount = MinimumFreeSpinCount;
        if (isFreeSpin || slotManager.contextManager.GetLastContext() == Context.FreeSpin)
        {
            Events.FreeSpins.AwardFreeSpins.Dispatch(MinimumFreeSpinCount);
            EndMiniGame(0);
            return;
        }

        if (symbolIndex != ScatterSymbolIndex || MiniGameWonPopup == null || minigamePopup == null)
        {
            EndMiniGame(0);
            return;
        }

        minigameResponse = null;
        isAwarded = false;
        isClosing.Clear();
        SendPlayMinigameRequest();
        var scatter = abstractWinData.Find(win => win.symbolSet.symbols.FirstOrDefault()?.SymbolIndex == ScatterSymbolIndex);
        MiniGameWonPopup.SetLabel((scatter?.symbolMatchCount ?? 0).ToString());
        MiniGameWonPopup.SetValue((long)(scatter?.GetWinAmount() ?? 0));
        MiniGameWonPopup.ActivatePopup();
        Events.Status.SetStatusMessage.Dispatch(FeatureWon);
        this.DelayCall(PromptDelay, () => Events.Status.SetStatusMessage.Dispatch(PressToBegin));
        minigamePopup.SetMinimumFreeSpin(MinimumFreeSpinCount);
    }

    /// <remarks>
    /// The server has awarded the free spins once it answers, and keeps its answer until the next spin. A reply without a result
    /// that can be read (a count that is no number, a body that is no object, no body at all) is therefore one that never came:
    /// nothing is kept, the won popup stays, and the next spin press asks again. Prizes that are too few, or name no picture,
    /// leave a board that cannot finish by picking, which a spin press closes with the server's award.
    /// </remarks>
    protected override void OnPlayMiniGameResponse(WebResponse response)
    {
        if (SlotReply.Read<MiniGameResponse>(response) is not { data.miniGameData: not null } reply)
            return;

        base.OnPlayMiniGameResponse(response);
        minigameResponse = reply;
    }

    /// <remarks>
    /// A reply lost on the way is likewise asked for again by the next spin press. Only a server that has no bonus due ends it,
    /// with none.
    /// </remarks>
    protected override void OnRequestFailed(WebResponse.Code code)
    {
        if (code is WebResponse.Code.MinigameNotFound or WebResponse.Code.InvalidSymbol_Minigame)
            base.OnRequestFailed(code);
    }

    protected override void CloseMiniGame()
    {
        MiniGameWonPopup?.Deactivate();
        minigamePopup?.Deactivate();
    }

    private void OnSpinClick()
    {
        if (context != Context.MiniGame)
            return;

        // A popup that is closing is left to its tween: closing it again would start the tween over.
        if (MiniGameWonPopup is { popupState: BasePopup.PopupState.Activated } && !isClosing.Contains(MiniGameWonPopup))
        {
            // The board opens on the server's result alone; until it is here, each press asks for it again. The server keeps
            // its answer until the next spin, so a second request gets the same result.
            if (minigameResponse != null)
                Close(MiniGameWonPopup);
            else
                SendPlayMinigameRequest();
        }
        else if (minigamePopup is { popupState: BasePopup.PopupState.Activated, IsSettled: true } && !isClosing.Contains(minigamePopup))
        {
            minigamePopup.StopReveal();
            Close(minigamePopup);
        }
    }

    private void Close(BasePopup popup)
    {
        isClosing.Add(popup);
        popup.DeactivatePopup();
    }

    private void OnPopupDeactivated(BasePopup popup)
    {
        if (context != Context.MiniGame)
            return;

        if (popup == MiniGameWonPopup && minigameResponse?.data is { } body && minigamePopup != null)
        {
            minigamePopup.result = [.. body.minigame_index ?? []];
            // The minimum comes on top of what the tiles won, and tiles win no fewer than none.
            FreeSpinCount = Math.Max(0, body.miniGameData!.freeGameCount) + MinimumFreeSpinCount;
            minigamePopup.ActivatePopup();
        }
        else if (popup == minigamePopup && !isAwarded && minigameResponse != null)
        {
            isAwarded = true;
            Events.FreeSpins.AwardFreeSpins.Dispatch(FreeSpinCount);
            EndMiniGame(0);
        }
    }

    private void OnFreeSpinsStart(int count) => isFreeSpin = true;

    private void OnFreeSpinsEnd(long win) => isFreeSpin = false;

    private void OnFreeSpinStateResumed(int played, int total, long win, int multiplier) => isFreeSpin = true;

    private void OnWinsComputed(int total, List<AbstractWinData> wins) => abstractWinData = [.. wins];

    protected override void AddListeners()
    {
        base.AddListeners();
        subscriptions.Add(Events.UI.OnSpinClick, OnSpinClick);
        subscriptions.Add(Events.UI.Popup.OnPopupDeactivated, OnPopupDeactivated);
        subscriptions.Add(Events.FreeSpins.OnFreeSpinsStart, OnFreeSpinsStart);
        subscriptions.Add(Events.FreeSpins.OnFreeSpinsEnd, OnFreeSpinsEnd);
        subscriptions.Add(Events.FreeSpins.OnFreeSpinStateResumed, OnFreeSpinStateResumed);
        subscriptions.Add(Events.Compute.OnWinsComputed, OnWinsComputed);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        subscriptions.Clear();
    }
}
