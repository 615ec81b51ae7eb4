/*
 * Holds one reel's ladder pictures and a small pool of flames. SetUpgradableList collects the
 * pictures once they are children of the node; WildSymbolHandler then launches them one by one,
 * and updateSymbols turns those below the reached step into its jewel. At the next spin request
 * they are either redrawn without fire or reset to their own sprites, and hidden again.
 */
namespace Lumenfall.Lodravi;

/// <summary>The column of ladder pictures of one reel.</summary>
public sealed class UpgradableSymbolContainer : BaseBehaviour
{
    private const int FireCount = 5;

    public readonly List<UpgradableSymbol> upgradableSymbolsList = [];

    /// <summary>Makes a hidden fire effect under a parent.</summary>
    public Func<Node, Node>? fireTemplate;

    private readonly List<Node> fireContainer = [];

    /// <summary>
    /// Appends without clearing, so a second call would list each picture twice. Children without
    /// an UpgradableSymbol, such as the flames, are passed over.
    /// </summary>
    public void SetUpgradableList() =>
        upgradableSymbolsList.AddRange(Node.Children.Select(child => child.Get<UpgradableSymbol>()).OfType<UpgradableSymbol>());

    public List<UpgradableSymbol> GetUpgradableList() => upgradableSymbolsList;

    public int GetUpgradableListCount() => upgradableSymbolsList.Count;

    public override void Activate() => Node.Active = true;

    public override void Deactivate() => Node.Active = false;

    /// <summary>Turns the steps below <paramref name="count"/> into the sprite, each in a flame.</summary>
    public void updateSymbols(int count, Sprite? sprite)
    {
        DeactivateFireSymbol();
        for (int i = 0; i < count; i++)
        {
            // With a count of 3, places 0 to 2 take the sprite and light flames 0 to 2; a null
            // sprite leaves the pictures alone, and the call then only puts old flames out.
            if (EntryAt(i) is not { } entry || sprite == null || entry.orginalIndex >= count)
                continue;

            entry.SetUpgradbleSprite(sprite);
            entry.StartFireAnimation(fireContainer.ElementAtOrDefault(i));
        }
    }

    public void UpdateSymbolWithoutFire(int count, Sprite? sprite)
    {
        for (int i = 0; i < count; i++)
        {
            if (EntryAt(i) is { } entry && entry.orginalIndex <= count)
                entry.SetUpgradbleSprite(sprite);
        }
    }

    public void ResetUpgradeSymbols()
    {
        upgradableSymbolsList.ForEach(entry => entry.SetOrginalSprite());
        DeactivateFireSymbol();
    }

    public void DeactivateFireSymbol() => fireContainer.ForEach(fire => fire.Active = false);

    protected override void OnCreate()
    {
        for (int i = 0; i < FireCount && fireTemplate != null; i++)
            fireContainer.Add(fireTemplate(Node));
    }

    protected override void OnStart() => Deactivate();

    // A flame left switched on would burn again when the column is next shown.
    protected override void OnDisable() => DeactivateFireSymbol();

    private UpgradableSymbol? EntryAt(int position)
    {
        // Only an empty list is reported; a place past its end just yields null, which both
        // callers skip.
        if (upgradableSymbolsList.Count == 0)
            Log.Error("Please pass reference in symbol container ");
        return upgradableSymbolsList.ElementAtOrDefault(position);
    }
}
