namespace Lumenfall;

/// <summary>What a scene binds to a symbol's animations.</summary>
public class SymbolEvents
{
    public readonly Signal OnWinAnimationPlay = new();
    public readonly Signal OnIdleAnimationPlay = new();
    public readonly Signal OnFreeSpinWinAnimationPlay = new();
    public readonly Signal OnFreeSpinIdleAnimationPlay = new();
}
