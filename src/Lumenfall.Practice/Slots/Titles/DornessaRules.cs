using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

/// <summary>The bonus draws a number of free games with its multiplier. During those, its symbols add games at once.</summary>
public sealed class DornessaRules : SlotRules
{
    private const string ThreeOfAKind = "three-of-a-kind";
    private const string WildTile = "wild-tile";

    /// <summary>The free games of the prize that the last bonus drew, without those of the wild.</summary>
    public const string PrizeSpins = "prizeSpins";

    /// <summary>The free games that the wild added to the last bonus's prize, or 0.</summary>
    public const string WildSpins = "wildSpins";

    private readonly DornessaTables tables;
    private readonly WeightedChoice prizes;

    public DornessaRules(SlotTitle title) : base(title)
    {
        tables = title.ExtraAs<DornessaTables>();
        prizes = new WeightedChoice(tables.Prizes.Select(prize => prize.Weight));
    }

    protected override IEnumerable<SlotFeature> ListFeatures() =>
    [
        .. base.ListFeatures(),
        new(ThreeOfAKind, PlayKind.MiniGame, SlotFeature.MiniGame),
        new(WildTile, PlayKind.MiniGame, SlotFeature.MiniGame),
        new(SlotFeature.FreeSpins, PlayKind.MiniGame, SlotFeature.MiniGame),
        InFreeSpins(SlotFeature.Retrigger),
    ];

    protected override void StartMiniGame(SlotPlay play, int symbol)
    {
        if (play.InFreeSpins)
            AwardFreeSpins(play, tables.Retrigger);
        else
            base.StartMiniGame(play, symbol);
    }

    protected override void MiniGame(SlotPlay play, int symbol)
    {
        var prize = tables.Prizes[prizes.Pick(play.Random)];
        int wildSpins = play.Random.NextDouble() < tables.WildChance ? DornessaTables.WildSpins : 0;
        AwardFreeSpins(play, prize.Spins + wildSpins);
        play.State.Multiplier = prize.Multiplier;
        play.State.Notes[PrizeSpins] = prize.Spins;
        play.State.Notes[WildSpins] = wildSpins;
        play.Saw(wildSpins > 0 ? WildTile : ThreeOfAKind);
        play.Reply?["miniGameData"] = new JObject
        {
            ["freeSpinCount"] = prize.Spins + wildSpins,
            ["wildFreeSpin"] = wildSpins,
            ["multiplier"] = prize.Multiplier,
        };
    }
}
