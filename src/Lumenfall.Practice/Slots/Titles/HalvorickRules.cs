using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// The lion tiles, whose picks add to a minimum of free spins; a giraffe that turns one reel wild in every free spin; and
/// drums on exactly so many reels, which hold those reels for a respin.
/// </summary>
public sealed class HalvorickRules : SlotRules
{
    public const string LionTiles = "lion-tiles";
    public const string DiamondsInFreeSpins = "diamonds-in-free-spins";
    public const string GiraffeWild = "giraffe-wild";

    /// <summary>The note of the prize that a pick of the lion tiles reveals, in the order of the picks.</summary>
    public static string LionTilePick(int pick) => $"lionTilePick{pick}";

    /// <summary>The note of the free spins that the lion tiles have won once that pick is revealed, the minimum with them.</summary>
    public static string LionTileSpins(int pick) => $"lionTileSpins{pick}";

    private readonly HalvorickTables tables;
    private readonly WeightedChoice prizes;
    private readonly int wild;
    private readonly int drum;

    public HalvorickRules(SlotTitle title) : base(title)
    {
        tables = title.ExtraAs<HalvorickTables>();
        prizes = new WeightedChoice(tables.PrizeWeights);
        (wild, drum) = (title.IndexOf("Wild"), title.IndexOf(tables.RespinSymbol));
    }

    protected override IEnumerable<SlotFeature> ListFeatures() =>
    [
        .. base.ListFeatures(), new(SlotFeature.Respin),
        new(LionTiles, PlayKind.MiniGame, SlotFeature.MiniGame), new(SlotFeature.FreeSpins, PlayKind.MiniGame, SlotFeature.MiniGame),
        InFreeSpins(GiraffeWild), InFreeSpins(DiamondsInFreeSpins),
    ];

    /// <summary>In free spins the giraffe's reel is wild in the grid that the reply carries.</summary>
    protected override void Deal(SlotPlay play)
    {
        base.Deal(play);
        if (!play.InFreeSpins)
            return;

        int[] free = [.. Enumerable.Range(0, Title.Reels).Where(reel => !play.State.HeldReels.Has(reel))];
        if (free.Length == 0)
            return;

        int reel = free[play.Random.Next(free.Length)];
        play.Grid.Column(reel).Fill(wild);
        play.Saw(GiraffeWild);
        play.Reply?["wild_reel"] = reel;
    }

    protected override void CheckRespins(SlotPlay play)
    {
        ulong reels = 0;
        for (int reel = 0; reel < Title.Reels; reel++)
            reels |= play.Grid.CountOn(reel, drum) > 0 ? Bits.Of(reel) : 0;
        if (System.Numerics.BitOperations.PopCount(reels) == tables.RespinReels)
            StartRespins(play, tables.Respins, reels);
    }

    protected override void StartMiniGame(SlotPlay play, int symbol)
    {
        if (!play.InFreeSpins)
        {
            base.StartMiniGame(play, symbol);
            return;
        }

        play.Saw(DiamondsInFreeSpins);
        AwardFreeSpins(play, tables.Minimum);
    }

    protected override void MiniGame(SlotPlay play, int symbol)
    {
        int[] picks = [.. Enumerable.Range(0, tables.Picks).Select(_ => prizes.Pick(play.Random))];
        int won = picks.Sum(tables.SpinsOf);
        play.Saw(LionTiles);
        AwardFreeSpins(play, won + tables.Minimum);
        foreach (var (pick, prize) in picks.Index())
        {
            play.State.Notes[LionTilePick(pick)] = prize;
            play.State.Notes[LionTileSpins(pick)] = tables.Minimum + picks[..(pick + 1)].Sum(tables.SpinsOf);
        }

        play.Reply?["minigame_index"] = new JArray(picks);
        play.Reply?["miniGameData"] = new JObject { ["freeGameCount"] = won };
        play.Reply?["win_amount"] = 0;
    }
}
