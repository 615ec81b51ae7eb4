using System.Globalization;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>
/// The multiplier bar of the free spins, its figure and which of its gems are lit, as each free spin is asked for, against the
/// multiplier that the spins before raised it to. The diamonds have flown by then, since they hold up the end of their spin.
/// </summary>
public sealed class SabrovinTactics : SlotTactics
{
    private const string Bar = "Multiplier Bar";
    private const string Figure = $"{Bar}/Multiplier";
    private const string Gem = "Marker";

    /// <summary>Sabrovin counts the diamonds towards the coins and lights every reel after it to the last.</summary>
    public override bool GlowsAsEngine => false;

    protected override void OnRequestSent(HttpRequest request)
    {
        var state = Seat.State;
        if (!request.Url.EndsWith(ApiPaths.Spin, StringComparison.Ordinal) || Seat.Screen.IsGone || Seat.IsApart
            || !state.InFreeSpins() || Player.Find(Bar) is not { } bar)
        {
            return;
        }

        Player.Check("the multiplier bar", Player.ReadNumber(Figure), state.Multiplier);

        // Gem k stands for multiplier k + 1, so the lit ones are the first, up to the multiplier.
        var gems = bar.Children.Where(gem => gem.Name.StartsWith(Gem, StringComparison.Ordinal)).ToList();
        var lit = gems.Where(Player.IsShown).Select(gem => int.Parse(gem.Name.AsSpan(Gem.Length), CultureInfo.InvariantCulture)).Order();
        Player.Check("the multiplier bar's lit gems", Multipliers(lit), Multipliers(Enumerable.Range(0, Math.Min(state.Multiplier, gems.Count))));
    }

    private static string Multipliers(IEnumerable<int> gems) => string.Join(' ', gems.Select(gem => $"x{gem + 1}")) is { Length: > 0 } lit ? lit : "none";
}
