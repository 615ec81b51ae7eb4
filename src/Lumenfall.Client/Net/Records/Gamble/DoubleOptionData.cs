namespace Lumenfall;

/// <summary>A gamble pick, or the card that was drawn.</summary>
public class DoubleOptionData
{
    public OptionSide side;
    public OptionNumber optionNumber;
}
