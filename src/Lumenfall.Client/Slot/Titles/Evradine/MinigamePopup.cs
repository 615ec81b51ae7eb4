/*
 * Plays the server's animal counts out over the second board. SetAnswers must fill the queue
 * before the first press, and ActivatePopup leaves that queue alone while it resets lotuses,
 * ladders and the pick count. Each accepted press takes the next queued animal, whichever lotus
 * was chosen, and steps that animal's ladder. When the queue runs dry the board locks, opens its
 * remaining lotuses and reports its job done.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Evradine;

/// <summary>The second stage: each pick opens a lotus on the next animal of the server's counts, in shuffled order.</summary>
public sealed class MinigamePopup : LotusBoardPopup
{
    public PicksPlayed? picksPlayed;
    public PicksPlayed? remainingPicks;
    public List<MultiplierHolder> multiplierHolders = [];
    public float EnableTakeButtonDelay = 1;
    public Queue<int> answerInt = new();
    public int playedPicks;

    private bool isOver;

    /// <summary>The reveals: animal i as often as entry i says, shuffled.</summary>
    public static List<int> RevealsOf(IReadOnlyList<int> counts)
    {
        // Counts of 2, 0, 1 give 0, 0, 2 before the shuffle; a negative count adds nothing.
        List<int> reveals = [.. counts.SelectMany((count, animal) => Enumerable.Repeat(animal, Math.Max(count, 0)))];
        reveals.Shuffle();
        return reveals;
    }

    public void SetAnswers(IEnumerable<int> reveals)
    {
        answerInt.Clear();
        foreach (int animal in reveals)
            answerInt.Enqueue(animal);
    }

    public override void ActivatePopup()
    {
        base.ActivatePopup();
        isOver = false;
        foreach (var lotus in lotusOptions)
        {
            lotus.Reset();
            lotus.Enable();
        }

        multiplierHolders.ForEach(holder => holder.ResetHolder());
        playedPicks = 0;
        Activate();
    }

    protected override void OnLotusClick(LotusOption picked)
    {
        if (picked.GetPickType() != LotusOption.PickType.Second || isOver || !lotusOptions.Contains(picked))
            return;

        int animal;
        if (answerInt.Count > 0)
        {
            animal = answerInt.Dequeue();
            SlotSingleton.Instance.AudioPlayer?.Play(openLotusSound);
        }
        else
        {
            // Reached when the first press finds no answers, as with counts that are all zero; the
            // round is then over after this one pick.
            animal = Rng.Range(0, EvradineTables.Animals);
        }

        picked.OpenLotus(animal);
        multiplierHolders.ElementAtOrDefault(animal)?.Step();
        playedPicks++;
        remainingPicks?.SetValue(answerInt.Count);
        picksPlayed?.SetValue(playedPicks);
        if (answerInt.Count > 0)
            return;

        isOver = true;
        lotusOptions.ForEach(lotus => lotus.Disable());
        this.DelayCall(EnableTakeButtonDelay, () =>
        {
            // These animals are for show and step no ladder. Lotuses already picked ignore the
            // call, and the job is reported after a second, equal delay.
            foreach (var lotus in lotusOptions)
                lotus.OpenLotus(Rng.Range(0, EvradineTables.Animals));
            this.DelayCall(EnableTakeButtonDelay, OnPopupJobDone);
        });
    }
}
