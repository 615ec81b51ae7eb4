namespace Lumenfall.Mirrowen;

/// <summary>Passes the events of a queen's animation on to the queen step.</summary>
public sealed class MirrowenAnimationEventScript : Behaviour
{
    public FreeSpinQueenHandler? freeSpinQueenHandler;

    /// <summary>The light behind the queen's reel, shown during free spins.</summary>
    public Node? BackReelObject;

    public void OnQueenArrowAnimationComplete()
    {
        BackReelObject?.Active = true;
        freeSpinQueenHandler?.OnQueenFireArrowAnimationComplete();
    }

    public void OnQueenIdleAnimationStart() => freeSpinQueenHandler?.onFreeSpinAnimationStop();

    public void StartWoodenParticles() => freeSpinQueenHandler?.StartWoodenParticles();
}
