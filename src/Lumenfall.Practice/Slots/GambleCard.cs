namespace Lumenfall.Practice.Slots;

/// <summary>A card of the gamble, or a guess at one. A guess with the number "None" is at the side alone.</summary>
public sealed record GambleCard(string Side, string Number)
{
    public const string NoNumber = "None";

    public static readonly string[] Sides = ["Left", "Right"];
    public static readonly string[] Numbers = ["One", "Two"];

    public bool Wins(GambleCard guess) => guess.Side == Side && (guess.Number == NoNumber || guess.Number == Number);
}
