namespace Lumenfall.Zindralle.MiniGame;

/// <summary>The multiplier over a sentry.</summary>
public sealed class MultiplierScript : UIComponent
{
    public Label? textMultiplier;

    /// <summary>The light behind the one that counts.</summary>
    public Node? glory;

    public void SetValue(string value) => textMultiplier?.Text = value;

    public void Highlight()
    {
        glory?.Active = true;
        textMultiplier?.Style = Styles.Gold(textMultiplier.Style.Size * 1.4f);
    }
}
