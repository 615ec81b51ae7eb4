using Lumenfall.Practice;
using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// The gamble's table as the player reads it: the stake and what a colour or a suit would pay, the card turned over and the
/// verdict, and the row of previous cards, each against the server. Every title with a gamble shows it on the same table.
/// </summary>
public sealed class GambleTable(SlotSeat seat)
{
    private const string Card = "Centre Card/Card";
    private const string History = "History/Cards";
    private const string Won = "YOU WIN!";
    private const string Lost = "YOU LOSE";
    private const int CardsShown = 6;

    /// <summary>How long a verdict stays up before a won stake is offered again, and some time to spare.</summary>
    private const double VerdictTime = 3;

    /// <summary>A host may deliberate or a deck shuffle for some seconds before the card is turned.</summary>
    private const double RevealPatience = 12;

    /// <summary>The previous cards are asked for once the pick is answered; a resent request comes a second later.</summary>
    private const double HistoryPatience = 3;

    /// <summary>The faces by the number in their pictures' names, "card-0" and so on.</summary>
    private static readonly (string Side, string Number, string Suit)[] Faces =
    [
        ("Left", "One", "hearts"), ("Right", "One", "spades"), ("Right", "Two", "clubs"), ("Left", "Two", "diamonds"),
    ];

    private readonly Player player = seat.Player;

    /// <summary>The requests that had met a fault when the row was last looked at.</summary>
    private int faultsSeen = seat.Player.Network.Faults.RequestsHit;

    /// <summary>A fault may have kept the latest previous cards from the app.</summary>
    private bool isStale;

    /// <summary>The requests that had met a fault as the latest pick was made.</summary>
    private int faultsAtPick;

    private bool HasSuits => seat.Title.Gamble == GambleKind.FourCards;

    /// <summary>Called as a card is about to be picked.</summary>
    public void NotePick() => faultsAtPick = player.Network.Faults.RequestsHit;

    /// <summary>
    /// Before a pick: the stake meters against the win at stake, once a doubled stake has had the time that its verdict stays up,
    /// and the previous cards against the server's.
    /// </summary>
    public void CheckOffer()
    {
        long stake = seat.State.RoundWin;
        var meters = new List<(string What, string Name, long Truth)>
        {
            ("the gamble's stake", "Stake/Value", stake), ("the gamble's colour pay", "Double/Value", 2 * stake),
        };
        if (HasSuits)
            meters.Add(("the gamble's suit pay", "Quadruple/Value", 4 * stake));

        long? Shown(string name) => (long?)player.ReadNumber(name);
        player.WaitFor(() => seat.Screen.IsGone || meters.TrueForAll(meter => Shown(meter.Name) == meter.Truth), VerdictTime);
        if (seat.Screen.IsGone || !seat.Screen.IsInGamble)
            return;

        foreach (var (what, name, truth) in meters)
            player.Check(what, Shown(name), truth);
        CheckHistory();
    }

    /// <summary>After a pick that the server answered: the card turned over and the verdict, then the previous cards.</summary>
    /// <param name="drawn">The card that the server drew.</param>
    /// <param name="won">Whether the server paid the pick.</param>
    public void CheckResult(GambleCard drawn, bool won)
    {
        bool Shown() => player.Shows(Won) || player.Shows(Lost);
        if (!player.WaitFor(() => Shown() || seat.Screen.IsGone || !seat.Screen.IsInGamble, RevealPatience) || !Shown())
        {
            player.Mismatch($"the gamble's verdict shows nothing, but should be {(won ? Won : Lost)}");
            return;
        }

        player.Saw("gamble-card");
        player.Check("the gamble's verdict", player.Shows(Won) ? Won : Lost, won ? Won : Lost);
        player.Check("the gamble's card", Named(FaceOf(player.Find(Card)), drawn), Named(drawn));
        CheckHistory(faultsAtPick);
    }

    /// <summary>
    /// The row of previous cards, newest first, against the cards that the server keeps, once it has had time to come. The app
    /// asks for them as the table opens and after each pick; a reply that a faulty network garbled is not asked for again, so
    /// after a fault the row is left alone until a pick has brought it anew with no fault on the way.
    /// </summary>
    /// <param name="faultsAtPick">After a pick, the requests that had met a fault as it was made.</param>
    private void CheckHistory(int? faultsAtPick = null)
    {
        int faults = player.Network.Faults.RequestsHit;
        isStale = faultsAtPick == faults ? false : isStale || faults != faultsSeen;
        faultsSeen = faults;

        var cards = SlotSaves.Of(player.Account).Cards.Take(CardsShown).ToList();
        string truth = string.Join(", ", cards.Select(Named));
        string Shown()
        {
            var row = player.Find(History)?.Children.Where(Player.IsShown).Select(node => FaceOf(node)).ToList() ?? [];
            return string.Join(", ", row.Select((face, place) => Named(face, cards.ElementAtOrDefault(place))));
        }

        player.WaitFor(() => Shown() == truth || seat.Screen.IsGone, HistoryPatience);
        if (!seat.Screen.IsGone && seat.Screen.IsInGamble && !isStale && faults == player.Network.Faults.RequestsHit)
        {
            player.Check("the gamble's row of previous cards", $"[{Shown()}]", $"[{truth}]");
            if (cards.Count > 0)
                player.Saw("gamble-row");
        }
    }

    /// <summary>The face that a card's picture shows; null for the back or no picture.</summary>
    private static (string Side, string Number, string Suit)? FaceOf(Node? card)
    {
        string? name = card?.Get<Image>()?.Sprite?.Name;
        for (int index = 0; index < Faces.Length; index++)
        {
            if (name == SlotAssets.Card(index))
                return Faces[index];
        }
        return null;
    }

    /// <summary>A card as the server names it: a colour, or a suit where the server drew one.</summary>
    private static string Named(GambleCard card) =>
        card.Number == GambleCard.NoNumber ? ColourOf(card.Side) : Faces.First(face => face.Side == card.Side && face.Number == card.Number).Suit;

    /// <summary>A shown face in the words of the card that it stands for: its colour, or its suit where that counts.</summary>
    private static string Named((string Side, string Number, string Suit)? face, GambleCard? truth) => face switch
    {
        null => "a face-down card",
        { } shown when truth is { Number: GambleCard.NoNumber } => ColourOf(shown.Side),
        { } shown => shown.Suit,
    };

    private static string ColourOf(string side) => side == "Left" ? "red" : "black";
}
