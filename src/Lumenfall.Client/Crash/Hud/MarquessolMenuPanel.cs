/*
 * Picks one of two menu layouts on start, by the shop type that the data manager gives. Both go
 * through LayOut, and any type other than Sweepstakes gets the small one.
 */
namespace Lumenfall.Marquessol;

/// <summary>Lays the menu out for the shop: only a Sweepstakes shop sells time.</summary>
public sealed class MarquessolMenuPanel : Behaviour
{
    public Node _bgImageLarge = null!;
    public Node _bgImageSmall = null!;
    public Node _buyTimeBtn = null!;
    public Node _homeBtnRect = null!;

    public void OpenLargePanel() => LayOut("Sweepstakes Menu", large: true, homeY: -155);

    public void OpenSmallPanel() => LayOut("Classic Menu", large: false, homeY: -110);

    protected override void OnStart()
    {
        if (SlotSingleton.Instance.DataManager.GetShopType() == ShopType.Sweepstakes)
            OpenLargePanel();
        else
            OpenSmallPanel();
    }

    /// <summary>
    /// One flag sets all three nodes, so exactly one background shows and the buy-time button comes
    /// only with the large one.
    /// </summary>
    private void LayOut(string name, bool large, float homeY)
    {
        ColorDebug.Log(name);
        (_buyTimeBtn.Active, _bgImageLarge.Active, _bgImageSmall.Active) = (large, large, !large);
        _homeBtnRect.At(0, homeY);
    }
}
