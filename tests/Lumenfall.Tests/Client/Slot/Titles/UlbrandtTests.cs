/*
 * Checks where dots fall along a payline, then plays two wild reel rounds and a losing one through
 * a bot's seat and compares each reel with its frames.
 */
using System.Numerics;
using Lumenfall.Dev;
using Lumenfall.Engine;
using Lumenfall.Ulbrandt;

namespace Lumenfall.Tests;

public sealed class UlbrandtTests
{
    [Theory]
    [InlineData(0.5f, new float[0])]
    [InlineData(1f, new[] { 0.5f, 1 })]
    public void DotsAreSpreadUpToTheNextSymbol(float distance, float[] places) =>
        Assert.Equal(places, Payline_Ulbrandt.FindAllPoints(Vector2.Zero, new(distance, 0), 0.32f).Select(point => point.X));

    [Fact]
    public void EachZeusStackKeepsOneFrameThroughWildReels()
    {
        using var player = new Player("Ulbrandt", new BotOptions());
        var seat = new SlotSeat(player);
        seat.Restart();
        foreach (string feature in (string[])["wild-reel", "wild-reel", "loss"])
        {
            // The deal precedes the round that wants it, so the three features come up in the
            // listed order.
            player.Server.Control.Deal("Ulbrandt", feature);
            new SlotRound(seat) { Wanted = feature }.Play();
        }

        Assert.All(Stage.Find<ReelManager>()!.reels, reel =>
        {
            // A column read as "ZZ Z" has two unbroken runs and so needs two frames; one without Z
            // needs none.
            string column = string.Concat(reel.GetReelSymbols().Select(symbol => symbol.SymbolIndex is 7 or 12 ? 'Z' : ' '));
            int frames = reel.Node.Find("Strip")!.Children.Count(child => child.Name == "Zeus Frame");
            Assert.Equal(column.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length, frames);
        });
    }
}
