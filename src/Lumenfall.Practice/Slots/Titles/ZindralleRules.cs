using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

/// <summary>The wanderer's tile pick, the sentry's pick that is paid with its spin, and a respin for a losing near miss.</summary>
public sealed class ZindralleRules(SlotTitle title) : SlotRules(title)
{
    public const string TilePick = "tile-pick";
    private const string SentryPick = "sentry-pick";
    private const string BonusRespin = "bonus-respin";
    private const int Wanderer = 7, Sentry = 8;

    /// <summary>The multiplier of the last sentry pick.</summary>
    public const string SentryMultiplier = "sentryMultiplier";

    /// <summary>How many steps the last tile pick showed, its closing collect included.</summary>
    public const string TileSteps = "tileSteps";

    /// <summary>The cents that a tile pays for each of its steps, at any bet. So the steps grow with the bet.</summary>
    private const int BaseBet = 20;

    private readonly ZindralleTables tables = title.ExtraAs<ZindralleTables>();

    protected override IEnumerable<SlotFeature> ListFeatures() =>
        [.. base.ListFeatures(), new(TilePick), new(SentryPick), new(SlotFeature.Respin), new(BonusRespin)];

    protected override void CheckRespins(SlotPlay play)
    {
        if (play.Pay > 0)
            return;

        bool nearPick = IsNearPick(play.Grid, Sentry) || IsNearPick(play.Grid, Wanderer);
        if (!nearPick && !IsOnTriggerReels(play.Grid, tables.BonusSymbol))
            return;

        StartRespins(play, 1, Bits.Of(tables.TriggerReels));
        if (!nearPick)
            play.Saw(BonusRespin);
    }

    protected override void StartMiniGame(SlotPlay play, int symbol)
    {
        base.StartMiniGame(play, symbol);
        play.Saw(symbol == Sentry ? SentryPick : TilePick);
        if (symbol != Sentry)
            return;

        int multiplier = tables.SentryPrizes[play.Random.Next(tables.SentryPrizes.Length)];
        int pay = multiplier * play.State.Stake;
        play.State.Notes[SentryMultiplier] = multiplier;
        play.Reply?["pay"] = play.Pay;
        play.Reply?["sentryMultiplierValue"] = multiplier;
        play.Reply?["sentryMultiplierPay"] = pay;
        play.Award(pay);
    }

    protected override void MiniGame(SlotPlay play, int symbol)
    {
        if (symbol == Sentry)
            return;

        int[] tiles = [.. tables.Tiles];
        do
            play.Random.Shuffle(tiles);
        while (tiles[0] == 0);

        int[] steps = [.. tiles.TakeWhile(bets => bets > 0).Select(bets => bets * play.State.Stake / BaseBet), 0];
        play.Award(steps.Sum() * BaseBet);
        play.State.Notes[TileSteps] = steps.Length;
        foreach (var (index, step) in steps.Index())
            play.State.Notes[TileStep(index)] = step;
        play.Reply?["miniGameData"] =
            JObject.FromObject(new { wanderer = new { multiplierPay = play.Pay, wandererPickBonusArray = steps } });
    }

    /// <summary>The note of the tile pick's step at that place, in the order in which the tiles show them.</summary>
    public static string TileStep(int index) => $"tileStep{index}";

    private bool IsNearPick(SlotGrid grid, int symbol) =>
        IsOnTriggerReels(grid, symbol) && grid.Count(symbol) == tables.TriggerReels.Sum(reel => grid.CountOn(reel, symbol));

    private bool IsOnTriggerReels(SlotGrid grid, int symbol) =>
        tables.TriggerReels.Count(reel => grid.CountOn(reel, symbol) > 0) >= 2;
}
