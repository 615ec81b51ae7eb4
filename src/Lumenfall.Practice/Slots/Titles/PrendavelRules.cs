using Lumenfall.Tables.Slots;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// Bikes that bring two wilds to their reels in every free spin, and the fire wheel. The client takes no wallet from the
/// mini-game reply, so the wheel is decided and paid with its spin and only told afterwards.
/// </summary>
public sealed class PrendavelRules : SlotRules
{
    public const string FireWheel = "fire-wheel";

    /// <summary>The note with what the latest wheel paid, in cents.</summary>
    public const string WheelWin = "wheelWin";

    public const string SpinWin = "spinWin";

    /// <summary>The note with how many segments the latest wheel lands on before its end.</summary>
    public const string Turns = "turns";

    private const string BikeReels = "bikeReels";
    private const int End = 0;
    private const int BikeRows = 2;

    private readonly PrendavelTables tables;
    private readonly WeightedChoice segments;
    private readonly int wild;
    private readonly int scatter;

    public PrendavelRules(SlotTitle title) : base(title)
    {
        tables = title.ExtraAs<PrendavelTables>();
        segments = new WeightedChoice(tables.Steps.Select((_, segment) => segment == End ? tables.EndWeight : 1));
        (wild, scatter) = (title.IndexOf("Wild"), title.IndexOf("Highway"));
    }

    protected override IEnumerable<SlotFeature> ListFeatures() =>
        [.. base.ListFeatures(), new(FireWheel, PlayKind.MiniGame, SlotFeature.MiniGame)];

    protected override void Deal(SlotPlay play)
    {
        base.Deal(play);
        for (int reel = 0; reel < Title.Reels && play.InFreeSpins; reel++)
        {
            if (((ulong)play.State.Note(BikeReels)).Has(reel))
                play.Grid.Column(reel).Slice(play.Random.Next(play.Grid.Height(reel) - BikeRows + 1), BikeRows).Fill(wild);
        }
    }

    protected override void AwardFreeSpins(SlotPlay play, int count)
    {
        if (count > 0 && !play.InFreeSpins)
        {
            int[] reels = [.. Enumerable.Range(0, Title.Reels).Where(reel => play.Grid.CountOn(reel, scatter) > 0)];
            play.State.Notes[BikeReels] = (int)Bits.Of(reels);
        }
        base.AwardFreeSpins(play, count);
    }

    /// <summary>
    /// The fire wheel starts with its symbol on each of the three middle reels, as the rules tell and the client plays it; a
    /// grid dealt with the symbol elsewhere starts nothing that the player would never see.
    /// </summary>
    protected override void CheckMiniGame(SlotPlay play)
    {
        int fireWheel = Title.IndexOf("Fire Wheel");
        if (Enumerable.Range(1, Title.Reels - 2).All(reel => play.Grid.CountOn(reel, fireWheel) > 0))
        {
            play.Saw(SlotFeature.MiniGame);
            StartMiniGame(play, fireWheel);
        }
    }

    protected override void StartMiniGame(SlotPlay play, int symbol)
    {
        base.StartMiniGame(play, symbol);
        var notes = play.State.Notes;
        int lit = 0;
        int turns = 0;
        while (lit < tables.Ladder.Length)
        {
            int segment = segments.Pick(play.Random);
            if (segment == End && lit > 0)
                break;
            if (segment == End || lit + tables.Steps[segment] > tables.Ladder.Length)
                continue;
            notes[Turn(turns++)] = segment;
            lit += tables.Steps[segment];
        }
        notes[Turns] = turns;
        notes[SpinWin] = play.Pay;
        play.Award(notes[WheelWin] = play.State.Stake * tables.Ladder[lit - 1]);
    }

    protected override void MiniGame(SlotPlay play, int symbol)
    {
        var state = play.State;
        play.Saw(FireWheel);
        play.Reply?["minigame_index"] = new JArray(Enumerable.Range(0, state.Note(Turns)).Select(turn => state.Note(Turn(turn))).Append(End));
        play.Reply?["win_amount"] = state.Note(SpinWin) + state.Note(WheelWin);
    }

    /// <summary>The note with the segment that the latest wheel lands on at that turn, from 0.</summary>
    public static string Turn(int turn) => $"turn{turn}";
}
