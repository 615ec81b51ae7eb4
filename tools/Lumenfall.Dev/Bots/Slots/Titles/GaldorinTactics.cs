namespace Lumenfall.Dev;

/// <summary>A dive into Galdorin's deep spins the mini slot by itself until a storm, the trident or the cap ends it.</summary>
public sealed class GaldorinTactics : SlotTactics
{
    public override double Patience => 240;
}
