/*
 * Handles the players' side of the crash game, from connecting to leaving. OpenDoors makes
 * Identify the admission check and Greet the welcome; Greet ties the connection to the account's
 * seat and registers the requests. Each request runs through Answer, which identifies the player
 * again, calls the handler and acknowledges the result. Handlers signal failure by throwing a
 * Refusal, and mostly decide by the panel's state and bet.
 */
using Lumenfall.Engine;
using Lumenfall.Tables;
using static Lumenfall.Practice.CrashSeat;

namespace Lumenfall.Practice;

// Who comes and goes, and what they ask for.
public sealed partial class CrashModule
{
    private const string NotEnough = "Not enough credits for this bet.";

    private void OpenDoors()
    {
        Space(ApiPaths.CrashSocket);
        space = Space(ApiPaths.CrashSocket, "/marquessol");
        // Admission sets the Account that Greet relies on being there.
        space.Admit = peer => peer.Account = Identify(peer);
        space.Connected += Greet;
    }

    private Account Identify(Peer peer)
    {
        var account = Server.Accounts.ByToken(peer.Header("token"));
        Refusal.Unless(account != null && account.Id == peer.Header("userid"), "Please log in again.");
        return account;
    }

    private void Greet(Peer peer)
    {
        // A seat outlives its connection, so a returning player finds a bet that is still in the
        // air.
        if (seats.Find(other => other.Account == peer.Account) is not { } seat)
            seats.Add(seat = new(peer.Account!));
        // The earlier connection is closed first: its handler calls Leave, which clears seat.Peer
        // and would unseat the new peer if it ran after the next line.
        seat.Peer?.Disconnect();
        seat.Peer = peer;
        peer.Disconnected += () => Leave(seat);

        // Bets send cents before the panel and the other panel requests send the panel first, so
        // panelAt says where to find it. Buying time has no panel and acknowledges index 0.
        Answer("bet", panelAt: 1, message => Place(seat, seat.PanelAt(message.Get<int>(1)), message.Get<int>(0)));
        Answer("cashout", panelAt: 0, message => CashOutNow(seat.PanelAt(message.Get<int>())));
        Answer("cancel_bet", panelAt: 0, message => Cancel(seat, seat.PanelAt(message.Get<int>())));
        Answer("auto_cashout", panelAt: 0, message =>
            SetAutoCashOut(seat, seat.PanelAt(message.Get<int>()), message.Get<bool>(2) ? message.Get<double>(1) : null));
        Answer("auto_bet", panelAt: 1, message => ToggleAutoBet(seat, seat.PanelAt(message.Get<int>(1)), message.Get<int>(0)));
        Answer("buytime", panelAt: -1, message => BuyTime(seat, message.Get<double>()));
        CatchUp(seat, peer);

        // A refusal reaches the player as a warning.
        void Answer(string name, int panelAt, Action<SocketMessage> handle) => peer.On(name, message =>
        {
            // Read ahead of the try because both acknowledgements return it.
            int index = panelAt < 0 ? 0 : message.Get<int>(panelAt);
            try
            {
                // Repeated for each request, so a socket still open after a newer login, or after
                // its account stopped being active, is refused.
                Identify(peer);
                handle(message);
                message.Ack(new { status = true, index });
            }
            catch (Refusal refusal)
            {
                peer.Emit("message", refusal.Message);
                message.Ack(new { status = false, index });
            }
        });
    }

    private void CatchUp(CrashSeat seat, Peer peer)
    {
        seat.SendBalance();
        peer.Emit("history", (object)history.Select(CrashWire.Multiplier).ToArray());
        // The round so far is retold in order: a reset or the final multiplier, then the status,
        // then the bets aboard.
        if (Status is "betting" or "running")
            peer.Emit("status", "reset");
        if (Status == "finish")
            peer.Emit("number", CrashWire.Multiplier(multiplier));
        peer.Emit("status", Status);
        aboard.ForEach(bet => peer.Emit("bet", bet.ToWire(Log.Count)));
        SendTotals();

        foreach (var panel in seat.Panels)
        {
            seat.Show(panel, panel.State);
            seat.SetAutoBet(panel, null);
            seat.SetAutoCashOut(panel, null);
        }
    }

    /// <summary>A bet that has not taken off is given back. One in the air flies on, with its automatic cash-out.</summary>
    private void Leave(CrashSeat seat)
    {
        seat.Peer = null;
        foreach (var panel in seat.Panels)
        {
            // Cleared for every panel, even one whose bet flies on, so that RepeatBet places
            // nothing for an absent player.
            panel.AutoBet = null;
            if (panel.State is not (PanelState.Cancel or PanelState.Wait))
                continue;
            aboard.Remove(panel.Bet!);
            seat.Refund(panel);
        }
    }

    private void Place(CrashSeat seat, Panel panel, int cents)
    {
        RequireOnOffer(cents);
        Refusal.Unless(panel.Bet == null, "This panel has a bet already.");
        Refusal.Unless(seat.TryPlace(panel, cents, Now), NotEnough);
    }

    private void RepeatBet(CrashSeat seat, Panel panel)
    {
        // TryPlace runs only if auto bet is on and the panel is free. Getting past this line means
        // that it failed, so auto bet is switched off.
        if (panel is not { AutoBet: { } cents, Bet: null } || seat.TryPlace(panel, cents, Now))
            return;
        seat.SetAutoBet(panel, null);
        seat.Peer?.Emit("message", NotEnough);
    }

    private void CashOutNow(Panel panel)
    {
        Refusal.Unless(panel.State == PanelState.CashOut, "Too late: the plane has flown away.");
        CashOut(panel.Bet!, multiplier);
    }

    private void SetAutoCashOut(CrashSeat seat, Panel panel, double? at)
    {
        double? target = at is { } value ? Math.Round(value * CrashRules.One) : null;
        // The range is checked before the cast to int, so a huge value or NaN is refused, not
        // converted. Null passes and means off.
        Refusal.Unless(target is null or (>= CrashRules.LeastTarget and <= CrashRules.MostTarget), "That multiplier is not on offer.");
        seat.SetAutoCashOut(panel, (int?)target);
        panel.Bet?.Target = panel.AutoCashOut;
        // A target already reached pays the current multiplier, not the target: with target 150 at
        // 180, the bet leaves at 180. A null target compares false and cashes nothing out.
        if (panel.State == PanelState.CashOut && target <= multiplier)
            CashOutNow(panel);
    }

    private void ToggleAutoBet(CrashSeat seat, Panel panel, int cents)
    {
        RequireOnOffer(cents);
        // When auto bet is on, this turns it off and ignores the cents, though they must still be
        // on offer.
        seat.SetAutoBet(panel, panel.AutoBet == null ? cents : null);
        RepeatBet(seat, panel);
    }

    private static void RequireOnOffer(int cents) => Refusal.Unless(CrashRules.Bets.Contains(cents), "That bet is not on offer.");

    private static void Cancel(CrashSeat seat, Panel panel)
    {
        Refusal.Unless(panel.State == PanelState.Cancel, "Too late to cancel this bet.");
        // Auto bet goes off too, or the cancelled bet could be placed again.
        seat.SetAutoBet(panel, null);
        seat.Refund(panel);
    }

    private static void BuyTime(CrashSeat seat, double amount)
    {
        var wallet = seat.Account.Wallet;
        // The amount is in currency, so 12.5 asks for 1250 cents, and 0 asks for the whole total
        // win. TryBuyTime also fails for a Classic wallet or when there is nothing to turn into
        // credits.
        Refusal.Unless(wallet.TryBuyTime(amount == 0 ? wallet.TotalWinCents : (long)Math.Round(amount * 100)), "Not enough total win.");
        seat.SendBalance();
    }
}
