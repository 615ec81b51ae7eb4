namespace Lumenfall.Content;

/// <summary>
/// Says what goes into some bundles. Recipes are found by reflection. One may serve many bundles, and several may add to the same.
/// </summary>
public abstract class BundleRecipe(params IEnumerable<string> bundles)
{
    /// <summary>Serves the bundle of every game of a kind.</summary>
    protected BundleRecipe(GameKind kind) : this(GameCatalog.OfKind(kind).Select(game => game.Name)) { }

    public IReadOnlyList<string> Bundles { get; } = [.. bundles];

    /// <summary>Recipes of one bundle run in rising order, so a later one can remove and replace an earlier one's asset.</summary>
    public virtual int Order => 0;

    /// <summary>Lists the assets. They are painted afterwards, side by side.</summary>
    public abstract void Fill(BundleBuilder bundle);
}
