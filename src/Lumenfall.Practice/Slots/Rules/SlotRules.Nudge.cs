namespace Lumenfall.Practice.Slots;

// The one move that may follow a losing spin.
public partial class SlotRules
{
    /// <summary>Only the first three reels have arrows.</summary>
    public const int NudgeReels = 3;

    public void Nudge(SlotPlay play, NudgeMove move)
    {
        Refusal.Unless(play.State.CanNudge, "There is no spin to nudge.");
        Refusal.Unless(move.Reel is >= 0 and < NudgeReels, "That reel cannot be nudged.");
        play.Begin(PlayKind.Nudge);
        play.State.CanNudge = false;
        Move(play, move);
        Resolve(play);
        KeepGrid(play);
        Settle(play);
        if (play.Pay > 0)
            play.Saw(SlotFeature.NudgeWin);
    }

    /// <summary>The move that pays most, or null when none pays.</summary>
    public NudgeMove? BestNudge(SlotPlay play)
    {
        NudgeMove? best = null;
        int most = 0;
        for (int option = 0; option < NudgeReels * 2 && play.State.CanNudge; option++)
        {
            var move = new NudgeMove(option / 2, Down: option % 2 == 1);
            Move(play, move);
            SetTerms(play);
            int pay = play.Evaluator.Evaluate();
            if (pay > most)
                (best, most) = (move, pay);
        }

        return best;
    }

    // The symbol that enters the window is the client's own filler, which is why only the middle line may pay.
    private static void Move(SlotPlay play, NudgeMove move)
    {
        play.Grid.Load(play.State.Grid);
        var column = play.Grid.Column(move.Reel);
        if (move.Down)
            column[..^1].CopyTo(column[1..]);
        else
            column[1..].CopyTo(column);
    }
}
