using Lumenfall.Tables.Slots;
using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// The lotus pick: the lotus picked first shows how many the pond opens, the pond's lotuses show the animals that the server
/// dealt, its counters count those picks, and the result popup shows what the server paid.
/// </summary>
public sealed class EvradineTactics : SlotTactics
{
    private const string PickOne = "Pick One";
    private const string PickNumber = "Number";
    private const string Pond = "Animals";
    private const string PondLotus = "Pond";
    private const string Animal = "Animal";
    private const string PicksLeft = "Animals/Panel/PICKS LEFT";
    private const string PicksPlayed = "Animals/Panel/PICKS PLAYED";
    private const string Result = "Lotus Result/Panel/Value";

    private bool pickChecked;
    private bool pondChecked;

    /// <summary>What the pond's counters showed first and last while it was up, and the picks that the server dealt it.</summary>
    private (long FirstLeft, long Left, long Played, long Dealt)? counters;

    private readonly SettlingFigure result;

    public EvradineTactics() => result = new SettlingFigure(this, "the lotus pond's result popup");

    public override bool Advance()
    {
        // The amount counts up while the popup opens, so the one that it showed last is the one it settled on.
        result.Look(Player.ReadNumber(Result), () => Seat.State.Note(EvradineRules.LotusWin));
        if (Seat.Screen.IsGone || Seat.IsApart)
            return false;

        var state = Seat.State;
        CheckPickOne(state);
        CheckPond(state);
        return false;
    }

    /// <summary>The lotus picked opens alone before the others show their decoys.</summary>
    private void CheckPickOne(TitleState state)
    {
        var numbers = Player.Find(PickOne) is { } board
            ? Player.Labels(board).FindAll(label => label.Node.Name == PickNumber)
            : [];
        if (numbers.Count == 0)
            pickChecked = false;
        else if (numbers.Count == 1 && !pickChecked)
        {
            Player.Check("the lotus picked first", (long)(Player.NumberIn(numbers[0].PlainText) ?? 0), (long)state.Note(EvradineRules.PicksDealt));
            pickChecked = true;
        }
    }

    private void CheckPond(TitleState state)
    {
        int[] found = [.. Enumerable.Range(0, EvradineTables.Animals).Select(animal => state.Note(EvradineRules.AnimalFound + animal))];
        if (Player.ReadNumber(PicksLeft) is { } left && Player.ReadNumber(PicksPlayed) is { } played)
        {
            counters = (counters?.FirstLeft ?? (long)left, (long)left, (long)played, found.Sum());
            var pond = Player.Find(Pond);
            if (left == 0 && !pondChecked && pond != null)
            {
                // Once every pick is open and before the rest of the pond shows its decoys, the animals shown are the server's.
                var shown = new int[EvradineTables.Animals];
                foreach (var lotus in Below(pond).Where(node => node.Name.StartsWith(PondLotus, StringComparison.Ordinal)))
                {
                    foreach (var node in lotus.Children)
                    {
                        if (node.Name.StartsWith(Animal, StringComparison.Ordinal) && int.TryParse(node.Name[Animal.Length..], out int animal)
                            && animal < shown.Length && Player.IsShown(node))
                            shown[animal]++;
                    }
                }

                if (shown.Sum() == found.Sum())
                {
                    Player.Check("the lotus pond's animals, found of each,", string.Join(" ", shown), string.Join(" ", found));
                    pondChecked = true;
                }
            }
        }
        else if (counters is var (firstLeft, lastLeft, lastPlayed, dealt))
        {
            // By the time the counters have gone, the next round may have begun.
            Player.Check("the lotus pond's picks left, at the start,", firstLeft, dealt);
            Player.Check("the lotus pond's picks left, at the end,", lastLeft, 0L);
            Player.Check("the lotus pond's picks played", lastPlayed, dealt);
            counters = null;
            pondChecked = false;
        }
    }

    private static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(child => Below(child).Prepend(child));
}
