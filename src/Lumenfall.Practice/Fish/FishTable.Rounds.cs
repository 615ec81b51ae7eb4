/*
 * Runs the table's cycle: BeginRound picks a boss, RunFish keeps the water stocked, BringBoss
 * sends the boss in when due, and FinishRound clears the water for a pause. RunRound advances all
 * this by comparing Time with the stored deadlines, and Wake restarts it with fish already
 * swimming. A newcomer's view of the fish comes from another player's client through ForwardFish,
 * or from the table's own records if nobody can supply it in time.
 */
using Lumenfall.Tables.Fish;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Practice.Fish;

// The rounds, and the fish that swim in them.
public sealed partial class FishTable
{
    private const int MostSpecialFish = 2;
    private const double SecondsBetweenSchools = 0.35;
    private const double SecondsToBoss = 45;
    private const double SecondsToDealtBoss = 6;
    private const double SecondsAfterBoss = 5;
    private const double SecondsBetweenRounds = 2.5;

    /// <summary>A table that wakes behaves as if its round had been on for this long.</summary>
    private const double HeadStart = 12;

    /// <summary>A slow client's fish are a little behind the server's.</summary>
    private const double Grace = 2;

    /// <summary>
    /// Seconds that a newcomer waits for another client's report before RunRound sends the table's
    /// own records.
    /// </summary>
    private const double HandOverPatience = 1;

    private readonly List<LiveFish> fish = [];
    /// <summary>
    /// Made but not yet born. They count towards Population, or a school still on its way would be
    /// ordered again.
    /// </summary>
    private readonly List<LiveFish> coming = [];
    /// <summary>
    /// In order of arrival, so the first has waited longest; RunRound relies on this when it checks
    /// only the front.
    /// </summary>
    private readonly List<(FishSeat Seat, double Since)> newcomers = [];
    private FishKind? dealtBoss;
    private bool isBossDealt;
    /// <summary>
    /// Raised before use, so the first round takes boss 0.
    /// </summary>
    private int roundNumber = -1;
    private double nextSchoolAt, bossAt, endsAt, nextRoundAt;

    /// <summary>How many fish the table keeps in the water.</summary>
    public int Population { get; set; } = 44;

    public IReadOnlyList<LiveFish> Fish => fish;

    /// <summary>False during the pause between two rounds.</summary>
    public bool IsRoundOn { get; private set; }

    public FishKind? Boss { get; private set; }

    /// <summary>Hands on what a seated client says about its fish, as far as those fish are the table's.</summary>
    internal void ForwardFish(JArray entries)
    {
        // Json.NET reads ordinary whole numbers as long, so an id or index of another type is
        // dropped, as is a fish that the table no longer has or knows as another kind.
        var known = entries.Where(entry => entry is JObject && entry["fishData"] is JObject record && IsLive(record)).ToList();
        foreach (var (seat, _) in newcomers)
            SendFish(seat, known);
        // Without this, RunRound would send them the table's records as well once their patience
        // ran out.
        newcomers.Clear();

        bool IsLive(JObject record) =>
            record["id"] is JValue { Value: long id } && record["index"] is JValue { Value: long index }
            && fish.Exists(live => live.Id == id && ReferenceEquals(live.Kind, Title.Cast.ElementAtOrDefault((int)index)));
    }

    private static void SendFish(FishSeat seat, IEnumerable<object> fishPositions) =>
        seat.Peer!.Emit("CurrentFishesPositions", ServerJson.Write(new { isForAdmin = false, fishPositions }));

    /// <summary>
    /// Fish past their end stay in the list for the grace period, but a newcomer is not shown them.
    /// </summary>
    private void SendOwnRecords(FishSeat seat) =>
        SendFish(seat, fish.Where(live => live.EndsAt > Time).Select(live => new { fishData = live.Describe(Time) }));

    private void ShowRoundTo(FishSeat newcomer)
    {
        if (!IsRoundOn)
            return;

        newcomer.Peer!.Emit("Round", ServerJson.Write(new { bossIndex = Boss!.Boss!.Index, isNewRound = false }));
        // A player who is still waiting for the fish cannot report them, so those in newcomers are
        // passed over.
        var witness =
            Players.FirstOrDefault(seat => seat.Peer != null && seat != newcomer && !newcomers.Exists(other => other.Seat == seat));
        if (witness == null)
        {
            SendOwnRecords(newcomer);
            return;
        }

        newcomers.Add((newcomer, Time));
        witness.Peer!.Emit("CurrentFishesPositions", ServerJson.Write(new { isForAdmin = true }));
    }

    private void Wake()
    {
        // Clears what is left of the old round. BeginRound follows at once, so the usual pause is
        // skipped.
        FinishRound();
        BeginRound();
        nextSchoolAt = Time - HeadStart;
        // Replays the last 12 seconds in steps of 0.35, which is 35 calls, though schools stop
        // coming while Population is reached. Only the fish get this head start: the boss still
        // counts from now.
        for (double time = nextSchoolAt; time < Time; time += SecondsBetweenSchools)
            RunFish(time);
    }

    private void RunRound()
    {
        while (newcomers is [var (seat, since), ..] && Time > since + HandOverPatience)
        {
            SendOwnRecords(seat);
            newcomers.RemoveAt(0);
        }

        if (!IsRoundOn)
        {
            if (Time >= nextRoundAt)
                BeginRound();
            return;
        }

        if (module.Wanted(Title.Name) is { } feature)
            Deal(feature);
        RunFish(Time);
        if (Time >= bossAt)
            BringBoss();

        // A round waits for the weapons that were won in it.
        if (Time >= endsAt && !Array.Exists(seats, static seat => seat?.Weapon != null))
            FinishRound();
    }

    private void Deal(string feature)
    {
        // A request that matches no special fish or boss, such as "bullet-kill", is left untaken
        // here.
        if (Title.Cast.FirstOrDefault(kind =>
            (kind.IsSpecial || kind.Boss != null) && FishFeatures.Of(kind) == feature) is not { } wanted)
            return;

        if (wanted.Boss != null && module.Take(Title.Name, feature))
        {
            // Kept through the pause until BeginRound uses it.
            dealtBoss = wanted;
            FinishRound();
        }
        else if (!fish.Exists(live => live.IsReserved && live.Kind.Grants == wanted.Grants))
        {
            // The deal is not taken here, so the next tick sees it again. The check for a reserved
            // fish with the same Grants stops a new one from coming each time, yet lets another
            // follow if this one leaves unkilled.
            Spawn(spawner.Single(wanted, Time)).IsReserved = true;
        }
    }

    private void BeginRound()
    {
        var bosses = Title.Bosses.ToList();
        // A dealt boss skips the increment, so the rotation resumes where it was. With three
        // bosses, rounds 0 to 3 bring bosses 0, 1, 2 and 0.
        Boss = dealtBoss ?? bosses[++roundNumber % bosses.Count];
        isBossDealt = dealtBoss != null;
        dealtBoss = null;
        bossAt = Time + (isBossDealt ? SecondsToDealtBoss : SecondsToBoss);
        // Unknown until BringBoss has a boss whose lifetime it can read, so the round cannot end
        // before then.
        endsAt = double.PositiveInfinity;
        IsRoundOn = true;
        Tell("Round", new { bossIndex = Boss.Boss!.Index, isNewRound = true });
    }

    private void FinishRound()
    {
        IsRoundOn = false;
        nextRoundAt = Time + SecondsBetweenRounds;
        fish.Clear();
        coming.Clear();
        newcomers.Clear();
        // RunRound waits for won weapons, but Deal and Wake end a round without waiting, so a seat
        // may still hold one.
        foreach (var seat in Players)
            Settle(seat);
        Tell("RoundFinished", new { });
    }

    private void BringBoss()
    {
        // Keeps RunRound from bringing a second boss in the same round.
        bossAt = double.PositiveInfinity;
        Tell("BossFish", new { index = Boss!.Boss!.Index });
        var boss = Spawn(spawner.Boss(Boss, Time));
        boss.IsReserved = isBossDealt;
        endsAt = boss.EndsAt + Grace;
    }

    private void RunFish(double time)
    {
        // Backwards, so that a removal does not shift entries still to be visited.
        for (int i = fish.Count - 1; i >= 0; i--)
        {
            if (time > fish[i].EndsAt + Grace)
                fish.RemoveAt(i);
        }

        // Checked before the school is drawn, so the total can overshoot: 43 fish and a school of
        // 5 make 48.
        if (time >= nextSchoolAt && fish.Count + coming.Count < Population)
        {
            // Set before the draw, so a special fish that is turned down still uses up this turn.
            nextSchoolAt = time + SecondsBetweenSchools;
            var kind = FishRules.DrawFish(Title, Dice);
            if (!kind.IsSpecial || fish.Count(live => live.Kind.IsSpecial) < MostSpecialFish)
                coming.AddRange(spawner.School(kind, time));
        }

        for (int i = coming.Count - 1; i >= 0; i--)
        {
            // The later ranks of a school wait here until their own birth times.
            if (coming[i].BornAt > time)
                continue;

            Spawn(coming[i]);
            coming.RemoveAt(i);
        }
    }

    private LiveFish Spawn(LiveFish born)
    {
        fish.Add(born);
        // Described as of the present, even when Wake is replaying an earlier time.
        Tell("SpawnFish", born.Describe(Time));
        return born;
    }
}
