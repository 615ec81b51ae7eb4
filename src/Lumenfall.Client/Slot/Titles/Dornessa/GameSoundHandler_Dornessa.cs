/*
 * Chains three sounds over reels 1, 2 and 3, where each later sound needs the one before it. A
 * bonus on reels 1 and 3 but not 2 therefore plays just the first.
 */
namespace Lumenfall.Dornessa;

/// <summary>Plays three rising sounds as bonus symbols land on the three middle reels, one after the other.</summary>
public sealed class GameSoundHandler_Dornessa : GameSoundHandler
{
    public string bonus1 = "";
    public string bonus2 = "";
    public string bonus3 = "";
    public int bonusSymbolIndex;

    private bool found1;
    private bool found2;

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        // A new game state breaks the chain, so hits from the last spin cannot carry over.
        found1 = found2 = false;
    }

    protected override void OnScatterHit(ReelHandler reel, List<SlotSymbol> scatters)
    {
        // The pattern also turns away an empty list.
        if (IsSpinningForcedStopped || scatters is not [var first, ..] || first.SymbolIndex != bonusSymbolIndex)
            return;
        switch (reel.reelIndex)
        {
            case 1:
                found1 = true;
                Play(bonus1);
                break;
            case 2 when found1:
                found2 = true;
                Play(bonus2);
                break;
            case 3 when found2:
                Play(bonus3);
                break;
        }
    }
}
