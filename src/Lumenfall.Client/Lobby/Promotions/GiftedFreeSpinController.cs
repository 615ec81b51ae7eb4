/*
 * Tracks how many free spins the shop has awarded, offers them in a popup and carries out the
 * claim on a chosen game. The count comes from the login or from a later user status message.
 * SelectGame writes the new series to the session store before it announces the choice, and
 * stateBeforeClaim marks the claim as under way until an answer arrives. A successful callback
 * ends the claim and closes the popup, while an error for that request puts the earlier state
 * back.
 */
using Lumenfall.Tables;
using static Lumenfall.LoginResponseData;

namespace Lumenfall;

/// <summary>
/// Offers the free spins that the shop has given. Choosing a game writes them into the session store as an unfinished series,
/// which that game resumes once the server has accepted the claim.
/// </summary>
public class GiftedFreeSpinController : UIController
{
    public Label _spinsWonText = null!;

    private ShopType shopType;
    private int giftedFreeSpinCount;

    /// <summary>What the store held before the claim that is under way, if one is.</summary>
    private GameStateData? stateBeforeClaim;

    public override void Activate()
    {
        // Limits automatic openings to one for as long as the session keeps this mark.
        if (Session.Data.GiftedFreeSpinShown)
            return;

        Session.Data.UpdateGiftedFreeSpinState(true);
        base.Activate();
    }

    public void SelectGame(string gameName)
    {
        // The server would refuse a second claim, and that refusal would undo the first.
        if (stateBeforeClaim != null)
            return;

        var state = Session.Data.LoginData.data.gameStateData;
        // From here until the answer, further choices and the close button are ignored.
        stateBeforeClaim = state;
        state.pendingGameToPlay = GameStateData.PendingGameType.FreeSpin;
        state.title = gameName;
        // Both counts start at the full gift: ten awarded spins give 10 and 10.
        state.freeSpinCount = giftedFreeSpinCount;
        state.totalSpins = giftedFreeSpinCount;
        state.multiplier = 1;
        state.betPerLines = GiftedSpins.BetPerLine;
        // For a title that GiftedSpins does not know, the grid and line count already in the state
        // are kept.
        if (GiftedSpins.Find(gameName) is { } game)
        {
            state.previousSpinResult = [.. game.OpeningGrid];
            state.numberOfLines = game.Lines;
        }

        // Stored before the event is sent, so that a listener reading the session finds the new
        // series.
        Store(state);
        Events.FreeSpins.OnGiftedFreeSpinSelected.Dispatch(gameName);
    }

    public void OnClickClose()
    {
        if (stateBeforeClaim == null)
            Deactivate();
    }

    protected override void OnEnable()
    {
        Events.API.Response.OnAPILogin.AddListener(OnAPILogin);
        Events.Menu.OnOkSweepstakeClick.AddListener(OnOkSweepstakeClick);
        Events.Menu.OnClaimFreeSpinClick.AddListener(OnClaimFreeSpinClick);
        Events.Socket.Response.OnUserStatusResponse.AddListener(OnUserStatusResponse);
        Events.API.Response.OnGiftedFreeSpinCallBack.AddListener(OnGiftedFreeSpinCallBack);
        Events.Game.OnError.AddListener(OnError);
    }

    protected override void OnDisable()
    {
        Events.API.Response.OnAPILogin.RemoveListener(OnAPILogin);
        Events.Menu.OnOkSweepstakeClick.RemoveListener(OnOkSweepstakeClick);
        Events.Menu.OnClaimFreeSpinClick.RemoveListener(OnClaimFreeSpinClick);
        Events.Socket.Response.OnUserStatusResponse.RemoveListener(OnUserStatusResponse);
        Events.API.Response.OnGiftedFreeSpinCallBack.RemoveListener(OnGiftedFreeSpinCallBack);
        Events.Game.OnError.RemoveListener(OnError);
    }

    private static void Store(GameStateData state)
    {
        var login = Session.Data.GetLoginData();
        login.data.gameStateData = state;
        Session.Data.SetLoginData(login);
    }

    private void OnAPILogin(LoginResponseStatus status, LoginData login)
    {
        if (status != LoginResponseStatus.Success)
            return;

        shopType = login.data.user.UserWallet.GetShopType();
        SetCount(login.data.gameStateData.free_spins_awarded_by_shop);
        // Classic players get the offer at login; for Sweepstakes it waits until
        // OnOkSweepstakeClick.
        if (shopType == ShopType.Classic)
            ShowOrHide();
    }

    private void OnOkSweepstakeClick()
    {
        if (shopType == ShopType.Sweepstakes)
            ShowOrHide();
    }

    /// <summary>
    /// Calls the base directly to pass over the once-only check, because here the player has asked
    /// for the offer.
    /// </summary>
    private void OnClaimFreeSpinClick() => base.Activate();

    private void OnUserStatusResponse(SocketModels.UserStatus.UserStatusResponseData status)
    {
        SetCount(status.pendingGameToPlayData.free_spins_awarded_by_shop);
        // A count of zero does not close an open popup here, unlike in ShowOrHide.
        if (giftedFreeSpinCount > 0)
            Activate();
    }

    private void OnGiftedFreeSpinCallBack(bool success, string title)
    {
        // A failed callback changes nothing; the claim is undone in OnError.
        if (!success)
            return;

        stateBeforeClaim = null;
        Deactivate();
    }

    private void OnError(BaseAPIClient.APIType request, WebResponse.Code code)
    {
        // Errors of other requests, or with no claim under way, must not touch the stored state.
        if (request != BaseAPIClient.APIType.GiftedFreeSpin || stateBeforeClaim is not { } earlier)
            return;

        stateBeforeClaim = null;
        // After a logout the claim mark is still cleared, but the old player's state is not
        // written back.
        if (Session.LoggedIn)
            Store(earlier);
    }

    private void SetCount(int count)
    {
        giftedFreeSpinCount = count;
        _spinsWonText.Text = LobbyText.Plain(count);
    }

    private void ShowOrHide()
    {
        if (giftedFreeSpinCount > 0)
            Activate();
        else
            Deactivate();
    }
}
