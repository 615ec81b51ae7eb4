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
    private const string DeepResult = "Deep Result/Panel/Value";
    private const string FleetResult = "Fleet Result/Panel/Value";
    private const string Take = "TakeButton";

    private readonly SettlingFigure multiplierMeter, winningsMeter, deepResult, fleetResult;

    private bool fleetChecked;

    /// <summary>Whether the bot takes the win as soon as the fleet's result shows, as an impatient player does.</summary>
    private bool? hurries;

    public GaldorinTactics()
    {
        multiplierMeter = new SettlingFigure(this, "the deep's multiplier meter");
        winningsMeter = new SettlingFigure(this, "the deep's winnings meter");
        deepResult = new SettlingFigure(this, "the deep's result popup");
        fleetResult = new SettlingFigure(this, "the fleet's result popup");
    }

    public override double Patience => 240;

    public override bool Advance()
    {
        // The meters count up while the dive goes on, so the figures that they showed last are the ones they settled on.
        multiplierMeter.Look(Player.ReadNumber(DiveMultiplier), () => Seat.State.Note(GaldorinRules.DiveMultiplier));
        winningsMeter.Look(Player.ReadNumber(DiveWinnings), () => Seat.State.Note(GaldorinRules.MiniWin));
        deepResult.Look(Player.ReadNumber(DeepResult), () => Seat.State.RoundWin);
        var fleetShown = Player.ReadNumber(FleetResult);
        fleetResult.Look(fleetShown, () => Seat.State.RoundWin);
        if (Seat.Screen.IsGone || Seat.IsApart)
            return false;

        CheckFleet(Seat.State);
        if (fleetShown == null)
            hurries = null;
        return fleetShown != null && Hurry();
    }

    /// <summary>
    /// The win is paid as the fleet's result opens: taken at once, it leaves spin live while the fleet's frame still sinks out
    /// of view, and the next round's first press comes then.
    /// </summary>
    private bool Hurry()
    {
        hurries ??= Player.Random.Next(2) == 0;
        return hurries == true && Player.TryPress(Take);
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
