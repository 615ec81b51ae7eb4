namespace Lumenfall;

/// <summary>A published version number.</summary>
public class PhaseData
{
    public int Version;
    public int Minor;
    public int Patch;
}
