/*
 * Covers two bonuses run by the same handler: a board on which a hat and a hammer move round a
 * ring of values, and a popup of safes. The planner test drives the board's data directly and
 * takes the plan from an event. The other tests go through Start, which registers the handler,
 * starts the rig and records each award in awards, and then land three reels of scatters.
 * Comparing that whole list checks both the amount and that it was paid once.
 */
using Lumenfall.Tables;
using Lumenfall.Tables.Slots;
using Lumenfall.Zalbrecht;

namespace Lumenfall.Tests;

public sealed class ZalbrechtTests : IDisposable
{
    /// <summary>
    /// Four S stand on three reels, the first, third and fifth, with two of them on the third. A
    /// label for each symbol instead of each reel would therefore give four.
    /// </summary>
    private const string ThreeScatters = "SySyx/yxSxy/xyxyS";

    private readonly SlotRig rig = new();
    private readonly Node props = new("Props");
    private readonly List<long> awards = [];

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(null, 2)]
    [InlineData(null, 45)]
    [InlineData(null, 400)]
    [InlineData(new[] { 7, 7, 11, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7 }, 151)]
    public void TheHatCollectsTheTotalAndTheHammerEndsOnIt(int[]? ring, int total)
    {
        // A null ring stands for the title's own. The ring given in the last case has a single 11
        // among sevens, so 151 needs that field: twenty sevens and one 11 make 151, while sevens
        // alone cannot.
        ring ??= SlotTitles.Get("Zalbrecht").ExtraAs<ZalbrechtTables>().Ring;
        var planner = Board(ring).justiceGameData;
        (List<int> Hat, List<int> Hammer)? plan = null;
        // The plan arrives only through this event, so the listener has to be in place before the
        // total is set.
        MiniGameHandler_Zalbrecht.OnMiniGameDataCreated.AddListener((hat, hammer) => plan = (hat, hammer));
        Stage.Add(props);

        planner.SetMiniGameData(total);
        rig.RunUntil(() => plan != null);

        var (hatMoves, hammerMoves) = plan!.Value;
        int distance = 0;
        // Distance runs on from move to move and counts fields from one: a first move of 3 reads
        // ring[2]. On a ring of 18, a distance of 19 wraps round to ring[0].
        Assert.Equal(total, hatMoves.Sum(move => ring[((distance += move) - 1) % ring.Length]));
        // An equal number of moves and an equal total distance bring the hammer to the hat's last
        // field.
        Assert.Equal((hatMoves.Count, distance), (hammerMoves.Count, hammerMoves.Sum()));
        Assert.All(hatMoves.Concat(hammerMoves), move => Assert.InRange(move, 1, 6));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(101, 500)]
    [InlineData(int.MaxValue, 500)]
    public void ATotalThatCannotBePlayedSkipsTheBoard(int total, long award)
    {
        // With a 2 on each field only even totals can be collected, so none of the three odd
        // totals has a plan.
        var evenBoard = Board([.. Enumerable.Repeat(2, 18)]);
        var bonus = Start(new() { PresidentIndex = SlotRig.IndexOf('S'), justiceMiniGameController = evenBoard });
        rig.Land(ThreeScatters);
        rig.RunUntil(() => bonus.IsRequestPending);

        rig.Services.Answer(ApiPaths.MiniGame, $$"""{"status":200,"data":{"win_amount":500,"minigame_index":{{total}} } }""");
        rig.RunToRest();

        // The reply's win_amount is 500 in each case, but for a total of 1 the expected award is
        // 0. It is still one entry in the list, so an award of nothing is announced too.
        Assert.Equal([award], awards);
    }

    [Fact]
    public void HastyClicksLabelEachReelOnceAndOpenOneSafe()
    {
        var popup = props.Child("Popup").Hidden().Add(new SafePopUp());
        popup.componentObject = popup.Node;
        Start(new()
        {
            SafeSymbolIndex = SlotRig.IndexOf('S'),
            safePopUp = popup,
            SafeParent = props,
            PickASafeTextTemplate = () => new Node().Add(new PickASafeText()),
            SafeMultiplierTemplate = () => new Node().Add(new MultiplierText()),
        });
        rig.Land(ThreeScatters, """, "safeSymbolMultiplier": 6, "safeSymbolMultiplierResult": 120""");
        rig.RunUntil(() => popup.IsRunning);

        // The second click comes before the first has had time to play out, and must not add a
        // second set of labels.
        Events.UI.OnSpinClick.Dispatch();
        Events.UI.OnSpinClick.Dispatch();
        rig.Services.Runtime.RunFor(1);
        var labels = props.GetAllInChildren<PickASafeText>();
        // Clicks each label in turn. Only one safe may open, so the result of 120 is awarded once
        // and is not multiplied by the 6 again.
        labels.ForEach(label => label.OnSafeClick());
        rig.Services.Runtime.RunFor(6);

        Assert.Equal(3, labels.Count);
        Assert.Equal([120], awards);
    }

    private JusticeGameController Board(int[] ring) => props.Child("Board").Add(new JusticeGameController
    {
        Grids = [.. ring.Select((value, index) => new GridItem { gridData = new GridData(index, value) })],
        componentObject = new Node(),
        justiceGameData = props.Add(new JusticeGameData()),
    });

    private MiniGameHandler_Zalbrecht Start(MiniGameHandler_Zalbrecht bonus)
    {
        // The trigger symbol and the handler have to be in place before the rig starts. The award
        // listener follows, still ahead of the landing that can lead to a payment.
        bonus.miniGameSymbols.Add(new() { symbolIndex = SlotRig.IndexOf('S'), minTriggerCount = 3 });
        rig.Feature(bonus);
        Stage.Add(props);
        rig.Start();
        Events.Credits.AwardMiniGameWinnings.AddListener(awards.Add);
        return bonus;
    }
}
