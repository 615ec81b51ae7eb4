/*
 * Ties each status text to the name of a MarquessolRoundState member at compile time, so renaming
 * a member also changes its text.
 */
using static Lumenfall.Marquessol.MarquessolGameManager;

namespace Lumenfall.Marquessol;

/// <summary>The texts of the server's "status".</summary>
public static class RoundStatus
{
    public const string Reset = nameof(MarquessolRoundState.reset);
    public const string Betting = nameof(MarquessolRoundState.betting);
    public const string Running = nameof(MarquessolRoundState.running);
    public const string Finish = nameof(MarquessolRoundState.finish);
}
