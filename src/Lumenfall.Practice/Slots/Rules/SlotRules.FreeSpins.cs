using System.Numerics;

namespace Lumenfall.Practice.Slots;

// Series of free spins: their award, their end, and taking one up again.
public partial class SlotRules
{
    private const float GiftedBet = 1;

    /// <summary>Starts a series that the shop gave: at one cent a line, with no win behind it.</summary>
    public virtual void GiveFreeSpins(SlotPlay play, int count)
    {
        play.Begin(PlayKind.Extra);
        BeginRound(play, GiftedBet, Title.DefaultLines);
        play.Dealers.Main.Deal(play.Grid, play.Random);
        KeepGrid(play);
        AwardFreeSpins(play, count);
        play.State.CanGamble = false;
    }

    /// <summary>Brings the state into line with what a client that has just logged in can know of it.</summary>
    public virtual void Resume(TitleState state)
    {
        state.CanNudge = false;
        state.CanGamble &= state.GamblesWon > 0;

        // The client resumes respins only inside free spins, and a mini game never.
        if (state.FreeSpinsLeft() <= 0)
        {
            state.RespinsLeft = 0;
            state.HeldReels = 0;
        }

        NextSpin(state);

        // It takes every sticky symbol on the stored grid for stuck, even on the grid that won the series.
        for (int cell = 0; cell < state.Grid.Length && state.InFreeSpins(); cell++)
            state.StickyCells |= stickySymbols.Has(state.Grid[cell]) ? Bits.Of(cell) : 0;
    }

    /// <summary>What the login reply says of an unfinished series; null when there is none.</summary>
    public virtual PendingGame? Pending(TitleState state) => state.FreeSpinsLeft() <= 0 ? null : new PendingGame
    {
        Type = PendingGame.Kind.FreeSpin,
        Title = Title.ServerTitle,
        FreeSpinsLeft = state.FreeSpinsLeft(),
        TotalSpins = state.FreeSpins,
        Amount = state.RoundWin,
        Symbol = state.ChosenSymbol,
        Multiplier = state.Multiplier,
        SpinResult = state.Grid,
        PreviousSpinResult = state.Grid,
        BetPerLine = state.Bet,
        Lines = LinesOf(state),
        RespinsLeft = state.RespinsLeft,
    };

    /// <summary>The lines that the next grid is paid on.</summary>
    public virtual int LinesOf(TitleState state) =>
        state.InFreeSpins() && Title.FreeSpins is { Lines: > 0 and var lines } ? lines : state.Lines;

    /// <summary>The free spins that the latest evaluation awards. Only the first win of a set that gives any counts.</summary>
    protected virtual int FreeSpinsWon(SlotPlay play)
    {
        if (Title.FreeSpins is { MaxSpins: > 0 and var most } && play.State.FreeSpins >= most)
            return 0;

        foreach (var win in play.Wins)
        {
            if (!win.Set.FreeSpins.AsSpan().ContainsAnyExcept(0) && !win.Set.Retrigger.AsSpan().ContainsAnyExcept(0))
                continue;

            int[] awards = play.InFreeSpins ? win.Set.Retrigger : win.Set.FreeSpins;
            return awards[Math.Min(BitOperations.PopCount(win.Cells), awards.Length) - 1];
        }

        return 0;
    }

    protected virtual void AwardFreeSpins(SlotPlay play, int count)
    {
        if (count <= 0)
            return;

        var state = play.State;
        play.Saw(state.InFreeSpins() ? SlotFeature.Retrigger : SlotFeature.FreeSpins);
        if (!state.InFreeSpins())
            state.Multiplier = Title.FreeSpins?.Multiplier ?? 1;
        state.FreeSpins += count;
        play.Awarded += count;
    }

    protected virtual void EndFreeSpins(TitleState state)
    {
        state.FreeSpins = 0;
        state.FreeSpinsPlayed = 0;
        state.Multiplier = 1;
        state.StickyCells = 0;
    }

    private bool HasReachedMaxPay(TitleState state) =>
        Title.FreeSpins is { MaxPay: > 0 and var bets } && state.RoundWin >= (long)state.Stake * bets;
}
