namespace Lumenfall;

/// <summary>A chain of symbols that appear one above the other, first member topmost.</summary>
public class LinkedSymbols
{
    public enum LinkedType { DifferentIndex, SameIndex }

    public string linkedName = "";
    public LinkedType symbolLinkedType;
    public int SymbolIndex = -1;
    public List<SlotSymbol> slotSymbols = [];
}
