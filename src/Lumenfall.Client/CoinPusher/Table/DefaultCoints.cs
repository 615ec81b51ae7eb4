using System.Globalization;

namespace Lumenfall.Brindlow;

/// <summary>
/// The coins that lie on the table when it opens. Its children mark their places; each entry puts a coin of the bet's look on
/// each place, under the coin parent, where the solver and the server take them up as coins of id 0.
/// </summary>
public sealed class DefaultCoints : Behaviour
{
    public Node? coinParent;
    public bool isDisplayChips;

    protected override void OnEnable()
    {
        if (GameManager.Instant is not { } game || game.prefebsManager.coins.Length == 0)
            return;
        int idx = Math.Min(game.BetIndex, game.prefebsManager.coins.Length - 1);
        string name = game.loginPlayerManager.selectedBet.ToString(CultureInfo.InvariantCulture);
        foreach (var child in Node.Children.ToArray())
        {
            MeshRenderer? renderer;
            if (coinParent != null && isDisplayChips)
            {
                renderer = child.Get<MeshRenderer>();
            }
            else if (coinParent != null)
            {
                var template = game.prefebsManager.coins[idx];
                var copy = coinParent.Get<CoinPool>() is { } pool ? pool.Take(template, null) : template().SetParent(coinParent);
                copy.Position3 = child.Position3;
                copy.Rotation = child.Rotation;
                child.Active = false;
                copy.Active = true;
                copy.Name = name;
                renderer = copy.Get<MeshRenderer>();
            }
            else
            {
                child.Name = name;
                renderer = child.Get<MeshRenderer>();
            }

            if (renderer != null && idx < game.prefebsManager.coinMaterials.Length)
                renderer.SharedMaterial = game.prefebsManager.coinMaterials[idx];
        }
    }
}
