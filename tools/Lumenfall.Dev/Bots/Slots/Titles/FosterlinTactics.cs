namespace Lumenfall.Dev;

/// <summary>Every free game is priced once, with the multiplier of its reply.</summary>
public sealed class FosterlinTactics : CarriedChoiceTactics
{
    public override bool PricesLikeServer => true;
}
