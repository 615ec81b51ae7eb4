namespace Lumenfall;

/// <summary>One win of a spin.</summary>
public abstract class AbstractWinData
{
    public int winAmount;
    public int lineIndex;

    public abstract SlotSymbol? GetSymbol(int index);
}
