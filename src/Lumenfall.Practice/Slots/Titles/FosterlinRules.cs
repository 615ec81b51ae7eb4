using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

/// <summary>Batches of free games that the player chooses. Each game draws one of its batch's three multipliers.</summary>
public sealed class FosterlinRules(SlotTitle title) : CarriedChoiceRules(title)
{
    private const string MultiplierSet = "multiplierSet";

    /// <summary>The multiplier that the last free game drew.</summary>
    public const string GameMultiplier = "gameMultiplier";

    private readonly FosterlinTables.Option[] options = title.ExtraAs<FosterlinTables>().Options;
    private readonly WeightedChoice multipliers = new(title.ExtraAs<FosterlinTables>().MultiplierWeights);

    protected override void SetTerms(SlotPlay play)
    {
        base.SetTerms(play);
        if (play.InFreeSpins)
            play.Terms.Multiplier = play.State.Notes[GameMultiplier] = options[play.State.Note(MultiplierSet)].Multipliers[multipliers.Pick(play.Random)];
        play.Reply?["multiplierIndex"] = new JArray(play.Terms.Multiplier);
    }

    protected override int SpinsChosen(SlotPlay play)
    {
        int choice = play.Choice("type", 1, options.Length + 1) - 1;
        bool isMystery = choice == options.Length;
        if (isMystery)
            play.Saw(Mystery);

        // The mystery draws its games and its multipliers apart.
        int Option() => isMystery ? play.Random.Next(options.Length) : choice;
        int games = options[Option()].Games;
        play.State.Notes[MultiplierSet] = Option();
        play.Reply?["miniGameData"] = new JObject { ["freeGameCount"] = games };
        return games;
    }

    // Gifted games have no choice behind them, and so play with the first option's multipliers.
    protected override void EndFreeSpins(TitleState state)
    {
        base.EndFreeSpins(state);
        state.Notes.Remove(MultiplierSet);
    }
}
