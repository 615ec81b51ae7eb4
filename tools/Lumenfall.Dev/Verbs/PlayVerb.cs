/*
 * Has the bot play the game with no spectator, prints what its report counted, and passes only
 * when that report is clean.
 */
namespace Lumenfall.Dev;

/// <summary>Lets a game's bot play it, headless.</summary>
public sealed class PlayVerb : PerGameVerb
{
    protected override bool PaintsFirst => true;

    /// <summary>
    /// The option --faults must stand in this text, because one that Usage leaves out is refused.
    /// </summary>
    public override string Usage => $"play GAME {BotOptions.Usage} [--faults]";

    protected override bool Run(string game, Arguments arguments)
    {
        var report = Bot.Run(game, BotOptions.From(arguments, rounds: 20));
        Print(new
        {
            Game = game,
            report.Rounds,
            report.Features,
            report.Stalls,
            report.Errors,
            report.Mismatches,
            TimesRealTime = Math.Round(report.TimesRealTime),
        });
        return report.IsClean;
    }
}
