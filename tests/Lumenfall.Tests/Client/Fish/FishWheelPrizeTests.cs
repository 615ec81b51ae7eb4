/*
 * Builds each fish game in a rig and walks the whole node tree, collecting the banner canvases and
 * the prize nodes with their descendants. The two groups are then compared by effective draw
 * order.
 */
namespace Lumenfall.Tests.Client;

public sealed class FishWheelPrizeTests
{
    /// <summary>A boss's banner may open while a wheel shows its prize; the prize's coins must not fly over the banner's words.</summary>
    [Theory]
    [InlineData("Coralmere")]
    [InlineData("Tarrowick")]
    public void ABossBannerIsDrawnOverTheWheelsPrizeAndItsCoins(string game)
    {
        using var rig = new FishRig(game);
        var banners = Below(Stage.Root).Where(node => node.Name == "Banner" && node.IsCanvas).ToList();
        var prizes = Below(Stage.Root).Where(node => node.Name == "Prize").SelectMany(prize => Below(prize).Prepend(prize)).ToList();

        Assert.NotEmpty(banners);
        Assert.NotEmpty(prizes);
        // The lowest banner sets the bar, and a tie counts as a failure: a prize node at 10 fails
        // against banners at 10 and 12.
        int under = banners.Min(banner => banner.EffectiveOrder);
        var over = prizes.Where(node => node.EffectiveOrder >= under).ToList();
        Assert.True(over.Count == 0, $"{string.Join(", ", over.Select(node => $"{node.Name} at {node.EffectiveOrder}").Distinct())} is drawn over the banners at {under}");
    }

    private static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(child => Below(child).Prepend(child));
}
