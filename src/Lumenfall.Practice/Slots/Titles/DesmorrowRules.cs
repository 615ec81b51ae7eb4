using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

/// <summary>The rat race, whose reply names the extra free spins of the chosen rat's place: 7 for first, 4, or none.</summary>
public sealed class DesmorrowRules(SlotTitle title) : SlotRules(title)
{
    public const string RaceInFreeSpins = "race-in-free-spins";
    public static readonly string[] Places = ["race-first", "race-second", "race-third"];

    /// <summary>The place, counted from 0, that the chosen rat took in the last race.</summary>
    public const string RacePlace = "racePlace";

    /// <summary>The free spins that the last race won.</summary>
    public const string RaceSpins = "raceSpins";

    private readonly DesmorrowTables tables = title.ExtraAs<DesmorrowTables>();
    private readonly WeightedChoice places = new(title.ExtraAs<DesmorrowTables>().Weights);

    protected override IEnumerable<SlotFeature> ListFeatures() =>
    [
        .. base.ListFeatures(),
        .. Places.Select(place => new SlotFeature(place, PlayKind.MiniGame, SlotFeature.MiniGame)),
        new(SlotFeature.FreeSpins, PlayKind.MiniGame, SlotFeature.MiniGame),
        InFreeSpins(RaceInFreeSpins),
    ];

    protected override void StartMiniGame(SlotPlay play, int symbol)
    {
        base.StartMiniGame(play, symbol);
        if (play.InFreeSpins)
            play.Saw(RaceInFreeSpins);
    }

    protected override void MiniGame(SlotPlay play, int symbol)
    {
        int place = places.Pick(play.Random);
        int spins = play.State.Notes[RaceSpins] = tables.Awards[place];
        play.State.Notes[RacePlace] = place;
        play.Saw(Places[Math.Min(place, Places.Length - 1)]);
        AwardFreeSpins(play, spins);
        play.Reply?["miniGameData"] = new JObject { ["freeSpins"] = spins };
        play.Reply?["win_amount"] = 0;
        play.Reply?["minigame_index"] = new JArray(place);
    }
}
