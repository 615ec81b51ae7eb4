namespace Lumenfall.Jorvannet;

/// <summary>The request that tells the server which option the player chose.</summary>
public sealed class FreeGameBonus_Jorvannet : MiniGameRequestData
{
    public int type;
    public int symbol_index;
}
