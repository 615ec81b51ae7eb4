using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// The extra bet costs a fixed amount a spin and wakes the badge: wild, and in free spins a second spreading symbol. Without it
/// the badge counts for nothing. A series keeps the extra bet that it was won with.
/// </summary>
public sealed class VarnelethRules(SlotTitle title) : SlotRules(title)
{
    private const string ExtraBet = "extra-bet";
    private const string ExtraBetFlag = "wild_enable";
    private readonly int badge = title.IndexOf("Badge");
    private readonly int extraAmount = title.ExtraAs<VarnelethTables>().ExtraBet;

    public override void BeginRound(SlotPlay play, float bet, int lines)
    {
        play.State.Notes[ExtraBet] = play.Flag(ExtraBetFlag) ? 1 : 0;
        base.BeginRound(play, bet, lines);
    }

    public override int StakeOf(SlotPlay play, float bet, int lines) =>
        base.StakeOf(play, bet, lines) + (HasExtraBet(play.State) ? extraAmount : 0);

    public override PendingGame? Pending(TitleState state) =>
        base.Pending(state) is { } pending ? pending with { EnableFeature = HasExtraBet(state) } : null;

    protected override void SetTerms(SlotPlay play)
    {
        base.SetTerms(play);
        if (!HasExtraBet(play.State))
            play.Terms.Wilds &= ~Bits.Of(badge);
    }

    protected override ulong ExpandingSymbols(SlotPlay play)
    {
        ulong symbols = base.ExpandingSymbols(play);
        return symbols != 0 && HasExtraBet(play.State) ? symbols | Bits.Of(badge) : symbols;
    }

    private static bool HasExtraBet(TitleState state) => state.Note(ExtraBet) == 1;
}
