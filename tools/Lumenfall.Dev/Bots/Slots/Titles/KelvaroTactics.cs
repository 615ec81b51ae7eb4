using Lumenfall.Practice.Slots;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// Compares the money bags and the bonus's win popup with the server's prize. The bag picked shows its amount first, and the
/// others show the rest of the server's bags after it.
/// </summary>
public sealed class KelvaroTactics : SlotTactics
{
    private const string Bags = "Money Bags/Panel";
    private const string WinPopup = "Win Popup";

    /// <summary>The bags whose amount shows, in the order in which they appeared.</summary>
    private readonly List<string> opened = [];

    private readonly SettlingFigure winPopup;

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
}
