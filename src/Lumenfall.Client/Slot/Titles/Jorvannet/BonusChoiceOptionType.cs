namespace Lumenfall.Jorvannet;

/// <summary>The number by which the server knows an option of the free-game choice.</summary>
public sealed class BonusChoiceOptionType : Behaviour
{
    public int ChoiceType;
}
