using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// The rules of a slot title, in the order in which the client works through a spin. A title with rules of its own
/// overrides single steps in a class named after it. An instance serves all players and keeps nothing between plays.
/// </summary>
public partial class SlotRules
{
    private readonly ulong stickySymbols;
    private readonly (int Symbol, int Count)[] miniGameTriggers;

    public SlotRules(SlotTitle title)
    {
        Title = title;
        stickySymbols = Bits.Of(title.IndexesOf(title.Sticky?.Symbols ?? []));
        miniGameTriggers = [.. title.MiniGames.Select(trigger => (title.IndexOf(trigger.Symbol), trigger.Count))];
        expandingSymbols = Bits.Of(title.IndexesOf(title.Expanding?.Symbols ?? []));
        choosableSymbols = [.. Symbols.Where(symbol => IsPlain(symbol) && title.Sets[symbol].HasPays)];
        multiplierValues = title.Multiplier == null ? null : new WeightedChoice(title.Multiplier.Weights);
        multiplyingSymbols = Bits.Of([.. Symbols.Where(symbol => title.Symbols[symbol].Times > 1)]);
    }

    public SlotTitle Title { get; }

    private IEnumerable<int> Symbols => Enumerable.Range(0, Title.Symbols.Length);

    /// <summary>Gives up a mini game that was never played, and says what the next spin request is.</summary>
    public virtual PlayKind NextSpin(TitleState state)
    {
        state.MiniGameSymbol = null;
        if (state.RespinsLeft > 0)
            return PlayKind.Respin;
        if (state.InFreeSpins() && state.FreeSpinsLeft() <= 0)
            EndFreeSpins(state);
        return state.InFreeSpins() ? PlayKind.Free : PlayKind.Paid;
    }

    /// <summary>Begins a round at a bet that has been checked.</summary>
    public virtual void BeginRound(SlotPlay play, float bet, int lines)
    {
        var state = play.State;
        state.Bet = bet;
        state.Lines = lines;
        state.Stake = StakeOf(play, bet, lines);
        state.RoundWin = 0;
        state.GamblesWon = 0;
    }

    public virtual bool OffersLines(int lines) => lines == Title.DefaultLines || Title.LineCounts.Contains(lines);

    /// <summary>The total bet in cents, without the jackpot's share.</summary>
    public virtual int StakeOf(SlotPlay play, float bet, int lines) =>
        (int)Math.Round((Title.BetTimesLines ? lines : 1) * bet * Title.BetMultiplier, MidpointRounding.ToEven);

    public void Spin(SlotPlay play, PlayKind kind)
    {
        var state = play.State;
        play.Begin(kind);
        state.MiniGameReply = null;
        state.FreeSpinsPlayed += kind == PlayKind.Free ? 1 : 0;
        state.RespinsLeft -= kind == PlayKind.Respin ? 1 : 0;

        Deal(play);
        play.Landed.Load(play.Grid.Cells);
        DealExtras(play);
        if (state.RespinsLeft > 0)
        {
            BetweenRespins(play);
        }
        else
        {
            state.HeldReels = 0;
            Resolve(play);
        }

        state.CanNudge = Title.Nudge && kind == PlayKind.Paid && play.Pay == 0 && state.IsRoundOver();
        KeepGrid(play);
        Settle(play);
        NoteFeatures(play);
    }

    /// <summary>Answers the mini-game request of a mini game that is due.</summary>
    public void PlayMiniGame(SlotPlay play)
    {
        int symbol = play.State.MiniGameSymbol ?? throw NoMiniGame();
        play.Begin(PlayKind.MiniGame);
        play.Grid.Load(play.State.Grid);
        play.State.MiniGameSymbol = null;
        MiniGame(play, symbol);
        Settle(play);
    }

    /// <summary>Answers a spin request that names a type. The reels stay as they are.</summary>
    public void PlayExtraSpin(SlotPlay play, string type)
    {
        play.Begin(PlayKind.Extra);
        play.Grid.Load(play.State.Grid);
        play.Landed.Load(play.State.Grid);
        ExtraSpin(play, type);
    }

    /// <summary>Adds the wallet to a mini game's reply, once the win is in it.</summary>
    public virtual void WriteWallet(JObject reply, Wallet wallet)
    {
        reply["amount"] = wallet.Credits;
        reply["redeemed_amount"] = wallet.TotalWin;
    }

    /// <summary>The amount of a win, in cents.</summary>
    public virtual int Price(SlotPlay play, Win win) => win.Amount;

    /// <summary>What the pay table should show for a match, in cents.</summary>
    public virtual decimal TablePay(PaySet set, int matches, float bet, int lines) =>
        set.Pays[matches - 1] * (decimal)bet * (set.TimesLines ? lines : 1);

    /// <summary>Fills the grid that the reels stop on.</summary>
    protected virtual void Deal(SlotPlay play)
    {
        var state = play.State;
        if (play.ForcedGrid != null)
            play.Grid.Load(play.ForcedGrid);
        else
            (play.InFreeSpins ? play.Dealers.Free : play.Dealers.Main).Deal(play.Grid, play.Random);

        ulong kept = state.StickyCells;
        for (int reel = 0; reel < play.Grid.Reels; reel++)
            kept |= state.HeldReels.Has(reel) ? play.Grid.CellsOf(reel) : 0;
        for (int cell = 0; kept != 0 && cell < state.Grid.Length; cell++)
        {
            if (kept.Has(cell))
                play.Grid.Cells[cell] = state.Grid[cell];
        }
    }

    /// <summary>Draws what comes with the grid, and changes the grid where the client does so before it counts the wins.</summary>
    protected virtual void DealExtras(SlotPlay play)
    {
        if (Title.Expanding?.Kind == ExpansionKind.Chosen)
            ChooseSymbol(play);
    }

    /// <summary>A respin before the last one of its series. The client pays nothing for it.</summary>
    protected virtual void BetweenRespins(SlotPlay play)
    {
    }

    /// <summary>Pays the grid and starts what it triggers.</summary>
    protected virtual void Resolve(SlotPlay play)
    {
        SetTerms(play);
        PayWins(play);

        // A chosen symbol would cover the scatters, so its titles count them before it expands.
        bool awardsEarly = Title.Expanding?.Kind == ExpansionKind.Chosen;
        if (awardsEarly)
            AwardFreeSpins(play, FreeSpinsWon(play));
        if (Title.Expanding is { BeforePay: false } && Expand(play) && Title.Expanding.Kind != ExpansionKind.Surrounding)
            Bank(play, play.Evaluator.Evaluate());

        AfterWins(play);
        if (play.Kind != PlayKind.Respin)
            CheckRespins(play);

        // The client looks for nothing else on a spin that starts respins.
        if (play.State.RespinsLeft > 0)
            return;

        if (play.InFreeSpins)
            Stick(play);
        CheckMiniGame(play);
        if (!awardsEarly)
            AwardFreeSpins(play, FreeSpinsWon(play));
    }

    /// <summary>Says how the grid is priced: lines, wilds, multiplier.</summary>
    protected virtual void SetTerms(SlotPlay play)
    {
        var state = play.State;
        play.Terms.Reset(state.Bet, LinesOf(state), play.InFreeSpins, play.InFreeSpins ? state.Multiplier : 1);
    }

    protected virtual void PayWins(SlotPlay play)
    {
        if (Title.Expanding is { BeforePay: true })
            Expand(play);

        int total = play.Evaluator.Evaluate();
        Bank(play, RevealMultipliers(play, total) ? play.Evaluator.Evaluate() : total);
    }

    /// <summary>Pays the total of one evaluation, which the client presents as one win.</summary>
    protected void Bank(SlotPlay play, int cents)
    {
        play.Award(cents);
        for (int tier = SlotFeature.Tiers.Length - 1; tier >= 0 && play.Kind == PlayKind.Paid; tier--)
        {
            if (cents >= (long)play.State.Stake * SlotFeature.Tiers[tier].Bets)
            {
                play.Saw(SlotFeature.Tiers[tier].Name);
                break;
            }
        }
    }

    /// <summary>The place for what a title pays on top of its wins.</summary>
    protected virtual void AfterWins(SlotPlay play)
    {
    }

    /// <summary>A title with respins calls <see cref="StartRespins"/> here.</summary>
    protected virtual void CheckRespins(SlotPlay play)
    {
    }

    protected static void StartRespins(SlotPlay play, int count, ulong heldReels)
    {
        play.State.RespinsLeft += count;
        play.State.HeldReels = heldReels;
        play.Saw(SlotFeature.Respin);
    }

    protected virtual void Stick(SlotPlay play)
    {
        ulong cells = stickySymbols == 0 ? 0 : play.Grid.CellsHolding(stickySymbols);
        if ((cells & ~play.State.StickyCells) != 0)
            play.Saw(SlotFeature.Sticky);
        play.State.StickyCells |= cells;
    }

    protected virtual void CheckMiniGame(SlotPlay play)
    {
        foreach (var (symbol, count) in miniGameTriggers)
        {
            if (play.Grid.Count(symbol) >= count)
            {
                play.Saw(SlotFeature.MiniGame);
                StartMiniGame(play, symbol);
                return;
            }
        }
    }

    /// <summary>Waits for the mini-game request. A bonus whose result comes with the spin is decided and paid here instead.</summary>
    protected virtual void StartMiniGame(SlotPlay play, int symbol) => play.State.MiniGameSymbol = symbol;

    /// <summary>Decides a mini game: awards its win or its free spins and writes its part of the reply.</summary>
    protected virtual void MiniGame(SlotPlay play, int symbol) => throw NoMiniGame();

    protected virtual void ExtraSpin(SlotPlay play, string type) =>
        throw new Refusal(ErrorCode.SomethingWentWrong, $"{Title.Name} has no such spin.");

    /// <summary>Ends a series of free spins that has run its course, once nothing else is left to play.</summary>
    protected virtual void Settle(SlotPlay play)
    {
        var state = play.State;
        bool busy = state.RespinsLeft > 0 || state.MiniGameSymbol != null || play.Awarded > 0;
        if (state.InFreeSpins() && !busy && (state.FreeSpinsLeft() <= 0 || HasReachedMaxPay(state)))
            EndFreeSpins(state);
        state.CanGamble = Title.Gamble != GambleKind.None && state.IsRoundOver() && state.RoundWin > 0;
    }

    private static Refusal NoMiniGame() => new(ErrorCode.MiniGameNotFound, "No mini game is due.");

    private static void KeepGrid(SlotPlay play)
    {
        if (play.State.Grid.Length != play.Grid.Cells.Length)
            play.State.Grid = new int[play.Grid.Cells.Length];
        play.Grid.Cells.CopyTo(play.State.Grid, 0);
    }

    private bool IsPlain(int symbol) => !Title.Symbols[symbol].Wild && !Title.Sets[symbol].IsScatter;
}
