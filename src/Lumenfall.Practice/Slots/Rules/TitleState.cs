namespace Lumenfall.Practice.Slots;

/// <summary>What the server remembers of one player in one title. It is saved with the account.</summary>
public sealed class TitleState
{
    /// <summary>The grid as the last spin left it.</summary>
    public int[] Grid { get; set; } = [];

    /// <summary>Cents a line, as staked on the spin that began the round.</summary>
    public float Bet { get; set; }

    public int Lines { get; set; }

    /// <summary>The round's total bet in cents, without the jackpot's share.</summary>
    public int Stake { get; set; }

    /// <summary>Cents won since the last paid spin began, less what a gamble lost.</summary>
    public long RoundWin { get; set; }

    /// <summary>The length of the running series of free spins; 0 outside one.</summary>
    public int FreeSpins { get; set; }

    public int FreeSpinsPlayed { get; set; }

    /// <summary>Multiplies the wins of the series.</summary>
    public int Multiplier { get; set; } = 1;

    /// <summary>The symbol chosen to expand during the series.</summary>
    public int ChosenSymbol { get; set; }

    public ulong StickyCells { get; set; }

    public int RespinsLeft { get; set; }

    public ulong HeldReels { get; set; }

    /// <summary>The symbol whose mini game is waiting to be played.</summary>
    public int? MiniGameSymbol { get; set; }

    /// <summary>The answer to the mini game just played, kept for a request that is sent again.</summary>
    public string? MiniGameReply { get; set; }

    public bool CanNudge { get; set; }

    /// <summary>The round is over and its win has not been taken.</summary>
    public bool CanGamble { get; set; }

    public int GamblesWon { get; set; }

    /// <summary>A title's own figures, by name.</summary>
    public Dictionary<string, int> Notes { get; set; } = [];

    public bool InFreeSpins() => FreeSpins > 0;

    public int FreeSpinsLeft() => FreeSpins - FreeSpinsPlayed;

    public bool IsRoundOver() => !InFreeSpins() && RespinsLeft == 0 && MiniGameSymbol == null;

    public int Note(string name) => Notes.GetValueOrDefault(name);

    public TitleState Copy()
    {
        var copy = (TitleState)MemberwiseClone();
        copy.Grid = [.. Grid];
        copy.Notes = new Dictionary<string, int>(Notes);
        return copy;
    }
}
