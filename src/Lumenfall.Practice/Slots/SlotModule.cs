/*
 * Answers the spin, mini game and nudge requests of the slot titles and stores what they change. A
 * handler finds the title's rules, runs them in a SlotPlay and passes the result to Commit, which
 * moves the money, stores the new state and records the round. Spins and mini games run through
 * Play, which can hunt for a play with a wanted feature; a nudge runs once, directly. Replies take
 * their wallet figures after Commit, so they include the play just made.
 */
using Lumenfall.Tables;
using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// Spins, mini games and nudges. The rules work on a copy of the player's state, so a refused request changes nothing.
/// </summary>
public sealed class SlotModule : ServerModule
{
    /// <summary>Arms free spins that the shop gave. The next spin requests of that title are then free.</summary>
    public void GiveFreeSpins(Account account, string title, int count)
    {
        var rules = RulesOf(title, ErrorCode.GameNotFound);
        var play = new SlotPlay(rules, SlotSaves.Of(account)[rules.Title.Name].Copy(), Random);
        Refusal.Unless(rules.NextSpin(play.State) == PlayKind.Paid, "That title has free spins left to play.");
        rules.GiveFreeSpins(play, count);
        // The indexer hands out a new state for a title without a save but does not store it, so
        // the state has to be put in the dictionary here.
        SlotSaves.Of(account).Titles[rules.Title.Name] = play.State;
    }

    /// <summary>For bots: the nudge that pays most after the player's last spin.</summary>
    public NudgeMove? BestNudge(Account account, string game)
    {
        var rules = SlotRuleBook.For(game);
        return rules.BestNudge(new SlotPlay(rules, SlotSaves.Of(account)[game], Random));
    }

    /// <summary>
    /// Goes through the title's own Name, which is also the key of the saves. The caller chooses
    /// the error code, since a spin and a mini game report an unknown title differently.
    /// </summary>
    internal static SlotRules RulesOf(string title, ErrorCode unknown) =>
        SlotRuleBook.For(SlotTitles.Find(title)?.Name ?? throw new Refusal(unknown, "There is no such title."));

    protected internal override void Start()
    {
        Post(ApiPaths.Spin, Spin);
        Post(ApiPaths.MiniGame, MiniGame);
        Post(ApiPaths.Nudge, Nudge);
    }

    protected internal override IEnumerable<string> Features(string game) =>
        SlotTitles.Names.Contains(game) ? SlotRuleBook.For(game).Features.Select(feature => feature.Name) : [];

    protected internal override void OnLogin(Account account, JObject user)
    {
        // Resume gets the stored state itself, not a copy, so what it changes there stays changed.
        foreach (var (rules, state) in Played(account))
            rules.Resume(state);
    }

    protected internal override IEnumerable<PendingGame> Pending(Account account) =>
        Played(account).Select(title => title.Rules.Pending(title.State)).OfType<PendingGame>();

    /// <summary>
    /// Saved names that the title list lacks are skipped before the rule book is asked for them.
    /// </summary>
    private static IEnumerable<(SlotRules Rules, TitleState State)> Played(Account account) =>
        SlotSaves.Of(account).Titles.Where(title => SlotTitles.Names.Contains(title.Key))
            .Select(title => (SlotRuleBook.For(title.Key), title.Value));

    private JObject Spin(ApiCall call)
    {
        var request = call.Body<SpinRequest>();
        var rules = RulesOf(request.Title, ErrorCode.GameNotFound);
        var state = SlotSaves.Of(call.Account)[rules.Title.Name].Copy();
        // A request that names a type is an extra spin whatever the state says; otherwise the
        // state decides whether the spin is paid.
        var kind = request.Type == "" ? rules.NextSpin(state) : PlayKind.Extra;
        var forced = ForcedGrid(request, rules.Title);
        // A forced grid comes first, and the control is asked for a grid only when a paid spin has
        // none.
        var dealt = forced == null && kind == PlayKind.Paid ? Server.Control.TakeGrid(rules.Title.Name) : null;
        var play = Play(call, rules, state, kind, forced ?? dealt, play =>
        {
            // The round begins inside the callback because each attempt has its own copy of the
            // state, and the stake must be set on the copy that is kept.
            if (kind == PlayKind.Paid)
                request.BeginRound(rules, play);
            if (kind == PlayKind.Extra)
                rules.PlayExtraSpin(play, request.Type);
            else
                rules.Spin(play, kind);
        });

        if (dealt != null)
            Server.Control.NoteDealtPays(rules.Title.Name, PayHunt.PaysOf(play));

        // Only a paid spin costs the total bet or counts for the jackpot; free spins, respins and
        // extra spins commit a bet of 0.
        bool isPaid = kind == PlayKind.Paid;
        var round = Commit(call, rules, play, isPaid ? request.TotalBet : 0, isPaid && request.IsJackpotActive);
        return SpinReply.Of(rules, play, call.Wallet, round.Bonus);
    }

    private JObject MiniGame(ApiCall call)
    {
        var rules = RulesOf(call.Field<string>("game_id"), ErrorCode.MiniGameNotFound);
        var state = SlotSaves.Of(call.Account)[rules.Title.Name];
        // With no mini game waiting and a reply stored, the request is a repeat: it skips the
        // block, so nothing is drawn or paid twice.
        if (state.MiniGameSymbol != null || state.MiniGameReply == null)
        {
            var play = Play(call, rules, state, PlayKind.MiniGame, null, rules.PlayMiniGame);
            // Rules that wrote their own win_amount keep it, even a 0; the others get what the
            // play paid.
            play.Reply!["win_amount"] ??= play.Pay;
            state = play.State;
            // Stored before Commit, so that the reply is saved together with the state that it
            // belongs to.
            state.MiniGameReply = ServerJson.Write(play.Reply);
            Commit(call, rules, play);
        }

        var reply = JObject.Parse(state.MiniGameReply);
        // The stored text has no wallet figures added by this step, so a repeated reply shows the
        // wallet as it is now.
        rules.WriteWallet(reply, call.Wallet);
        return reply;
    }

    private object Nudge(ApiCall call)
    {
        var rules = RulesOf(call.Field<string>("game_id"), ErrorCode.GameNotFound);
        string direction = call.Field<string>("move");
        Refusal.Unless(direction is "UP" or "DOWN", "A reel moves UP or DOWN.");
        var play = new SlotPlay(rules, SlotSaves.Of(call.Account)[rules.Title.Name].Copy(), Random);
        rules.Nudge(play, new NudgeMove(call.Field<int>("reel_no"), Down: direction == "DOWN"));
        Commit(call, rules, play);
        return new { credit = call.Wallet.Credits, pay = play.Pay, total_win = call.Wallet.TotalWin };
    }

    private int[]? ForcedGrid(SpinRequest request, SlotTitle title)
    {
        if (!Server.Options.HonourForcedGrids || request.ForcedGrid.Length == 0)
            return null;

        // The grid is one flat list of all reels: five reels of 3 rows need exactly 15 symbols,
        // each an index into the title's symbols.
        bool fits = request.ForcedGrid.Length == title.ReelHeights.Sum()
            && request.ForcedGrid.All(symbol => symbol >= 0 && symbol < title.Symbols.Length);
        Refusal.Unless(fits, "The forced grid does not fit the title.");
        return request.ForcedGrid;
    }

    private SlotPlay Play(ApiCall call, SlotRules rules, TitleState state, PlayKind kind, int[]? forced, Action<SlotPlay> run)
    {
        // Every attempt starts from a fresh copy, so a discarded one leaves no trace in the next
        // or in the caller's state.
        SlotPlay Attempt(Dealers dealers)
        {
            var play = new SlotPlay(
                rules, state.Copy(), Random)
            { Request = call.Json, Reply = [], ForcedGrid = forced, Dealers = dealers };
            run(play);
            return play;
        }

        string? wanted = forced == null ? PeekDeal(rules.Title.Name) : null;
        // Without a wanted feature, or when the hunt finds nothing, a single attempt with the
        // rules' usual dealers decides the play.
        return (wanted == null ? null : FeatureHunt.Find(rules, wanted, kind, Random, Attempt)) ?? Attempt(rules.Dealers);
    }

    private Round Commit(ApiCall call, SlotRules rules, SlotPlay play, int bet = 0, bool jackpot = false)
    {
        string game = rules.Title.Name;
        call.Wallet.Spend(bet);
        call.Wallet.Win(play.Pay);
        SlotSaves.Of(call.Account).Titles[game] = play.State;
        // The wanted feature was only peeked at until now. It is taken once a committed play shows
        // it; otherwise it stays for a later request.
        if (PeekDeal(game) is { } wanted && play.Features.Contains(wanted))
            TakeDeal(game);
        return Record(new Round(call.Account, game, bet, play.Pay)
        {
            Features = play.Features,
            IsJackpotActive = jackpot,
            Wins = [.. play.Evaluator.Found],
        });
    }
}
