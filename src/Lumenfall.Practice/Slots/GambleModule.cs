/*
 * Lets a player stake the last win of a slot title on a drawn card. The title's saved state
 * carries the gamble: RoundWin is the stake, GamblesWon counts the wins so far and CanGamble says
 * whether it is open. Pick checks the guess and stake against that state, draws a card, moves only
 * the difference in the wallet and records a round. A loss or Take closes the gamble, and Pending
 * offers one that was left midway.
 */
using Lumenfall.Tables;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>The card gamble, at even odds. The stake is the win of the round just finished, which is already in the wallet.</summary>
public sealed class GambleModule : ServerModule
{
    /// <summary>
    /// Counts wins, not the factor: a numbered win multiplies by four and still counts once.
    /// </summary>
    private const int MostDoubles = 5;
    /// <summary>
    /// In cents, and checked only on the first pick. Five side wins can take it to 32,000,000, five
    /// numbered ones to 1,024,000,000.
    /// </summary>
    private const long LargestOpeningStake = 1_000_000;
    private const int CardsKept = 8;

    protected internal override void Start()
    {
        Post(ApiPaths.Gamble, Pick);
        Get(ApiPaths.GambleCards, call =>
            SlotSaves.Of(call.Account).Cards.Select(card => new { side = card.Side, option_number = card.Number }));
        Delete(ApiPaths.GambleState, Take);
    }

    // A win that is taken at once sends no request, so only a gamble with a pick behind it counts as unfinished.
    protected internal override IEnumerable<PendingGame> Pending(Account account) =>
        from title in SlotSaves.Of(account).Titles
        where title.Value is { CanGamble: true, GamblesWon: > 0 and < MostDoubles }
        let name = SlotTitles.Find(title.Key)?.ServerTitle
        where name != null
        select new PendingGame
        {
            Type = PendingGame.Kind.TakeAndDouble,
            Title = name,
            Amount = title.Value.RoundWin,
            TakeAndDouble = new
            {
                user_id = account.Id,
                game_title = name,
                current_bet = title.Value.RoundWin,
                winning_amount = title.Value.RoundWin,
                play_count = title.Value.GamblesWon,
            },
        };

    /// <summary>
    /// Moves no money, as the win is already in the wallet. It closes the gamble on every title of
    /// the player, not just one.
    /// </summary>
    private static object Take(ApiCall call)
    {
        foreach (var state in SlotSaves.Of(call.Account).Titles.Values)
            state.CanGamble = false;
        return new { };
    }

    private object Pick(ApiCall call)
    {
        var title = SlotModule.RulesOf(call.Field<string>("game_title"), ErrorCode.GameNotFound).Title;
        var saves = SlotSaves.Of(call.Account);
        var state = saves[title.Name];
        var guess = new GambleCard(call.Field<string>("side"), call.Field<string>("option_number"));
        // A numbered guess on a title without four cards leaves this false, and the check below
        // then refuses it because the number is not "None".
        bool numbered = title.Gamble == GambleKind.FourCards && GambleCard.Numbers.Contains(guess.Number);
        long stake = state.RoundWin;
        Refusal.Unless(
            GambleCard.Sides.Contains(guess.Side) && (numbered || guess.Number == GambleCard.NoNumber), "There is no such card.");
        // The total win may have shrunk since the round, for example by buying time, so the stake
        // must still be covered.
        Refusal.Unless(
            state.CanGamble && call.Field<long>("current_bet") == stake && stake <= call.Wallet.TotalWinCents,
            "That is not the win at stake.",
            ErrorCode.InvalidGambleAmount);
        Refusal.Unless(
            state.GamblesWon < MostDoubles && (state.GamblesWon > 0 || stake <= LargestOpeningStake),
            "The win cannot be doubled again.",
            ErrorCode.GambleLimitReached);

        // Drawing can use up a deal that a bot asked for, so it comes after all refusals.
        var card = Draw(title, guess);
        bool won = card.Wins(guess);
        // With a stake of 500, a side win makes 1000 and adds 500 to the wallet, a numbered win
        // makes 2000 and adds 1500, and a loss makes 0 and takes 500.
        state.RoundWin = won ? stake * (numbered ? 4 : 2) : 0;
        state.GamblesWon += won ? 1 : 0;
        state.CanGamble = won;
        if (won)
            call.Wallet.Win(state.RoundWin - stake);
        else
            call.Wallet.TryTakeWin(stake);

        // Newest first: the new card plus the seven before it.
        saves.Cards = [card, .. saves.Cards.Take(CardsKept - 1)];
        string outcome = won ? SlotFeature.GambleWin : SlotFeature.GambleLoss;
        Record(new Round(call.Account, title.Name, 0, state.RoundWin - stake) { Features = [outcome] });
        return new
        {
            side = card.Side,
            optionNumber = card.Number,
            winning = state.RoundWin,
            credits = call.Wallet.Credits,
            total_win = call.Wallet.TotalWin,
        };
    }

    /// <summary>
    /// A requested win is looked for first, and a requested loss then stays waiting for a later
    /// pick.
    /// </summary>
    private GambleCard Draw(SlotTitle title, GambleCard guess)
    {
        bool? mustWin =
            TakeDeal(title.Name, SlotFeature.GambleWin) ? true : TakeDeal(title.Name, SlotFeature.GambleLoss) ? false : null;
        string[] numbers = title.Gamble == GambleKind.FourCards ? GambleCard.Numbers : [GambleCard.NoNumber];
        // Unforced, a side wins half the pack and a numbered guess one card in four, which matches
        // the payouts of two and four. Filtering for a forced result leaves at least one card only
        // because Pick has already validated the guess.
        GambleCard[] pack =
        [
            .. from side in GambleCard.Sides
               from number in numbers
               let card = new GambleCard(side, number)
               where mustWin == null || card.Wins(guess) == mustWin
               select card,
        ];
        return pack[Random.Next(pack.Length)];
    }
}
