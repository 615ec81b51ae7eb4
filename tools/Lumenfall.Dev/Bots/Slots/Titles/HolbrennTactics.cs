/*
 * Checks the flower wheels and their win popup on screen against the notes in the seat's state.
 * Each Advance looks at the wheels first, then the popup. A wheel or popup is compared once per
 * showing, and becomes due again when a look finds its text empty or its panel missing.
 */
using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>Compares what each stopped flower wheel shows, and the flower win popup's sum, with the server's draw.</summary>
public sealed class HolbrennTactics : SlotTactics
{
    private const string Popup = "Flower Win/Panel";
    private const int MostWheels = 3;

    /// <summary>The wheels and the popup are each compared once while they show.</summary>
    private readonly HashSet<int> wheelsChecked = [];
    private bool popupChecked;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone)
            return false;

        var state = Seat.State;
        for (int wheel = 0; wheel < MostWheels; wheel++)
        {
            string shown = Player.Read($"Flower Wheels/Flower Wheel {wheel}/Result");
            if (shown == "")
                wheelsChecked.Remove(wheel);
            else if (wheelsChecked.Add(wheel))
                Player.Check($"flower wheel {wheel + 1}", shown, $"X{state.Note(HolbrennRules.FlowerWheel(wheel))}");
        }

        if (Player.Find(Popup) is not { } popup)
        {
            popupChecked = false;
            return false;
        }

        var texts = Player.Labels(popup).ConvertAll(label => label.PlainText);
        // The popup's texts are read as one sequence, the multiplier following "x" and the win
        // following "=". Until a text follows "=", popupChecked stays false, so a later look tries
        // again.
        int times = texts.IndexOf("x"), equals = texts.IndexOf("=");
        if (popupChecked || times < 0 || equals < 0 || equals + 1 >= texts.Count)
            return false;

        popupChecked = true;
        int[] values = [.. Enumerable.Range(0, MostWheels).Select(wheel => state.Note(HolbrennRules.FlowerWheel(wheel)))];
        // Wheels noted as zero are left out: notes 2, 0 and 3 expect "X2 X3" and multiplier 5.
        values = [.. values.Where(value => value > 0)];
        Player.Check("the flower win popup's wheels", string.Join(" ", texts.Where(text => text.Length > 1 && text[0] == 'X')),
            string.Join(" ", values.Select(value => $"X{value}")));
        Player.Check("the flower win popup's multiplier", texts[times + 1], $"{values.Sum()}");
        Player.Check("the flower win popup's win", (long?)Player.NumberIn(texts[equals + 1]), state.Note(HolbrennRules.FlowerWin));
        return false;
    }
}
