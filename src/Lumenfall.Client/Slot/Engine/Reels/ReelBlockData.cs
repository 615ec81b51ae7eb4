namespace Lumenfall;

/// <summary>A request to hold a reel still for some spins.</summary>
public class ReelBlockData(int reelIndex, int spinCount)
{
    public int ReelIndex = reelIndex;
    public int SpinCount = spinCount;

    public int GetReelIndex() => ReelIndex;

    public int GetSpinCount() => SpinCount;
}
