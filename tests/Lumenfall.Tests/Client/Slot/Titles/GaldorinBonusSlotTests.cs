/*
 * Supplies the mini slot with two rows, spins once for each, and compares the row announced at the
 * end of the spin with the symbols actually in the middle of the reels. The helpers measure
 * symbols by their position on screen, so a reel that reports the right row but stops in the wrong
 * place fails the test.
 */
using Lumenfall.Galdorin;

namespace Lumenfall.Tests;

/// <summary>The deep's mini slot, with six symbols, lands two rows that the server chose.</summary>
public sealed class GaldorinBonusSlotTests : IDisposable
{
    private const int Symbols = 6;
    private const float Cell = 150;

    private readonly SlotRig rig = new();
    private readonly GaldorinBonusSlot slot;
    private readonly List<List<int>> landed = [];

    public GaldorinBonusSlotTests()
    {
        slot = rig.Custom(new GaldorinBonusSlot
        {
            cellSize = new Vector2(Cell, Cell),
            symbolTemplates = [.. Enumerable.Range(0, Symbols).Select(Template)],
        });
        GaldorinMiniGameEvents.OnSpinFinished.AddListener(OnLanded);
        rig.Start();
    }

    public void Dispose()
    {
        // The event is static, so the test takes off the listener it added.
        GaldorinMiniGameEvents.OnSpinFinished.RemoveListener(OnLanded);
        rig.Dispose();
    }

    /// <summary>
    /// What the player sees in the middle row is what the matrices light, and each reel at rest shows a symbol above it and one
    /// below.
    /// </summary>
    [Fact]
    public void EachRowLandsInTheMiddleRowThatTheResultReads()
    {
        int[][] rows = [[3, 1, 5], [0, 4, 2]];
        // Both rows are supplied before the first spin, and each spin then uses the next one.
        slot.SetSuppliedResult([.. rows.Select(row => new GaldorinMinigameResponse.SpinRow { row = [.. row] })]);
        foreach (var (spin, row) in rows.Index())
        {
            GaldorinMiniGameEvents.SpinReels.Dispatch();
            // One row is added per finished spin, so the count passes the spin's index when that
            // spin has landed.
            rig.RunUntil(() => landed.Count > spin);

            Assert.Equal(row, landed[spin]);
            Assert.Equal(row, slot.miniReels.Select(reel => Nearest(reel, 0).index));
            // A sign of 0 needs an offset of exactly 0, so the middle symbol has to rest precisely
            // on the reel's centre.
            Assert.All(slot.miniReels, reel => Assert.Equal([1, 0, -1], reel.symbols.Select(symbol => Math.Sign(Offset(reel, symbol))).Order().Reverse()));
        }
    }

    private void OnLanded(List<int> row) => landed.Add(row);

    private static GaldorinBonusSlotSymbol Nearest(GaldorinBonusSlotReel reel, float offset) =>
        reel.symbols.MinBy(symbol => Math.Abs(Offset(reel, symbol) - offset))!;

    /// <summary>
    /// Positive above the reel's centre, negative below it.
    /// </summary>
    private static float Offset(GaldorinBonusSlotReel reel, GaldorinBonusSlotSymbol symbol) =>
        symbol.Node.ScreenRect.Center.Y - reel.Node.ScreenRect.Center.Y;

    /// <summary>
    /// Returns a factory, so each call builds a fresh node and the same symbol can appear more than
    /// once.
    /// </summary>
    private static Func<GaldorinBonusSlotSymbol> Template(int index) => () =>
    {
        var node = new Node($"Mini {index}") { Size = new Vector2(Cell, Cell) };
        return node.Add(new GaldorinBonusSlotSymbol { index = index, image = node.Add(new Image()) });
    };
}
