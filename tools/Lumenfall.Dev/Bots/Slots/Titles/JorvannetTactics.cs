namespace Lumenfall.Dev;

/// <summary>Jorvannet's choice needs nothing more.</summary>
public sealed class JorvannetTactics : CarriedChoiceTactics
{
    public override bool PricesLikeServer => true;
}
