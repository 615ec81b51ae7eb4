/*
 * Holds the mini-game reply as plain data; the deep takes its reel rows from spinResults and adds
 * win_amount to the figure in its result popup.
 */
namespace Lumenfall.Galdorin;

/// <summary>The mini-game reply of both bonuses. Missing keys keep their defaults.</summary>
public sealed class GaldorinMinigameResponse
{
    public Data data = new();

    public sealed class Data
    {
        public int win_amount;
        public MiniGameData miniGameData = new();
    }

    public sealed class MiniGameData
    {
        public ShipBonus? shipBonus;
        /// <summary>
        /// May be null, so readers must check.
        /// </summary>
        public GaldorinBonus? galdorinBonus;
    }

    public sealed class ShipBonus
    {
        public int shipBonusMultiplierValue;
        public int shipBonusMultiplierPay;
        public List<int>? shipBonusMultipliersArray;
    }

    public sealed class GaldorinBonus
    {
        public List<SpinRow> spinResults = [];
        public int pay;
        public int multiplier;
        public int bet;
    }

    public sealed class SpinRow
    {
        /// <summary>
        /// One template index for each reel; the reel ignores an index out of range and keeps its
        /// random symbol.
        /// </summary>
        public List<int> row = [];
    }
}
