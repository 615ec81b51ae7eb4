namespace Lumenfall;

/// <summary>The groups of contexts that the slot's components tell apart.</summary>
public static class ContextRules
{
    /// <summary>Paid and free spins: their grids are priced and may trigger features.</summary>
    public static bool PaysWins(this Context context) => context is Context.Main or Context.FreeSpin;

    public static bool SpinsReels(this Context context) => context is Context.Main or Context.FreeSpin or Context.ReSpin;

    /// <summary>Free spins and respins, which cost nothing and are resumed after a login.</summary>
    public static bool IsFreeRound(this Context context) => context is Context.FreeSpin or Context.ReSpin;
}
