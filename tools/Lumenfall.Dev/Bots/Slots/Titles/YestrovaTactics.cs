using System.Globalization;
using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>The pantry's picks are scripted so that the first cheese found three times is the one that the server chose.</summary>
public sealed class YestrovaTactics : SlotTactics
{
    private const string Found = "pick-";
    private const string Dimmed = "pick-dim-";

    private const int Triple = 3;

    private bool compared;

    public override bool Advance()
    {
        if (Seat.Screen.IsGone || Seat.IsApart)
            return false;

        if (Player.Find("Cheeses") is not { } board)
        {
            compared = false;
            return false;
        }

        var triple = Found3Times(board);
        if (!compared && triple is { } picture)
        {
            Player.Check("the cheese found three times", picture, Seat.State.Note(YestrovaRules.WinningCheese));
            compared = true;
        }

        return false;
    }

    /// <summary>The picture that the shown, undimmed cheeses hold three times, if one does.</summary>
    private static int? Found3Times(Node board)
    {
        var found = board.GetAllInChildren<Image>()
            .Where(image => image.Enabled && Player.IsShown(image.Node))
            .Select(image => Path.GetFileName(image.Sprite?.Name ?? ""))
            .Where(name => name.StartsWith(Found, StringComparison.Ordinal) && !name.StartsWith(Dimmed, StringComparison.Ordinal))
            .GroupBy(name => name)
            .FirstOrDefault(group => group.Count() >= Triple);
        return found is null ? null : int.Parse(found.Key[Found.Length..], CultureInfo.InvariantCulture);
    }
}
