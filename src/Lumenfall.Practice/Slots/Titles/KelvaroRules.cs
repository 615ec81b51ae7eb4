/*
 * Settles a bonus in two steps that are joined by the Prize note. StartMiniGame draws a bag or a
 * wheel stop, stores it in total bets and puts the outcome in the reply when there is one.
 * MiniGame draws nothing: it turns the stored note into cents and awards them, so the note must
 * survive unchanged between the two calls.
 */
using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// A pick of money bags and a prize wheel. The spin that starts one decides and tells its prize; the mini-game request pays it.
/// </summary>
public sealed class KelvaroRules : SlotRules
{
    private const string MoneyBag = "money-bag";
    private const string WheelPrize = "wheel-prize";
    private const string WheelFreeGames = "wheel-free-games";
    /// <summary>The note of the prize that the bonus decided, in total bets: the bag picked or the wheel's stop.</summary>
    public const string Prize = "prize";

    /// <summary>The note of the cents that the bonus paid, doubled in free games.</summary>
    public const string BonusWin = "bonusWin";
    private const int FreeGameFactor = 2;
    private const decimal CentsPerUnit = 100;

    private readonly KelvaroTables tables;
    private readonly WeightedChoice wheel;
    private readonly int bagSymbol;

    public KelvaroRules(SlotTitle title) : base(title)
    {
        tables = title.ExtraAs<KelvaroTables>();
        bagSymbol = title.IndexOf("Money Bag");
        int jackpot = KelvaroTables.Wheel.Max();
        // The highest value on the wheel takes the jackpot weight, the free-games value its own,
        // and other stops weigh 1. Weights keep the wheel's order, so the index picked in
        // SpinWheel also finds the stop's value.
        wheel = new WeightedChoice(KelvaroTables.Wheel.Select(value =>
            value == jackpot ? tables.JackpotWeight : value == KelvaroTables.FreeGames ? tables.FreeGamesWeight : 1));
    }

    public override void WriteWallet(JObject reply, Wallet wallet)
    {
        base.WriteWallet(reply, wallet);
        // The decimal divisor keeps the fraction: 1250 credits become 12.5.
        reply["amount"] = wallet.Credits / CentsPerUnit;
    }

    protected override IEnumerable<SlotFeature> ListFeatures() =>
    [
        .. base.ListFeatures(),
        new(MoneyBag),
        new(WheelPrize),
        new(WheelFreeGames),
        new(SlotFeature.FreeSpins, PlayKind.MiniGame, WheelFreeGames),
        .. new[] { MoneyBag, WheelPrize, WheelFreeGames }.Select(bonus => InFreeSpins(Doubled(bonus))),
    ];

    protected override void StartMiniGame(SlotPlay play, int symbol)
    {
        base.StartMiniGame(play, symbol);
        string bonus = symbol == bagSymbol ? FillBags(play) : SpinWheel(play);
        play.Saw(play.InFreeSpins ? Doubled(bonus) : bonus);
    }

    protected override void MiniGame(SlotPlay play, int symbol)
    {
        var state = play.State;
        // The symbol is tested too, since the number alone can't tell a bag's prize from the
        // free-games stop.
        bool freeGames = symbol != bagSymbol && state.Note(Prize) == KelvaroTables.FreeGames;
        // A free-games stop pays one total bet. With a stake of 50, a prize of 8 pays 400, or 800
        // in free spins.
        int win = state.Notes[BonusWin] = state.Stake * (freeGames ? 1 : state.Note(Prize)) * (play.InFreeSpins ? FreeGameFactor : 1);
        play.Award(win);
        // When the games would pass the maximum, none are added, not even a part of them; the win
        // above is still paid.
        if (freeGames && state.FreeSpins + KelvaroTables.FreeGames <= Title.FreeSpins!.MaxSpins)
            AwardFreeSpins(play, KelvaroTables.FreeGames);
    }

    private string FillBags(SlotPlay play)
    {
        // Shuffling a copy leaves the order of the shared table alone.
        int[] bags = [.. tables.Bags];
        play.Random.Shuffle(bags);
        // The pick is drawn only from the leading bags that are shown, so the revealed prize is
        // among them. Notes hold total bets, while the reply carries cents.
        int bets = play.State.Notes[Prize] = bags[play.Random.Next(KelvaroTables.BagsOnShow)];
        foreach (var (place, bag) in bags.Take(KelvaroTables.BagsOnShow).Index())
            play.State.Notes[BagOnShow(place)] = bag;
        play.Reply?["miniGameData"] = Outcome("moneyBag", new JObject
        {
            ["moneyBags"] = new JArray(bags.Take(KelvaroTables.BagsOnShow).Select(bag => bag * play.State.Stake)),
            ["credit_to_reveal"] = bets * play.State.Stake,
        });
        return MoneyBag;
    }

    private string SpinWheel(SlotPlay play)
    {
        int value = play.State.Notes[Prize] = KelvaroTables.Wheel[wheel.Pick(play.Random)];
        bool freeGames = value == KelvaroTables.FreeGames;
        play.Reply?["miniGameData"] = Outcome("prize", new JObject
        {
            ["freespin"] = freeGames,
            ["selectedValue"] = freeGames ? 0 : value,
            ["value"] = freeGames ? 0 : value * play.State.Stake,
        });
        return freeGames ? WheelFreeGames : WheelPrize;
    }

    /// <summary>The note of what a bag on show holds, in total bets.</summary>
    public static string BagOnShow(int place) => $"bagOnShow{place}";

    private static string Doubled(string bonus) => $"{bonus}-doubled";

    private static JObject Outcome(string type, JObject data) => new() { ["type"] = type, ["data"] = data };
}
