using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// Free spins that the player chooses in a mini game. A trigger that lands during them is carried forward, and one that was
/// carried is spent on a new choice whenever the spins run out.
/// </summary>
public abstract class CarriedChoiceRules(SlotTitle title) : SlotRules(title)
{
    /// <summary>A trigger during free spins.</summary>
    public const string Carried = "carried";

    /// <summary>The last free spin opens a choice that was carried.</summary>
    public const string CarriedChoice = "carried-choice";

    /// <summary>The player chooses the option whose spins the server draws.</summary>
    public const string Mystery = "mystery";

    /// <summary>Stands for the spins left in the login reply while a choice is due.</summary>
    private const int ChoiceDueMarker = 9999;

    public override void Resume(TitleState state)
    {
        if (state.MiniGameSymbol == null)
            base.Resume(state);
    }

    public override PendingGame? Pending(TitleState state)
    {
        if (state.MiniGameSymbol == null)
            return base.Pending(state) is { } series ? series with { MiniGameCount = state.Note(Carried) } : null;

        // The client takes up a choice only as a part of free spins, so one more spin is pretended.
        var oneSpinLeft = state.Copy();
        oneSpinLeft.FreeSpins++;
        return base.Pending(oneSpinLeft)! with { FreeSpinsLeft = ChoiceDueMarker, MiniGameCount = state.Note(Carried) + 1 };
    }

    /// <summary>Reads the player's choice, writes the title's part of the reply and returns the spins that it awards.</summary>
    protected abstract int SpinsChosen(SlotPlay play);

    protected override IEnumerable<SlotFeature> ListFeatures() =>
    [
        .. base.ListFeatures(),
        new(SlotFeature.FreeSpins, PlayKind.MiniGame, SlotFeature.MiniGame),
        new(Mystery, PlayKind.MiniGame, SlotFeature.MiniGame),
        InFreeSpins(Carried),
    ];

    protected override void CheckMiniGame(SlotPlay play)
    {
        base.CheckMiniGame(play);
        var state = play.State;
        if (!play.InFreeSpins || state.FreeSpinsLeft() > 0 || state.Note(Carried) == 0)
            return;

        state.Notes[Carried]--;
        state.MiniGameSymbol = Title.IndexOf(Title.MiniGames[0].Symbol);
        play.Saw(CarriedChoice);
    }

    protected override void StartMiniGame(SlotPlay play, int symbol)
    {
        if (!play.InFreeSpins)
        {
            base.StartMiniGame(play, symbol);
            return;
        }

        play.State.Notes[Carried] = play.State.Note(Carried) + 1;
        play.Saw(Carried);
    }

    protected override void MiniGame(SlotPlay play, int symbol) => AwardFreeSpins(play, SpinsChosen(play));

    protected override void EndFreeSpins(TitleState state)
    {
        base.EndFreeSpins(state);
        state.Notes.Remove(Carried);
    }
}
