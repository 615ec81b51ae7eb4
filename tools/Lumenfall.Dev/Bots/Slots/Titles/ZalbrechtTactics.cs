namespace Lumenfall.Dev;

/// <summary>Pictures the chase's verdicts, which come too late in a game for the usual pictures.</summary>
public sealed class ZalbrechtTactics : SlotTactics
{
    public override bool Advance()
    {
        if (Player.Shows("GUILTY Burst"))
            Player.Shot("chase-guilty");
        else if (Player.Shows("INNOCENT Burst"))
            Player.Shot("chase-innocent");
        return false;
    }
}
