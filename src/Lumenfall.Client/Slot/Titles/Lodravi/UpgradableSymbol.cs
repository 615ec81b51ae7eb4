namespace Lumenfall.Lodravi;

/// <summary>One small picture of the ladder, which flies out of a genie's reel.</summary>
public sealed class UpgradableSymbol : UIComponent
{
    /// <summary>Its step on the ladder.</summary>
    public int orginalIndex;
    public int updatedIndex;
    public Image? rend;

    private Sprite? orginalSprite;

    public void SetOrginalSprite() => SetUpgradbleSprite(orginalSprite);

    public void SetUpgradbleSprite(Sprite? sprite)
    {
        if (sprite != null)
            rend?.Sprite = sprite;
    }

    public void SetSymbolPosition(float x, float y) => Node.WorldPosition = new Vector2(x, y);

    public void StartFireAnimation(Node? fire)
    {
        fire?.WorldPosition = Node.WorldPosition;
        fire?.Active = true;
    }

    protected override void OnCreate()
    {
        rend ??= Node.Get<Image>();
        orginalSprite = rend?.Sprite;
        Deactivate();
    }
}
