/*
 * Ties each lobby connection to an account and answers its login and status messages. Start hooks
 * both handlers onto every peer that connects. Either one calls Bind, which puts the peer in a
 * room named after the player and one named after the shop; PushToPlayer and PushToShop emit to
 * those rooms, so a peer gets no pushes until it is bound. Both replies pass through all modules
 * before they are sent.
 */
using System.Globalization;
using Lumenfall.Engine;
using Lumenfall.Tables;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice;

/// <summary>The connection that every client keeps: it confirms logins, answers status polls and carries pushes.</summary>
public sealed class LobbySocketModule : ServerModule
{
    private SocketSpace Lobby => Space(ApiPaths.LobbySocket);

    /// <summary>Emits <paramref name="prefix"/> + the player's id to that player.</summary>
    public void PushToPlayer(Account account, string prefix, object payload) => Lobby.EmitTo(account.Id, prefix + account.Id, payload);

    /// <summary>Emits <paramref name="prefix"/> + the shop's id to all its players.</summary>
    public void PushToShop(string shopId, string prefix, object payload) => Lobby.EmitTo(shopId, prefix + shopId, payload);

    protected internal override void Start() => Lobby.Connected += peer =>
    {
        peer.On("REQUEST_INITIAL_ID", message => ConfirmLogin(peer, message));
        peer.On("USER_STATUS", message => ReportStatus(peer, message));
    };

    /// <summary>
    /// Clearing the rooms first stops a connection that changes account from still receiving the
    /// former player's or shop's pushes.
    /// </summary>
    private static void Bind(Peer peer, Account account)
    {
        peer.Account = account;
        peer.Rooms.Clear();
        peer.Rooms.UnionWith([account.Id, account.ShopId]);
    }

    /// <summary>
    /// The key finds the account and the id must agree with it, so a key sent with another player's
    /// id is refused before anything is bound.
    /// </summary>
    private void ConfirmLogin(Peer peer, SocketMessage message)
    {
        var claim = message.Get<Claim>();
        var account = Server.Accounts.ByLoginKey(claim.last_login_key);
        Refusal.Unless(account != null && account.Id == claim._id, "Log in again.", ErrorCode.Unauthorized);
        Bind(peer, account);

        // The bonus goes out as text here, while the status reply sends it as a number.
        var reply = new JObject
        {
            ["message"] = "Connected",
            ["is_daily_entries"] = false,
            ["time_to_enable"] = Now.UtcDateTime,
            ["details"] = new JObject
            {
                ["status"] = (int)account.Status,
                ["credit"] = account.Wallet.Credits,
                ["total_win"] = account.Wallet.TotalWin,
                ["mode"] = account.Mode.ToString(),
                ["bonus"] = account.Wallet.WagerBonus.ToString(CultureInfo.InvariantCulture),
                ["jackpot"] = new JArray(),
            },
        };
        // The wallet figures are already in the reply at this point, so a module that changes the
        // wallet here must also update the details itself.
        foreach (var module in Server.Modules)
            module.OnSocketLogin(account, reply);
        // Event names end in the account id, here and in the status replies, so the client has to
        // listen under its own id.
        peer.Emit("CONNECTION_SUCCESS_CALLBACK_" + account.Id, reply);
    }

    private void ReportStatus(Peer peer, SocketMessage message)
    {
        string? id = message.Get<Claim>()._id;
        if (Server.Accounts.ById(id) is not { } account)
        {
            // Answered, so that a client whose account is gone logs out.
            peer.Emit("USER_STATUS_RESPONSE_" + id, new { _id = id, status = AccountStatus.Inactive });
            return;
        }

        // A client that reconnects does not send its initial id again.
        Bind(peer, account);

        // An account with no session gets an empty session id rather than null.
        var reply = new JObject
        {
            ["_id"] = account.Id,
            ["status"] = (int)account.Status,
            ["session_id"] = account.Session?.Id ?? "",
            ["is_jackpot_enabled"] = false,
            ["is_daily_entries"] = false,
            ["time_to_enable"] = Now.UtcDateTime,
            ["is_cashback_enabled"] = 0,
            ["pendingGameToPlayData"] = JObject.FromObject(Server.Module<AccountModule>().PendingGameOf(account), ServerJson.Serializer),
        };
        foreach (var module in Server.Modules)
            module.OnStatus(account, reply);

        // Written after the modules so that money they move in OnStatus is included; anything they
        // set under these three names is overwritten.
        reply["credits"] = account.Wallet.Credits;
        reply["total_win"] = account.Wallet.TotalWin;
        reply["wager_bonus_amount"] = account.Wallet.WagerBonus;
        peer.Emit("USER_STATUS_RESPONSE_" + account.Id, reply);
    }

    /// <summary>
    /// Serves both messages, and the member names are the JSON keys. The status handler reads only
    /// the id.
    /// </summary>
    private sealed record Claim(string? _id, string? last_login_key);
}
