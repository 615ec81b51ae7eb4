/*
 * Runs the jewel box pick that some free spin awards ask for, passing the player's click to the
 * server and the reply back to the popup and the reels. CheckForMiniGame starts a round,
 * OnStartMinigame shows the popup, its click sends the play request, and the reply opens the
 * picked box and swaps the single reels. The round ends when the popup is deactivated. isOpen
 * marks a running round and disableButtons a request already sent, and the popup handlers check
 * them before acting.
 */
namespace Lumenfall.Yallomir2;

/// <summary>
/// The pick of jewel boxes before some free spins: the box that the player opens holds the jewel that the spin's reply named,
/// and that jewel takes over the single reels.
/// </summary>
public sealed class MiniGameHandler_Yallomir2 : BaseMinigameHandler
{
    public const int WildSymbol_Index = 0;
    private const int SingleReels = 4;

    public bool disableButtons;
    public PickemMiniGame_YallomirTwo? pickemGamePopup;
    public List<JewelBox_Symbol_List> symbol_sprites = [];
    public FreeSpin_Yallomir2? freeSpin;
    public int randomChosen = -1;

    private SpinDataMinigame_Yallomir2? reply;
    private bool isOpen;

    /// <summary>The reply model of both the spin and the mini game.</summary>
    public sealed class SpinDataMinigame_Yallomir2
    {
        public int status;
        public string message = "";
        public Data data = new();

        public sealed class Data
        {
            public int win_amount;
            public List<int> minigame_index = [];
            public double redeemed_amount;
            public double amount;
            public int extra_variable;
        }
    }

    /// <summary>Whether the jewel takes over: not when four alike already pay as much for three as it does.</summary>
    public static bool Replaces(FreeSpinTypeYallomir2 award, SymbolSet? landed, SymbolSet? jewel) =>
        award != FreeSpinTypeYallomir2.Method1 || (landed?.GetPay(2)?.pay ?? 0) < (jewel?.GetPay(2)?.pay ?? 0);

    public void UpdateFirstFourReelSymbol(int symbol)
    {
        var award = freeSpin?.FreeSpinInfo.miniGameType ?? FreeSpinTypeYallomir2.None;
        int first = freeSpin?.GetFirstSymbolIndex() ?? WildSymbol_Index;
        // Only Method1 can refuse the jewel. The comparison is strict, so a landed symbol that
        // pays 50 stays against a jewel that pays 50 and gives way to one that pays 60. A missing
        // set or pay counts as 0.
        if (!Replaces(award, slotManager.GetSetData(first), slotManager.GetSetData(symbol)))
            return;

        for (int reel = 0; reel < SingleReels; reel++)
        {
            var handler = slotManager.GetReel(reel);
            // A single reel has just row 0. A wild there is kept, and a reel without a visible
            // symbol is passed over.
            if (handler?.GetVisibleSymbol(0) is { } cell && cell.SymbolIndex != WildSymbol_Index)
                handler.ReplaceSymbol(0, symbol, SymbolReplaceType.Permanent);
        }
    }

    protected override void CheckForMiniGame()
    {
        if (freeSpin?.FreeSpinInfo.ShowPickemGame == true)
            StartMiniGame(1, 1);
        else
            EndProcess();
    }

    protected override void OnStartMinigame(int symbolIndex, int symbolCount)
    {
        reply = null;
        disableButtons = false;
        isOpen = true;
        pickemGamePopup?.EnablePopup(randomChosen);
        if (pickemGamePopup == null)
            AbortMiniGame();
    }

    protected override void OnSpinResultReceived(WebResponse response)
    {
        base.OnSpinResultReceived(response);
        // The popup gets this value when the round starts and sends it back as the text of its
        // click.
        if (SlotReply.Read<SpinDataMinigame_Yallomir2>(response) is { data: var data })
            randomChosen = data.extra_variable;
    }

    protected override void OnPlayMiniGameResponse(WebResponse response)
    {
        base.OnPlayMiniGameResponse(response);
        reply = SlotReply.Read<SpinDataMinigame_Yallomir2>(response);
        // The first entry names the jewel. A missing reply or an empty list fails the pattern, and
        // a jewel without an entry in symbol_sprites has no picture to show, so each of these ends
        // in an abort.
        if (reply?.data.minigame_index is not [var jewel, ..] || symbol_sprites.All(entry => entry.Index != jewel))
        {
            // Nothing to reveal: the reels stay as they are and the popup closes.
            disableButtons = false;
            AbortMiniGame();
            return;
        }

        pickemGamePopup?.UpdateData(jewel, symbol_sprites);
        UpdateFirstFourReelSymbol(jewel);
    }

    protected override void CloseMiniGame()
    {
        // Cleared before the popup goes down, so that OnPopupDeactivated returns early and does
        // not end the round a second time.
        isOpen = false;
        pickemGamePopup?.DeactivatePopup();
    }

    private void OnPopupClick(BasePopup popup, string value)
    {
        if (popup != pickemGamePopup || disableButtons || !isOpen)
            return;

        // Set before the request goes out, so that another click cannot send a second one.
        disableButtons = true;
        SendPlayMinigameRequest();
    }

    private void OnPopupDeactivated(BasePopup popup)
    {
        if (popup != pickemGamePopup || !isOpen)
            return;

        // Cleared first, so that a repeated deactivation cannot call EndMiniGame again.
        isOpen = false;
        EndMiniGame(0);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.Popup.OnClick.AddListener(OnPopupClick);
        Events.UI.Popup.OnPopupDeactivated.AddListener(OnPopupDeactivated);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.Popup.OnClick.RemoveListener(OnPopupClick);
        Events.UI.Popup.OnPopupDeactivated.RemoveListener(OnPopupDeactivated);
    }
}
