using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>
/// Seven to fourteen strikers win a free game, a respin of every reel. Another follows while the count rises, up to fourteen;
/// only the last is priced.
/// </summary>
public sealed class BostrelRules(SlotTitle title) : SlotRules(title)
{
    private const int LeastFootballers = 7;
    private const int MostFootballers = 14;
    private const string LastCount = "strikers";
    private const string MoreStrikers = "more-strikers";

    /// <summary>What the last free game paid.</summary>
    public const string FreeGameWin = "freeGameWin";

    /// <summary>The free games that the running series has won: 1 at kick-off, and one more each time the strikers rose.</summary>
    public const string FreeGamesWon = "freeGamesWon";

    private readonly int striker = title.IndexOf("Striker");

    protected override IEnumerable<SlotFeature> ListFeatures() =>
        [.. base.ListFeatures(), new(SlotFeature.Respin), new(MoreStrikers, PlayKind.Respin, SlotFeature.Respin)];

    /// <summary>The free games come from reels that are richer in strikers.</summary>
    protected override void Deal(SlotPlay play)
    {
        if (play.Kind == PlayKind.Respin && play.ForcedGrid == null)
            play.Dealers.Free.Deal(play.Grid, play.Random);
        else
            base.Deal(play);
    }

    protected override void PayWins(SlotPlay play)
    {
        base.PayWins(play);
        if (play.Kind == PlayKind.Respin)
            play.State.Notes[FreeGameWin] = play.Pay;
    }

    protected override void DealExtras(SlotPlay play)
    {
        base.DealExtras(play);
        if (play.Kind != PlayKind.Respin)
            return;

        int count = play.Grid.Count(striker);
        if (count <= play.State.Note(LastCount) || count > MostFootballers)
            return;

        play.State.RespinsLeft++;
        play.State.Notes[LastCount] = count;
        play.State.Notes[FreeGamesWon] = play.State.Note(FreeGamesWon) + 1;
        play.Saw(MoreStrikers);
    }

    protected override void CheckRespins(SlotPlay play)
    {
        int count = play.Grid.Count(striker);
        if (count is < LeastFootballers or > MostFootballers)
            return;

        StartRespins(play, 1, heldReels: 0);
        play.State.Notes[LastCount] = count;
        play.State.Notes[FreeGamesWon] = 1;
    }
}
