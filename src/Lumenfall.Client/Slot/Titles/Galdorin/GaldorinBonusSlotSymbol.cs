namespace Lumenfall.Galdorin;

/// <summary>A symbol of the mini slot. Its index is what it reports when it lands in the middle row.</summary>
public sealed class GaldorinBonusSlotSymbol : BaseBehaviour
{
    public int index;
    public Image? image;

    public Image? GetRenderer() => image;

    public float GetSymbolWidth() => image == null ? 0 : image.Node.Size.X * image.Node.Scale.X;

    public float GetSymbolHeight() => image == null ? 0 : image.Node.Size.Y * image.Node.Scale.Y;
}
