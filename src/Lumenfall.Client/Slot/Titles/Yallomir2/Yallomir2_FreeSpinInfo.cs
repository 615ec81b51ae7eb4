namespace Lumenfall.Yallomir2;

public enum FreeSpinTypeYallomir2 { None = 0, Method1 = 1, Method2 = 2, Method3 = 3, AdditionalFreeSpin = 4 }

/// <summary>One spin's award of free spins: how it was won, how many, and whether the jewel boxes come first.</summary>
public sealed class Yallomir2_FreeSpinInfo(FreeSpinTypeYallomir2 type, int count, bool showPickem)
{
    public FreeSpinTypeYallomir2 miniGameType = type;
    public int FreeSpinCount = count;
    public bool ShowPickemGame = showPickem;
}
