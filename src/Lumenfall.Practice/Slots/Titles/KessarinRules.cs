using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>A screen full of one of the four doubling symbols pays the spin twice.</summary>
public sealed class KessarinRules(SlotTitle title) : SlotRules(title)
{
    public const string FullScreen = "full-screen";

    /// <summary>What the last spin's full screen multiplied it by: 2, or 1 when it doubled nothing.</summary>
    public const string ScreenMultiplier = "screenMultiplier";

    private const int Doubled = 2;

    private static readonly int[] DoublingSymbols = [3, 4, 6, 7];

    public static bool Doubles(SlotGrid grid) =>
        DoublingSymbols.Contains(grid.Cells[0]) && !grid.Cells.AsSpan().ContainsAnyExcept(grid.Cells[0]);

    protected override IEnumerable<SlotFeature> ListFeatures() => [.. base.ListFeatures(), new(FullScreen)];

    protected override void SetTerms(SlotPlay play)
    {
        base.SetTerms(play);
        bool doubles = Doubles(play.Grid);
        play.State.Notes[ScreenMultiplier] = doubles ? Doubled : 1;
        if (!doubles)
            return;

        play.Saw(FullScreen);
        play.Terms.Multiplier *= Doubled;
    }
}
