using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// For a title whose free spins are chosen: tries the mystery, which must be the last option, and restarts the app while a
/// carried choice is due.
/// </summary>
public abstract class CarriedChoiceTactics : SlotTactics
{
    private const int Attempts = 15;

    private bool restartsAtChoice;

    /// <summary>Each award of the chooser is counted from its first free game.</summary>
    public override bool CountsWholeSeries => false;

    public override PointerArea? Choose(IReadOnlyList<PointerArea> controls) =>
        Player.Report.Features.ContainsKey(CarriedChoiceRules.Mystery) ? base.Choose(controls) : controls[^1];

    public override bool CanResume(TitleState state) =>
        restartsAtChoice ? state.InFreeSpins() && state.MiniGameSymbol != null : base.CanResume(state);

    public override void TryOwnControls()
    {
        var control = Player.Server.Control;
        restartsAtChoice = true;
        for (int attempt = 0; attempt < Attempts && restartsAtChoice; attempt++)
        {
            control.Deal(Seat.Title.Name, CarriedChoiceRules.Carried);
            var round = new SlotRound(Seat) { Wanted = CarriedChoiceRules.Carried, Restarts = true };
            round.Play();
            control.CancelDeals();
            restartsAtChoice = !round.WasResumed;
        }

        if (restartsAtChoice)
            Player.Error("a carried choice was never resumed after a restart");
        else
            Player.Saw($"{CarriedChoiceRules.CarriedChoice}-resumed");
        restartsAtChoice = false;
    }
}
