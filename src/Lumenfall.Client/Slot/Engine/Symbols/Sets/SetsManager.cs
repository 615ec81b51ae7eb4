/*
 * Serves the pay table by position, with null for an index out of range, or as a copied list.
 */
namespace Lumenfall;

/// <summary>Holds the title's pay table.</summary>
public class SetsManager : ManagerComponent
{
    public List<SymbolSet> symbolSets = [];

    public SymbolSet? GetSymbolSet(int index) => (uint)index < (uint)symbolSets.Count ? symbolSets[index] : null;

    public int GetSymbolSetCount() => symbolSets.Count;

    public List<SymbolSet> GetSymbolSets() => [.. symbolSets];
}
