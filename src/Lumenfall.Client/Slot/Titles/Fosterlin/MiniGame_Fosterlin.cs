namespace Lumenfall.Fosterlin;

/// <summary>The mini-game request, with the option that the player chose.</summary>
public sealed class MiniGame_Fosterlin : MiniGameRequestData
{
    public int type;
}
