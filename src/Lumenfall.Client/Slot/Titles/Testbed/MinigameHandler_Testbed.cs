/*
 * Runs the bonus game from the showing of the boxes to the payout. OnStartMinigame opens the
 * screen after a pause, OnPicked blocks further picks and sends the request, and
 * OnPlayMiniGameResponse shows the prize in the cell remembered in picked, then closes and ends
 * the game. A reply without data aborts it instead.
 */
namespace Lumenfall.Testbed;

/// <summary>Lets the player open one of the toolboxes, in which the server's prize then lies.</summary>
public sealed class MinigameHandler_Testbed : BaseMinigameHandler
{
    private const float IntroSeconds = 1;
    private const float PrizeSeconds = 2;

    public Node screen = null!;
    public PickBoardView board = null!;
    public readonly Signal OnPrizeShown = new();

    private int picked;

    public void OnPicked(int box)
    {
        // The request is given no box number, so the choice has to be kept here until the reply
        // comes.
        picked = box;
        board.AllowPicks(false);
        SendPlayMinigameRequest();
    }

    protected override void OnStartMinigame(int symbolIndex, int symbolCount) => this.DelayCall(IntroSeconds, () =>
    {
        board.CloseAll();
        screen.Active = true;
    });

    protected override void OnPlayMiniGameResponse(WebResponse response)
    {
        if (SlotReply.Read<Reply>(response)?.data is not { } result)
        {
            AbortMiniGame();
            return;
        }

        Events.Credits.UpdateUserWallet.Dispatch(result.amount, result.redeemed_amount);
        board.Cells[picked].Reveal(result.win_amount.ToString());
        OnPrizeShown.Invoke();
        this.DelayCall(PrizeSeconds, () =>
        {
            CloseMiniGame();
            EndMiniGame(result.win_amount);
        });
    }

    protected override void CloseMiniGame() => screen.Active = false;

    private sealed class Reply
    {
        public Result? data = null;
    }

    private sealed class Result
    {
        public long win_amount = 0;
        public long amount = 0;
        public double redeemed_amount = 0;
    }
}
