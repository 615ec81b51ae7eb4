namespace Lumenfall;

/// <summary>The label that shows one jackpot's value in the lobby.</summary>
public class JackpotText : Behaviour
{
    public HomeScreenController.JackpotTextType type;
    public Label jackpotText = null!;

    public void SetText(string text) => jackpotText.Text = text;

    public HomeScreenController.JackpotTextType GetJackPotType() => type;
}
