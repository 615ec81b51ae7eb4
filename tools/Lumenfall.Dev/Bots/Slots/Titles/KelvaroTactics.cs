using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// Compares the money bags, the prize wheel's stop and the bonus's win popup with the server's prize. The bag picked shows its
/// amount first, and the others show the rest of the server's bags after it.
/// </summary>
public sealed class KelvaroTactics : SlotTactics
{
    private const string Bags = "Money Bags/Panel";
    private const string WinPopup = "Win Popup";
    private const string Stand = "Prize Wheel/Stand";
    private const string Highlight = "wheel-highlight";
    private const float Turn = 360;

    /// <summary>How far from a segment's middle a stopped wheel may stand, in segments.</summary>
    private const float OffMiddle = 0.01f;

    /// <summary>The bags whose amount shows, in the order in which they appeared.</summary>
    private readonly List<string> opened = [];

    private readonly SettlingFigure winPopup;

    private bool wheelChecked;

    public KelvaroTactics() => winPopup = new SettlingFigure(this, "the bonus's win popup");

    public override bool Advance()
    {
        // The amount counts up while the popup opens, so the one that it showed last is the one it settled on.
        winPopup.Look(Player.ReadNumber($"{WinPopup}/Panel"), () => Seat.State.Note(KelvaroRules.BonusWin));
        if (Seat.Screen.IsGone)
        {
            opened.Clear();
            return false;
        }

        CheckBags();
        CheckWheel();
        return false;
    }

    private void CheckBags()
    {
        if (!Player.Shows(Bags))
        {
            opened.Clear();
            return;
        }
        if (opened.Count == KelvaroTables.BagsOnShow)
            return;

        var state = Seat.State;
        long Cents(string note) => (long)state.Note(note) * state.Stake;
        var amounts = Enumerable.Range(0, KelvaroTables.BagsOnShow)
            .Select(bag => (Bag: $"Bag{bag}", Amount: Player.ReadNumber($"{Bags}/Bag{bag}/Amount"))).ToList();
        foreach (var (bag, amount) in amounts.Where(bag => bag.Amount != null && !opened.Contains(bag.Bag)))
        {
            if (opened.Count == 0)
                Player.Check("the money bag picked", (long)amount!, Cents(KelvaroRules.Prize));
            opened.Add(bag);
        }
        if (opened.Count < KelvaroTables.BagsOnShow)
            return;

        string Listed(IEnumerable<long> bags) => string.Join(", ", bags.Order());
        Player.Check("the money bags", Listed(amounts.Select(bag => (long)bag.Amount!)),
            Listed(Enumerable.Range(0, KelvaroTables.BagsOnShow).Select(place => Cents(KelvaroRules.BagOnShow(place)))));
    }

    /// <summary>
    /// Once the wheel has stopped, its highlight shows, and the prize painted on the segment under the needle is the server's.
    /// The prizes are painted into the face's picture, segment 0 clockwise of the needle at the top and the rest clockwise, so
    /// the angle at which the face is drawn tells which stands there.
    /// </summary>
    private void CheckWheel()
    {
        var stand = Player.Find(Stand);
        bool stopped = stand != null && stand.Children.Any(node => node.Name.EndsWith(Highlight, StringComparison.Ordinal) && Player.IsShown(node));
        if (!stopped)
        {
            wheelChecked = false;
            return;
        }
        if (wheelChecked || stand!.Find("Wheel/Disc") is not { } face)
            return;

        wheelChecked = true;
        int segments = KelvaroTables.Wheel.Count;
        float turned = (face.WorldAngle % Turn + Turn) % Turn / Turn * segments;
        int segment = (int)MathF.Floor(turned) % segments;
        Player.Check("the prize wheel's needle being in the middle of a segment", Math.Abs(turned - segment - 0.5f) < OffMiddle, true);
        Player.Check("the prize wheel's stop", Painted(KelvaroTables.Wheel[segment]), Painted(Seat.State.Note(KelvaroRules.Prize)));
    }

    /// <summary>What a segment of the wheel reads.</summary>
    private static string Painted(int prize) => prize == KelvaroTables.FreeGames ? "FREE GAMES" : $"x{prize}";
}
