namespace Lumenfall;

/// <summary>The sprites and text colours of the slot controls.</summary>
public sealed class SlotUITheme
{
    public Color textLabelColor = Color.White;
    public Color textColor = Color.White;
    public float textOutlineMaterial;
}
