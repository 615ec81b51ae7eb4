namespace Lumenfall.Vostrelle;

/// <summary>The parts of the wheel. The lists start with the lowest slab.</summary>
public sealed class VostrelleSpinUI
{
    public Node wheelObj = null!;
    public List<Image> wheelOptions = [];
    public List<Node> slabGlows = [];
}
