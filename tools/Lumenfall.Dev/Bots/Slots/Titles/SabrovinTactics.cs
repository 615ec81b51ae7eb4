using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>
/// The multiplier bar of the free spins, its figure and its lit gems, as each free spin is asked for, against the multiplier that
/// the spins before raised it to. The diamonds have flown by then, since they hold up the end of their spin.
/// </summary>
public sealed class SabrovinTactics : SlotTactics
{
    private const string Bar = "Multiplier Bar";
    private const string Figure = $"{Bar}/Multiplier";
    private const string Gem = "Marker";

    protected override void OnRequestSent(HttpRequest request)
    {
        var state = Seat.State;
        if (!request.Url.EndsWith(ApiPaths.Spin, StringComparison.Ordinal) || Seat.Screen.IsGone || Seat.IsApart
            || !state.InFreeSpins() || Player.Find(Bar) is not { } bar)
        {
            return;
        }

        Player.Check("the multiplier bar", Player.ReadNumber(Figure), state.Multiplier);
        int lit = bar.Children.Count(gem => gem.Name.StartsWith(Gem, StringComparison.Ordinal) && Player.IsShown(gem));
        Player.Check("the multiplier bar's lit gems", lit, state.Multiplier);
    }
}
