using Lumenfall.Tables.Slots;
using Lumenfall.Practice.Slots;

namespace Lumenfall.Dev;

/// <summary>
/// The lotus pick: the lotus picked first shows how many the pond opens, and keeps it once the others show decoys near it; the
/// pond's lotuses show the animals that the server dealt, its counters count those picks, and the result popup shows what the
/// server paid.
/// </summary>
public sealed class EvradineTactics : SlotTactics
{
    private const string PickOne = "Pick One";
    private const string PickNumber = "Number";
    private const string FirstLotus = "Lotus";

    /// <summary>How far below and above the picks a decoy may lie.</summary>
    private const int DecoyBelow = 4, DecoyAbove = 3;

    private const string Near = "near";
    private const string Pond = "Animals";
    private const string PondLotus = "Pond";
    private const string Animal = "Animal";
    private const string PicksLeft = "Animals/Panel/PICKS LEFT";
    private const string PicksPlayed = "Animals/Panel/PICKS PLAYED";
    private const string Result = "Lotus Result/Panel/Value";

    private bool pickChecked;
    private bool decoysChecked;

    /// <summary>The lotus that opened alone, the one picked.</summary>
    private string? picked;
    private bool pondChecked;
    private bool restChecked;

    /// <summary>The pond's lotuses that the picks opened, by name.</summary>
    private readonly HashSet<string> pickedInPond = [];

    /// <summary>What the pond's counters showed first and last while it was up, and the picks that the server dealt it.</summary>
    private (long FirstLeft, long Left, long Played, long Dealt)? counters;

    private readonly SettlingFigure result;

    /// <summary>Evradine lights the reels for yin yangs of the middle reels and for fortune cats by a rule of its own.</summary>
    public override bool GlowsAsEngine => false;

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

    /// <summary>
    /// The lotus picked opens alone before the others show their decoys, each drawn near the picks, and it keeps its number
    /// while they show.
    /// </summary>
    private void CheckPickOne(TitleState state)
    {
        var board = Player.Find(PickOne);
        var numbers = board != null ? Player.Labels(board).FindAll(label => label.Node.Name == PickNumber) : [];
        long picks = state.Note(EvradineRules.PicksDealt);
        if (numbers.Count == 0)
        {
            (pickChecked, decoysChecked, picked) = (false, false, null);
        }
        else if (numbers.Count == 1 && !pickChecked)
        {
            Player.Check("the lotus picked first", (long)(Player.NumberIn(numbers[0].PlainText) ?? 0), picks);
            pickChecked = true;
            picked = numbers[0].Node.Parent?.Name;
        }
        else if (numbers.Count > 1 && !decoysChecked && picked != null && numbers.Count == Lotuses(board!))
        {
            decoysChecked = true;
            var others = numbers.FindAll(label => label.Node.Parent?.Name != picked);
            if (numbers.Find(label => label.Node.Parent?.Name == picked) is { } kept)
                Player.Check("the lotus picked first, once the decoys show,", (long)(Player.NumberIn(kept.PlainText) ?? 0), picks);

            string IsNear(Label decoy) =>
                Player.NumberIn(decoy.PlainText) is { } number && number >= picks - DecoyBelow && number <= picks + DecoyAbove
                    ? Near : decoy.PlainText;
            Player.Check(
                $"the decoys beside {picks} picks (each from {picks - DecoyBelow} to {picks + DecoyAbove})",
                string.Join(", ", others.Select(IsNear)), string.Join(", ", others.Select(_ => Near)));
        }
    }

    private int Lotuses(Node board) =>
        Below(board).Count(node => node.Name.StartsWith(FirstLotus, StringComparison.Ordinal) && Player.IsShown(node));

    private void CheckPond(TitleState state)
    {
        int[] found = [.. Enumerable.Range(0, EvradineTables.Animals).Select(animal => state.Note(EvradineRules.AnimalFound + animal))];
        if (Player.ReadNumber(PicksLeft) is { } left && Player.ReadNumber(PicksPlayed) is { } played)
        {
            counters = (counters?.FirstLeft ?? (long)left, (long)left, (long)played, found.Sum());
            var pond = Player.Find(Pond);
            if (left == 0 && pond != null)
                CheckPondAnimals(ShownAnimals(pond), found);
        }
        else if (counters is var (firstLeft, lastLeft, lastPlayed, dealt))
        {
            // By the time the counters have gone, the next round may have begun.
            Player.Check("the lotus pond's picks left, at the start,", firstLeft, dealt);
            Player.Check("the lotus pond's picks left, at the end,", lastLeft, 0L);
            Player.Check("the lotus pond's picks played", lastPlayed, dealt);
            if (pondChecked)
                Player.Check("whether the lotus pond showed the animals of its other lotuses", restChecked, true);
            counters = null;
            (pondChecked, restChecked) = (false, false);
            pickedInPond.Clear();
        }
    }

    /// <summary>
    /// Once every pick is open and before the rest of the pond shows its decoys, the animals shown are the server's. Then each
    /// other lotus shows one animal of its own, and the picked ones keep theirs.
    /// </summary>
    private void CheckPondAnimals(Dictionary<string, List<int>> shown, int[] found)
    {
        string Counted(IEnumerable<List<int>> lotuses)
        {
            var each = new int[EvradineTables.Animals];
            foreach (int animal in lotuses.SelectMany(animals => animals))
                each[animal]++;
            return string.Join(" ", each);
        }

        int open = shown.Values.Sum(animals => animals.Count);
        if (!pondChecked && open == found.Sum())
        {
            Player.Check("the lotus pond's animals, found of each,", Counted(shown.Values), string.Join(" ", found));
            pondChecked = true;
            pickedInPond.UnionWith(shown.Where(lotus => lotus.Value.Count > 0).Select(lotus => lotus.Key));
        }
        else if (pondChecked && !restChecked && shown.Values.All(animals => animals.Count > 0))
        {
            restChecked = true;
            Player.Check(
                "the lotus pond's picked animals, once the rest show theirs,",
                Counted(shown.Where(lotus => pickedInPond.Contains(lotus.Key)).Select(lotus => lotus.Value)), string.Join(" ", found));
            var rest = shown.Where(lotus => !pickedInPond.Contains(lotus.Key)).ToList();
            Player.Check(
                "the animals that each of the pond's other lotuses shows",
                string.Join(" ", rest.Select(lotus => lotus.Value.Count)), string.Join(" ", rest.Select(_ => 1)));
        }
    }

    /// <summary>The animals that each of the pond's lotuses shows, by the lotus's name.</summary>
    private static Dictionary<string, List<int>> ShownAnimals(Node pond)
    {
        Dictionary<string, List<int>> shown = [];
        foreach (var lotus in Below(pond).Where(node => node.Name.StartsWith(PondLotus, StringComparison.Ordinal)))
        {
            shown[lotus.Name] = [];
            foreach (var node in lotus.Children)
            {
                if (node.Name.StartsWith(Animal, StringComparison.Ordinal) && int.TryParse(node.Name[Animal.Length..], out int animal)
                    && animal < EvradineTables.Animals && Player.IsShown(node))
                    shown[lotus.Name].Add(animal);
            }
        }

        return shown;
    }

    private static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(child => Below(child).Prepend(child));
}
