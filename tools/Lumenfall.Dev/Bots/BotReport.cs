namespace Lumenfall.Dev;

/// <summary>What a bot's run came to.</summary>
public sealed class BotReport
{
    public int Rounds { get; set; }

    /// <summary>How often each feature was played.</summary>
    public SortedDictionary<string, int> Features { get; } = new(StringComparer.Ordinal);

    /// <summary>Things that did not happen in bounded game time.</summary>
    public int Stalls { get; set; }

    /// <summary>Exceptions, missing assets and features never reached.</summary>
    public int Errors { get; set; }

    /// <summary>Wins and balances that were shown otherwise than the server has them.</summary>
    public int Mismatches { get; set; }

    public double TimesRealTime { get; set; }

    /// <summary>A line for each stall, error and mismatch.</summary>
    public List<string> Problems { get; } = [];

    public bool IsClean => Stalls + Errors + Mismatches == 0;
}
