using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

// How often each symbol lands: the written weights times the tuned factors.
public partial class SlotRules
{
    public Dealers Dealers => field ??= DealersFor(Title.Tuning);

    /// <summary>The symbols that start free spins or a bonus game. The tuned feature factor scales their weights.</summary>
    protected virtual IEnumerable<int> FeatureSymbols =>
        Title.Sets.Where(set => set.GivesFreeSpins).SelectMany(set =>
            set.Symbols).Concat(miniGameTriggers.Select(game => game.Symbol));

    /// <summary>The symbols that make wins more frequent or larger. The tuned win factor scales their weights.</summary>
    protected virtual IEnumerable<int> WinSymbols
    {
        get
        {
            int[] others = [.. Symbols.Except(FeatureSymbols)];
            int[] wilds = [.. others.Where(symbol => Title.Symbols[symbol].Wild)];
            return wilds.Length > 0 ? wilds : others.OrderByDescending(symbol => Title.Sets[symbol].Pays[^1]).Take(others.Length / 3);
        }
    }

    /// <param name="tilt">A further factor on the weight of a symbol on a reel.</param>
    public Dealers DealersFor(Tuning tuning, Func<int, int, double>? tilt = null)
    {
        ulong features = Bits.Of([.. FeatureSymbols]);
        ulong wins = Bits.Of([.. WinSymbols]);

        double Weight(PerReel written, int symbol, int reel) =>
            written[reel] * (features.Has(symbol) ? tuning.Features : wins.Has(symbol) ? tuning.Wins : 1) * (tilt?.Invoke(
                symbol, reel) ?? 1);

        return new Dealers(
            new Dealer(Title, (symbol, reel) => Weight(Title.Symbols[symbol].Weight, symbol, reel)),
            new Dealer(Title, (symbol, reel) =>
                Weight(Title.Symbols[symbol].FreeWeight ?? Title.Symbols[symbol].Weight, symbol, reel)));
    }
}
