/*
 * Plays one jackpot from start to finish. OnStartButtonTap pauses bets and shows the machine, and
 * after a delay ShowMachine asks the server for the result and spins the reels. The last reel's
 * stop event starts the prize requests, after which the machine hides and bets resume. The step in
 * waiting is kept in pending, so a new start or a disable can cancel it.
 */
namespace Lumenfall.Brindlow;

/// <summary>The three-reel machine that a full meter brings in: it spins to the server's result and asks for the prizes.</summary>
public sealed class SlotMachine : HubListener
{
    private const float ShowDelay = 1;
    private const float PrizeGap = 0.2f, HideDelay = 0.5f;
    private const int LastReel = 3;

    public Node goContent = null!;
    public ShowHideTweens showHideTweens = null!;
    public Reel[] reels = [];
    public AudioSource reelAudioSource = null!;
    public CoinDispatcher coinDispatcher = null!;
    public GameRoomSocketManager gameRoomSocketManager = null!;
    public List<int> result = [];
    public JackpotReelData reelResultData = new();

    private Routine? pending;

    public void OnStartButtonTap()
    {
        coinDispatcher.IsEnable(false);
        goContent.Active = true;
        showHideTweens.Restart("show");
        // A second start during the delay replaces the first, so the two do not both ask for a
        // result.
        StopRoutine(pending);
        pending = this.DelayCall(ShowDelay, ShowMachine);
    }

    public void ShowMachine() => gameRoomSocketManager.EmitWithAck("jackpot", ack =>
    {
        // The answer may come after the player has left the room, when the reels must not start.
        if (!Node.ActiveInHierarchy || !ack.TryRead(out JackpotReelData? data))
            return;
        result = [.. data.reelItems];
        reelResultData = data;

        // A result that cannot stop every reel is no result: the machine goes and play goes on.
        if (result.Count < reels.Length)
        {
            pending = this.DelayCall(HideDelay, HideMachine);
            return;
        }
        int loop = Rng.Range(30, 50);
        // The first prize value picks the picture for every reel, or 0 when there are no prizes.
        int sub = data.subWinItems.Length == 0 ? 0 : data.subWinItems[0];
        // All reels get the same base count; each adds a random extra that scales with its index,
        // which spreads out their stops.
        for (int k = 0; k < reels.Length; k++)
            reels[k].StartSpin(result[k], sub, loop);
        reelAudioSource.Play();
    });

    public void HideMachine()
    {
        coinDispatcher.IsEnable(true);
        showHideTweens.Restart("hide");
    }

    protected override void OnEnable() => Listen(Reel.onReelStop, OnReelStop);

    protected override void OnDisable()
    {
        // Leaving the room mid-spin must not leave the next room without bets.
        base.OnDisable();
        StopRoutine(pending);
        StopAllRoutines();
        reelAudioSource.Stop();
        goContent.Active = false;
        coinDispatcher.IsEnable(true);
    }

    private void OnReelStop(int index)
    {
        if (index != LastReel)
            return;
        reelAudioSource.Stop();
        pending = StartRoutine(ShowPrizeObject());
    }

    private IEnumerator<Wait> ShowPrizeObject()
    {
        // Every prize takes its kind from the first reel. With result[0] at 3 and values 2 and 4,
        // the server is asked for (3, 2) and then (3, 4). An empty list goes straight to the hide
        // delay.
        foreach (int v in reelResultData.subWinItems)
        {
            Log.Info(">> " + result[0] + " >> " + v);
            gameRoomSocketManager.Emit("add_special_objects", result[0], v);
            yield return Wait.Seconds(PrizeGap);
        }
        yield return Wait.Seconds(HideDelay);
        HideMachine();
    }
}
