using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// A dive into Galdorin's deep spins the mini slot by itself until a storm, the trident or the cap ends it. What the deep's
/// meters settle on, what the fleet's ships carry, and both result popups are checked against what the server paid.
/// </summary>
public sealed class GaldorinTactics : SlotTactics
{
    private const string Fleet = "Ship Bonus";
    private const string ShipAmount = "Amount";
    private const string DiveMultiplier = "Deep/Meters/MULTIPLIER";
    private const string DiveWinnings = "Deep/Meters/WINNINGS";

    private static readonly (string Popup, string What)[] Results =
    [
        ("Deep Result/Panel/Value", "the deep's result popup"),
        ("Fleet Result/Panel/Value", "the fleet's result popup"),
    ];

    /// <summary>What the deep's meters showed last while the dive was on screen.</summary>
    private (long Multiplier, long Winnings)? dive;

    /// <summary>What each result popup showed last while it was up.</summary>
    private readonly long?[] results = new long?[Results.Length];

    private bool fleetChecked;

    public override double Patience => 240;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone || Seat.IsApart)
            return false;

        var state = Seat.State;
        if (Player.ReadNumber(DiveMultiplier) is { } multiplier && Player.ReadNumber(DiveWinnings) is { } winnings)
        {
            dive = ((long)multiplier, (long)winnings);
        }
        else if (dive is var (lastMultiplier, lastWinnings))
        {
            // The meters count up while the dive goes on, so the figures that they showed last are the ones they settled on.
            Player.Check("the deep's multiplier meter", lastMultiplier, (long)state.Note(GaldorinRules.DiveMultiplier));
            Player.Check("the deep's winnings meter", lastWinnings, (long)state.Note(GaldorinRules.MiniWin));
            dive = null;
        }

        CheckFleet(state);
        for (int index = 0; index < Results.Length; index++)
        {
            if (Player.ReadNumber(Results[index].Popup) is { } shown)
            {
                results[index] = (long)shown;
            }
            else if (results[index] is { } last)
            {
                Player.Check(Results[index].What, last, state.RoundWin);
                results[index] = null;
            }
        }

        return false;
    }

    /// <summary>Once every ship shows what it carried: the fleet's amounts, in any order, are the server's multipliers times the bet.</summary>
    private void CheckFleet(TitleState state)
    {
        var amounts = Player.Find(Fleet) is { } fleet
            ? Player.Labels(fleet).FindAll(label => label.Node.Name == ShipAmount).ConvertAll(label => (long)(Player.NumberIn(label.PlainText) ?? 0))
            : [];
        if (amounts.Count == 0)
        {
            fleetChecked = false;
            return;
        }

        int ships = state.Note(GaldorinRules.Fleet);
        if (fleetChecked || amounts.Count < ships)
            return;

        var carried = Enumerable.Range(0, ships).Select(place => (long)state.Stake * state.Note(GaldorinRules.ShipCarried + place));
        Player.Check("the fleet's ships", string.Join(" ", amounts.Order()), string.Join(" ", carried.Order()));
        fleetChecked = true;
    }
}
