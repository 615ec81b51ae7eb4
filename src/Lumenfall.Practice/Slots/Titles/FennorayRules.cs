using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// Each free spin draws a multiplier for its wins, except the wild chilli's own lines of three or more. Every award of free
/// spins pays the total bet times the multiplier of the spin that won it.
/// </summary>
public sealed class FennorayRules : SlotRules
{
    private const int MinimumMatch = 3;

    private readonly int wild;
    private readonly int[] multipliers;
    private readonly WeightedChoice draw;

    public FennorayRules(SlotTitle title) : base(title)
    {
        var tables = title.ExtraAs<FennorayTables>();
        wild = title.IndexOf("Wild");
        multipliers = tables.Multipliers;
        draw = new WeightedChoice(tables.Weights);
    }

    protected override IEnumerable<SlotFeature> ListFeatures() =>
        [.. base.ListFeatures(), .. multipliers.Select(multiplier => InFreeSpins(Heat(multiplier)))];

    protected override void SetTerms(SlotPlay play)
    {
        base.SetTerms(play);
        int multiplier = 1;
        if (play.InFreeSpins)
        {
            multiplier = multipliers[draw.Pick(play.Random)];
            play.Saw(Heat(multiplier));
        }

        play.Terms.Multiplier = multiplier;
        play.Reply?["multiplier"] = multiplier;
    }

    public override int Price(SlotPlay play, Win win)
    {
        var terms = play.Terms;
        if (terms.Multiplier <= 1 || win.Matches < MinimumMatch || !win.Set.Symbols.Contains(wild))
            return win.Amount;

        // The client prices these at the plain bet, in the same order of factors.
        float bet = terms.Bet * 1;
        return (int)Math.Round(bet * win.Set.Pays[win.Matches - 1] * (win.Set.TimesLines ? terms.Lines : 1), MidpointRounding.ToEven);
    }

    protected override void AwardFreeSpins(SlotPlay play, int count)
    {
        base.AwardFreeSpins(play, count);
        if (count > 0 && play.Kind is PlayKind.Paid or PlayKind.Free)
            play.Award(play.State.Stake * (play.InFreeSpins ? play.Terms.Multiplier : 1));
    }

    private static string Heat(int multiplier) => $"chilli-x{multiplier}";
}
