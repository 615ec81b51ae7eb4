namespace Lumenfall;

/// <summary>Makes scatters and the symbols that start a bonus bounce as their reel lands.</summary>
public sealed class TriggerLanding : Behaviour
{
    /// <summary>The symbols that bounce although they are no scatters.</summary>
    public List<int> symbolIndexes = [];

    protected override void OnEnable() => Events.Reel.OnScatterHit.AddListener(OnScatterHit);

    protected override void OnDisable() => Events.Reel.OnScatterHit.RemoveListener(OnScatterHit);

    private void OnScatterHit(ReelHandler reel, List<SlotSymbol> scatters)
    {
        for (int row = 0; reel.GetVisibleSymbol(row) is { } symbol; row++)
        {
            if (scatters.Contains(symbol) || symbolIndexes.Contains(symbol.SymbolIndex))
                symbol.PlayAnimation(SymbolClips.Land, 0, false);
        }
    }
}
