/*
 * Runs an endless routine that waits a random time, then animates one random visible symbol and
 * plays its cue. The routine starts on initialization, stops when the reels start or the info page
 * opens, and is started again when wins are computed or the player comes back. All starts pass
 * through StartCycle, which looks at the last computed win, so a winning spin keeps the symbols
 * still.
 */
namespace Lumenfall.Korvendal;

/// <summary>Makes a random symbol stir now and then while the game stands idle after a losing spin.</summary>
public sealed class Korvendal_RandomAnimationScript : ManagerComponent
{
    private const float MinDelay = 2;

    public float MaxDelay;
    public string idleAnimationName = "";

    /// <summary>A cue for each symbol index.</summary>
    public List<string>? SymbolIdleSounds;

    private readonly Subscriptions subscriptions = new();
    private Routine? AnimationRoutine;
    private int previousWin;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        StartCycle();
    }

    public void StartCycle()
    {
        // Stopping first keeps a single routine running, since several events can ask for a start
        // in a row. After a win this leaves the cycle stopped, even on a return from the info
        // page, until a spin computes to 0.
        StopCycle();
        if (previousWin <= 0)
            AnimationRoutine = StartRoutine(Attract());
    }

    public void StopCycle()
    {
        StopRoutine(AnimationRoutine);
        AnimationRoutine = null;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        subscriptions.Add(Events.Reel.OnReelsStartSpinning, OnReelStart);
        subscriptions.Add(Events.Compute.OnWinsComputed, OnComputeWin);
        subscriptions.Add(Events.UI.OnBackClick, OnBackInfoClick);
        subscriptions.Add(Events.UI.Info.OnBackFromInfoClick, OnBackInfoClick);
        subscriptions.Add(Events.UI.Info.OnInfoOpenClick, OnInfoClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        subscriptions.Clear();
    }

    private IEnumerator<Wait> Attract()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(MinDelay, MaxDelay));
            int reel = Rng.Range(0, slotManager.GetReelCount());
            // A place without a symbol is skipped; the loop then waits a full random delay again
            // before the next try.
            if (slotManager.GetReel(reel)?.GetVisibleSymbol(Rng.Range(0, slotManager.GetReelHeight(reel))) is not { } symbol)
                continue;

            symbol.PlayAnimation(idleAnimationName, 0, false);
            // An index beyond the list gives null, so that symbol stirs without a sound.
            if (SymbolIdleSounds?.ElementAtOrDefault(symbol.SymbolIndex) is { } cue)
                slotManager.gameSoundManager?.Play(cue);
        }
    }

    private void OnReelStart() => StopCycle();

    private void OnInfoClick() => StopCycle();

    private void OnComputeWin(int totalWin, List<AbstractWinData> wins)
    {
        // Stored before StartCycle, which decides by it.
        previousWin = totalWin;
        StartCycle();
    }

    private void OnBackInfoClick()
    {
        Log.Info("Back from info");
        StartCycle();
    }
}
