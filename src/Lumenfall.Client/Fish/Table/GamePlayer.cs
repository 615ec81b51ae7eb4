/*
 * Fills a seat from the server's player record, keeps its figures current and steps the bet of the
 * local player. GameManager calls Activate when somebody is seated and DeActivate when the seat is
 * cleared; in between, ConnectionData is set and decides which messages concern this seat. Bet and
 * balance messages come through the hub and are shown only if their sid matches. A bet button
 * picks the next affordable bet and dispatches it, and OnBetChanged later shows what was granted.
 */
using System.Globalization;

namespace Lumenfall.Fish;

/// <summary>One seat: its player's figures, the bet buttons and the cannon. Its node is active while somebody sits there.</summary>
public sealed class GamePlayer : HubListener
{
    private const int FallbackBet = 5;

    public Cannon cannon = null!;
    public Node entriesObject = null!, creditsObject = null!;

    /// <summary>Shown on the player's own seat only.</summary>
    public Node? localControls;
    public Image? betIconRenderer;
    public int playerIndex;
    public Label betText = null!, creditsText = null!, playerNameText = null!, totalWinText = null!, entriesText = null!;

    private int betIndex;
    private long currentbalance;

    public PlayerConnectionData? ConnectionData { get; private set; }

    public int CurrentBet { get; private set; }

    public Cannon GetCannon() => cannon;

    public Node GetEffectTarget() => cannon.GetEffectTarget();

    public int GetIndex() => playerIndex;

    public void Activate(Player? player)
    {
        if (player == null)
            return;

        Node.Active = true;
        SetPlayerData(player);
    }

    public void DeActivate()
    {
        // Clearing the table calls this for empty seats too, which have no cannon data to take
        // back.
        if (ConnectionData != null)
            cannon.UpdateConnectionData(null);
        ConnectionData = null;
        Node.Active = false;
    }

    public void IncreaseBet() => StepBet(up: true);

    public void DecreaseBet() => StepBet(up: false);

    protected override void OnEnable()
    {
        Listen(Events_Fish.Socket.OnBetChanged, OnBetChanged);
        Listen(Events_Fish.Socket.OnGetBalance, OnGetBalance);
    }

    private void SetPlayerData(Player player)
    {
        // This comes first, since ShowBalance writes the total win into it and would throw on
        // null.
        ConnectionData = new(player);
        var shop = ConnectionData.GetInfo().shopType;
        // Any other shop type leaves both panels as they were.
        if (shop is ShopType.Classic or ShopType.Sweepstakes)
        {
            creditsObject.Active = shop == ShopType.Classic;
            entriesObject.Active = shop == ShopType.Sweepstakes;
        }
        localControls?.Active = !ConnectionData.IsRemote;
        playerNameText.Text = $"Player {playerIndex + 1}";
        ShowBalance(player.credit, player.totalWin, player.entries);
        ShowBet(player.bet);
        cannon.UpdateConnectionData(ConnectionData);
        cannon.UpdateCannon((Cannon.CannonType)player.cannon);
    }

    private void ShowBalance(long credits, float totalWin, long entries)
    {
        // Chosen by the client's own shop type, not the seated player's mode; any other type keeps
        // the last balance.
        currentbalance = SlotSingleton.Instance.DataManager.shopType switch
        {
            ShopType.Classic => credits,
            ShopType.Sweepstakes => entries,
            _ => currentbalance,
        };
        ConnectionData!.UpdateTotalWin(totalWin);
        creditsText.Text = credits.ToString(CultureInfo.InvariantCulture);
        totalWinText.Text = totalWin.ToString("F2", CultureInfo.InvariantCulture);
        entriesText.Text = entries.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowBet(int bet)
    {
        CurrentBet = bet;
        betText.Text = bet.ToString(CultureInfo.InvariantCulture);
        if (betIconRenderer == null)
            return;

        cannon.SetSprites(bet);
        betIconRenderer.Sprite = UIManager.Instance.GetBetIconSprite(bet);
    }

    private void OnBetChanged(BetChanged message)
    {
        if (ConnectionData?.Is(message.sid) == true)
            ShowBet(message.bet);
    }

    private void OnGetBalance(Balance message)
    {
        if (ConnectionData?.Is(message.sid) == true)
            ShowBalance(message.credit, message.totalWin, message.entries);
    }

    /// <summary>Only asks: the bet changes when the server answers.</summary>
    private void StepBet(bool up)
    {
        // Turns away an empty seat, whose data is null, as well as a remote player's.
        if (ConnectionData is not { IsRemote: false })
            return;

        var allowed = AllowedBets();
        betIndex += up ? 1 : -1;
        // Wraps round: with three bets, up from 2 gives 0 and down from 0 gives 2. It also catches
        // an index left over from a longer list, as the list is rebuilt on each press.
        if (betIndex < 0 || betIndex >= allowed.Count)
            betIndex = up ? 0 : allowed.Count - 1;
        Events_Fish.Socket.EmitBetChange.Dispatch(allowed[betIndex]);
    }

    /// <summary>
    /// Never empty, which StepBet relies on when it indexes the result. With bets 5, 10 and 20, a
    /// balance of 12 allows 5 and 10, while a balance of 3 still allows 5.
    /// </summary>
    private List<int> AllowedBets()
    {
        if (GameManager.Instance.BetData is not [var first, ..] bets)
            return [FallbackBet];

        var affordable = bets.FindAll(bet => bet <= currentbalance);
        return affordable.Count > 0 ? affordable : [first];
    }
}
