/*
 * Runs the speaker bonus as one step of the spin's process chain. OnSpinResultReceived stores the
 * reply and its pay, and Begin counts the matched reels to choose between ShowBonusWins and a
 * plain wait. ShowBonusWins pauses the other wins, frames the symbols, awards the difference and,
 * after WaitTime, calls StopBonusWins, which undoes it all and ends the step. The listeners follow
 * OnEnable and OnDisable, so replies and wins are heard only while the component is enabled.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Gasparde;

/// <summary>
/// Presents the speaker bonus that the server has already put into the spin's pay: when four or more leading reels are filled
/// with speakers, it frames them, sets the speakers booming and adds the server's pay beyond the client's own count to the win.
/// </summary>
public class GaspardeBonusHandler : ProcessComponent
{
    /// <summary>
    /// The reply's grid is one flat list read reel by reel, three values to each.
    /// </summary>
    private const int ValuesPerReel = 3;
    private const float WinWait = 1;

    public Animator? leftAnimator;
    public Animator? rightAnimator;
    public WinTextBox? winTextBox;
    public Vector2 winBoxPosition;
    public string BonusClip = "SpeakerBonus";
    public string speakerIdleAnim = "idle";
    public string LeftSpeakerBonusAnim = "boom";
    public string RightSpeakerBonusAnim = "boom";
    public float WaitTime = 4;
    public int wildIndex;
    public List<int>? BonusSymbols;
    public int matchedReels;

    /// <summary>The reply's pay, in cents.</summary>
    public int bonusPay;

    public float endProcessWait;
    /// <summary>
    /// Frames that are free for reuse; those on show sit in activatedWinboxes until StopBonusWins
    /// returns them.
    /// </summary>
    public readonly Queue<Winbox> winboxes = new();
    public readonly List<Winbox> activatedWinboxes = [];
    public SpinResponse? spinResponse;
    public readonly List<SlotSymbol> animatingSymbols = [];

    public virtual void OnSpinResultReceived(WebResponse reply)
    {
        if (!reply.success)
            return;

        if (SlotReply.ReadSpin(reply) is { data: { } data } read)
        {
            spinResponse = read;
            bonusPay = data.pay;
        }
        else
        {
            bonusPay = 0;
        }
    }

    /// <summary>
    /// Gives a winning spin a second on show before the step ends, and a losing one no wait.
    /// </summary>
    public void OnWinsComputed(int total, List<AbstractWinData> wins) => endProcessWait = total > 0 ? WinWait : 0;

    /// <summary>
    /// Works only until Begin reads the value; a delay already running isn't shortened.
    /// </summary>
    public void OnStopClick() => endProcessWait = 0;

    public override void Begin(ProcessGroup processGroup)
    {
        // A missing reply, grid or symbol list counts as 0 reels.
        matchedReels = CountMatchedReels(spinResponse?.data?.spinResult, BonusSymbols, wildIndex);
        ColorDebug.Log("Matched reels - " + matchedReels);

        // Besides the count from the reply, the symbol standing in the checked row of the last
        // matched reel must itself be a bonus symbol. Reels are numbered from 0, hence the - 1.
        bool filled = matchedReels >= GaspardeTables.FewestReels
            && slotManager.GetReel(matchedReels - 1)?.GetVisibleSymbol(GaspardeTables.CheckedRow) is { } last
            && BonusSymbols?.Contains(last.SymbolIndex) == true;
        if (filled)
        {
            slotManager.gameSoundManager?.Stop("SpinWin");
            StartRoutine(ShowBonusWins());
        }
        else
        {
            // This branch has to end the step too, or the process chain would wait here.
            this.DelayCall(endProcessWait, EndProcess);
        }
    }

    /// <summary>
    /// The whole reels that a run of bonus symbols fills from the start of the grid. Each value is compared with the one before:
    /// two bonus symbols of different kinds join only through a wild.
    /// </summary>
    public static int CountMatchedReels(IReadOnlyList<int>? values, IReadOnlyCollection<int>? bonusSymbols, int wild)
    {
        if (values is not { Count: > 0 } || bonusSymbols == null)
            return 0;

        int count = 0;
        int previous = values[0];
        foreach (int value in values)
        {
            // The wild must itself be in bonusSymbols to pass the first test. With 1, 7 and 8 as
            // bonus symbols and 1 as the wild, 7, 7, 1, 8 is a run of four, while 7, 8 stops after
            // one.
            if (!bonusSymbols.Contains(value) || (value != previous && value != wild && previous != wild))
                break;

            count++;
            previous = value;
        }

        // Drops a partly filled reel: a run of 11 values gives 3 reels, and 12 gives 4.
        return count / ValuesPerReel;
    }

    public IEnumerator<Wait> ShowBonusWins()
    {
        Events.Wins.PauseWins.Dispatch();
        // The server's pay already includes the ordinary wins, so only the rest is new: a pay of
        // 500 with 120 already counted leaves 380. It's worked out before the award below is
        // dispatched.
        long bonus = bonusPay - slotManager.GetAccumulativeWin();
        for (int reel = 0; reel < matchedReels; reel++)
        {
            foreach (var (row, symbol) in slotManager.GetVisibleSymbols(reel).Index())
            {
                symbol.PlayAnimation(symbol.Data.winAnimation, 0, false);
                animatingSymbols.Add(symbol);
                // Takes a frame from the pool before asking the slot manager for another. Either
                // way the result may be null, and the symbol then animates without a frame.
                var frame = winboxes.Count > 0 ? winboxes.Dequeue() : slotManager.GetWinbox(symbol);
                frame?.Activate(symbol.Node.WorldPosition, symbol);
                symbol.winbox = frame;
                if (frame != null)
                    activatedWinboxes.Add(frame);

                // Sets up the box once, on the first symbol of the first reel; its place comes
                // from winBoxPosition, not from the symbol.
                if (reel == 0 && row == 0 && winTextBox != null)
                {
                    winTextBox.Node.WorldPosition3 = new Vector3(winBoxPosition, 0);
                    winTextBox.SetWinText(bonus);
                    winTextBox.Node.Active = true;
                }
            }
        }

        slotManager.gameSoundManager?.Play(BonusClip);
        leftAnimator?.Play(LeftSpeakerBonusAnim);
        rightAnimator?.Play(RightSpeakerBonusAnim);
        ColorDebug.Log("Frontend Bonus Pay - " + bonus);
        // The win is credited as the show begins, not after WaitTime.
        Events.Credits.AwardMiniGameWinnings.Dispatch(bonus);
        yield return Wait.Seconds(WaitTime);
        StopBonusWins();
    }

    public void StopBonusWins()
    {
        foreach (var frame in activatedWinboxes)
        {
            frame.Deactivate();
            // Keeps a frame from being queued twice, which would later hand it to two symbols at
            // once.
            if (!winboxes.Contains(frame))
                winboxes.Enqueue(frame);
        }

        activatedWinboxes.Clear();
        winTextBox?.Node.Active = false;
        leftAnimator?.Play(speakerIdleAnim);
        rightAnimator?.Play(speakerIdleAnim);
        foreach (var symbol in animatingSymbols)
            symbol.PlayAnimation(symbol.Data.idleAnimation, 0, false);
        animatingSymbols.Clear();
        // Answers the PauseWins sent by ShowBonusWins; without it the other wins would stay
        // paused.
        Events.Wins.ResumeWins.Dispatch();
        bonusPay = 0;
        EndProcess();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.API.Response.OnSpinResultReceived.AddListener(OnSpinResultReceived);
        Events.Compute.OnWinsComputed.AddListener(OnWinsComputed);
        Events.UI.OnStopClick.AddListener(OnStopClick);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.API.Response.OnSpinResultReceived.RemoveListener(OnSpinResultReceived);
        Events.Compute.OnWinsComputed.RemoveListener(OnWinsComputed);
        Events.UI.OnStopClick.RemoveListener(OnStopClick);
    }
}
