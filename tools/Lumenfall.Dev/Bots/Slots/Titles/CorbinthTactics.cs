using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// Corbinth shows the win of three medals on the medal's plaque beside the reels, lit with its prize, not on the win strip.
/// </summary>
public sealed class CorbinthTactics : SlotTactics
{
    private static readonly string[] Medals = ["Caesar", "Senator", "Centurion"];

    public override bool ShowsOnStrip(PaySet set) => !Medals.Contains(set.Name);

    /// <summary>A lit plaque against the server's win of its medal, and the prize that it shows against what that win paid.</summary>
    public override void LookAtWins(IReadOnlyList<Win> wins, HashSet<string> compared)
    {
        foreach (string medal in Medals)
        {
            if (Player.Find($"{medal}/Light") == null || !compared.Add(medal))
                continue;

            var win = wins.FirstOrDefault(win => win.Set.Name == medal && win.Amount > 0);
            Player.Saw("medal-plaque");
            if (Player.Check($"the lit plaque of {medal}", win.Set != null ? "a win of it" : "no win of it", "a win of it"))
                Player.Check($"the prize on the plaque of {medal}", (long?)Player.ReadNumber($"{medal}/Value"), win.Amount);
        }
    }
}
