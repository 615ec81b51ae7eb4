using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// One request as the rules see it: what was asked, the player's state, and what comes of it. A simulation reuses it.
/// </summary>
public sealed class SlotPlay
{
    public SlotPlay(SlotRules rules, TitleState state, Random random)
    {
        State = state;
        Random = random;
        Dealers = rules.Dealers;
        Grid = new SlotGrid(rules.Title.ReelHeights);
        Landed = new SlotGrid(rules.Title.ReelHeights);
        Terms = new PayTerms(rules.Title);
        Evaluator = new WinEvaluator(rules.Title, Grid, Terms, win => rules.Price(this, win));
    }

    public TitleState State { get; }

    public Random Random { get; }

    public Dealers Dealers { get; set; }

    public PlayKind Kind { get; private set; }

    /// <summary>The request's body; null in a simulation.</summary>
    public JObject? Request { get; init; }

    /// <summary>Members to add to the reply's data; null in a simulation, so write <c>play.Reply?["key"] = value</c>.</summary>
    public JObject? Reply { get; init; }

    /// <summary>A grid to land in place of a dealt one.</summary>
    public int[]? ForcedGrid { get; init; }

    /// <summary>The grid that the reels stop on, which the reply carries.</summary>
    public SlotGrid Landed { get; }

    /// <summary>The grid as features change it, which is what pays.</summary>
    public SlotGrid Grid { get; }

    public PayTerms Terms { get; }

    public WinEvaluator Evaluator { get; }

    /// <summary>The wins of the latest evaluation.</summary>
    public List<Win> Wins => Evaluator.Wins;

    /// <summary>Cents that this play has won so far.</summary>
    public int Pay { get; private set; }

    /// <summary>Whether a series of free spins was running when the play began.</summary>
    public bool InFreeSpins { get; private set; }

    /// <summary>Free spins that this play awarded.</summary>
    public int Awarded { get; set; }

    /// <summary>The names of the features that happened.</summary>
    public List<string> Features { get; } = [];

    public void Begin(PlayKind kind)
    {
        Kind = kind;
        Pay = 0;
        Awarded = 0;
        InFreeSpins = State.InFreeSpins();
        Features.Clear();
        Wins.Clear();
        Evaluator.Found.Clear();
    }

    public void Award(int cents)
    {
        Pay += cents;
        State.RoundWin += cents;
    }

    public void Saw(string feature)
    {
        if (!Features.Contains(feature))
            Features.Add(feature);
    }

    public bool IsIn(SpinScope scope) => scope == SpinScope.Always || InFreeSpins == (scope == SpinScope.FreeSpin);

    /// <summary>Reads a switch of the request, sent as true or as 1. It is off in a simulation.</summary>
    public bool Flag(string name) => Request?[name]?.ToString() is "True" or "1";

    /// <summary>Reads the player's choice among numbered options. A simulation chooses at random.</summary>
    public int Choice(string name, int first, int last)
    {
        if (Request == null)
            return Random.Next(first, last + 1);

        bool isOption = int.TryParse(Request[name]?.ToString(), out int choice) && choice >= first && choice <= last;
        Refusal.Unless(isOption, $"The {name} must be from {first} to {last}.");
        return choice;
    }
}
