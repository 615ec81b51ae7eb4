/*
 * Plays the two bonuses of one title and checks each reply against the amount won. PlayMiniGame
 * forces the grid that triggers the wanted bonus, then runs the spin and the mini game on one
 * state. For the dive, Replay works out the result again from the replied rows and the title's
 * matrices, asserting on the way that the last row, and no earlier one, ends it.
 */
using Lumenfall.Practice.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Tests.Practice.Slots;

public sealed class GaldorinRulesTests
{
    private readonly SlotRules rules = SlotRuleBook.For("Galdorin");

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheDiveEndsOnItsLastRowAtTheAmountPaid(int seed)
    {
        var (reply, state) = PlayMiniGame("Galdorin", seed);
        var rows = reply["miniGameData"]!["galdorinBonus"]!["spinResults"]!.Select(row => row["row"]!.ToObject<int[]>()!).ToList();

        Assert.Equal((int)reply["win_amount"]!, Replay(rows) * state.Stake);
    }

    [Fact]
    public void EveryShipOfTheFleetCarriesAMultiplierAndThePickedOneIsAmongThem()
    {
        var (reply, state) = PlayMiniGame("Ship", 7);
        var ship = reply["miniGameData"]!["shipBonus"]!;
        int[] carried = ship["shipBonusMultipliersArray"]!.ToObject<int[]>()!;

        Assert.Equal(3, carried.Length);
        Assert.Contains((int)ship["shipBonusMultiplierValue"]!, carried);
        Assert.Equal((int)reply["win_amount"]!, (int)ship["shipBonusMultiplierValue"]! * state.Stake);
    }

    /// <summary>Plays the matrices as the client does, and says the multiplier at which the last row ends the dive.</summary>
    private int Replay(List<int[]> rows)
    {
        var matrices = rules.Title.ExtraAs<Lumenfall.Tables.Slots.GaldorinTables>().Matrices;
        // Three lights for each matrix, kept from row to row until that matrix is completed.
        var lit = matrices.Select(_ => new bool[3]).ToArray();
        int multiplier = 0;
        foreach (var (spin, row) in rows.Index())
        {
            List<int> completed = [];
            bool over = false;
            for (int reel = 0; reel < 3; reel++)
            {
                // The value picks the matrix and the reel picks the light: the row 2, 2, 5 lights
                // the first two of matrix 2 and the last of matrix 5.
                lit[row[reel]][reel] = true;
                // A completed matrix stays lit until the row ends, so a later reel naming it again
                // must not count it twice.
                if (!lit[row[reel]].All(cell => cell) || completed.Contains(row[reel]))
                    continue;
                completed.Add(row[reel]);
                if (matrices[row[reel]].Jackpot)
                {
                    // A jackpot ends the dive at once, and its multiplier replaces the sum
                    // gathered so far.
                    Assert.Equal(rows.Count - 1, spin);
                    return matrices[row[reel]].Multiplier;
                }

                over |= matrices[row[reel]].GameOver;
                multiplier += matrices[row[reel]].Multiplier;
            }

            completed.ForEach(index => Array.Clear(lit[index]));
            // The dive is over exactly when a completed matrix ends it or the sum reaches 500.
            Assert.Equal(spin == rows.Count - 1, over || multiplier >= 500);
        }

        return multiplier;
    }

    private (JObject Reply, TitleState State) PlayMiniGame(string trigger, int seed)
    {
        int symbol = rules.Title.IndexOf(trigger);
        int filler = rules.Title.IndexOf("Ten");
        // Cells run three to a reel, so the trigger takes the top row: cells 0, 3 and 6 for the
        // ship, and 9 and 12 as well for the other bonus.
        int[] grid = [.. Enumerable.Range(0, 15).Select(cell => cell % 3 == 0 && cell / 3 < (trigger == "Ship" ? 3 : 5) ? symbol : filler)];
        var state = new TitleState();
        var spin = new SlotPlay(rules, state, new Random(seed)) { ForcedGrid = grid };
        rules.BeginRound(spin, 5, 20);
        rules.Spin(spin, rules.NextSpin(state));
        var reply = new JObject();
        rules.PlayMiniGame(new SlotPlay(rules, state, new Random(seed)) { Reply = reply });
        return (reply, state);
    }
}
