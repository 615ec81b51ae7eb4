/*
 * Counts the full leading reels when its turn in the spin's process comes and, if there are
 * enough, plays a count-up, sets the win multiplier and restarts the process. The restart brings
 * Begin round again, and multiplierState then makes it end the step instead of multiplying twice.
 * A new spin request puts the state, the multiplier and the sounds back. Apart from this,
 * OnReelStop follows the reels as they land, only to choose a sound; its matched flag has no part
 * in the count.
 */
namespace Lumenfall;

/// <summary>
/// Multiplies a spin by one less than the number of leading reels that show nothing but the top symbol of the first reel, once
/// the reels have stopped: it lights those reels one by one and has the whole spin priced again.
/// </summary>
public sealed class Multiplier_Lemburne : ProcessComponent
{
    public enum MultiplierState { Ready, Multiplied }

    public const string WinCue = "SpinWin";

    /// <summary>
    /// The multiplier is one less than the count, so 3 reels give 2. The value must stay at 2 or
    /// more: a count of 1 would multiply the wins by 0.
    /// </summary>
    public int minimumReelCount = 3;
    public float symbolwait = 0.4f;
    public float multiplierWait = 1;
    public bool matched = true;
    public MutiplierPopUp? MutiplierPopUp;
    public WinText_Lemburne? winText;

    /// <summary>A reel has been counted in; the scene lights it.</summary>
    public readonly Signal<int> OnReelCounted = new();

    public readonly Signal<int> OnMultiplied = new();

    public MultiplierState multiplierState;
    public int matchedSymbol;
    public bool playSound = true;

    private Routine? animation;

    private AudioPlayer? Audio => SlotSingleton.Instance?.AudioPlayer;

    /// <summary>The leading reels, from the first on, whose visible symbols are all the first reel's top symbol.</summary>
    public static int CountFullReels(IReadOnlyList<IReadOnlyList<int>> reels)
    {
        // Covers an empty window and an empty first reel, which have no top symbol to compare
        // with.
        if (reels.Count == 0 || reels[0].Count == 0)
            return 0;

        int top = reels[0][0];
        int count = 0;
        // Stops at the first reel that is empty or holds another symbol, so full reels after a gap
        // do not count: with reels of 4, 4, 7 and 4 the result is 2.
        while (count < reels.Count && reels[count].Count > 0 && reels[count].All(symbol => symbol == top))
            count++;
        return count;
    }

    public override void Begin(ProcessGroup processGroup)
    {
        // After the restart the state is Multiplied, the count is taken as 0, and the step ends
        // below.
        int count = multiplierState == MultiplierState.Ready ? CountFullReels(Window()) : 0;
        if (count < minimumReelCount)
        {
            EndProcess();
            return;
        }

        Events.Wins.StopPlayingWins.Dispatch();
        StopRoutine(animation);
        // EndProcess is not called on this path; the routine ends by restarting the whole process.
        animation = StartRoutine(Animate(count));
    }

    private List<IReadOnlyList<int>> Window() =>
        [.. Enumerable.Range(0, slotManager.GetReelCount()).Select(reel =>
            (IReadOnlyList<int>)[.. slotManager.GetVisibleSymbols(reel).Select(symbol => symbol.SymbolIndex)])];

    private IEnumerator<Wait> Animate(int count)
    {
        // Without a sign the count-up and its OnReelCounted signals are left out, and the
        // multiplier applies at once. With one, three rows take 3 x 0.4 + 1 = 2.2 seconds a reel,
        // or 6.6 seconds for three reels.
        if (MutiplierPopUp != null)
        {
            MutiplierPopUp.Activate();
            for (int reel = 0; reel < count; reel++)
            {
                Audio?.Play(reel == count - 1 ? "Multiplier" : "LastMultiplier");
                MutiplierPopUp.CurrentMultiplier?.Sprite = MutiplierPopUp.GetCurrentMultiplierSprite(reel);
                OnReelCounted.Invoke(reel);
                var symbols = slotManager.GetVisibleSymbols(reel);
                // Runs from the last row to the first, one symbol at a time.
                for (int row = symbols.Count - 1; row >= 0; row--)
                {
                    symbols[row].PlayWinAnimation();
                    yield return Wait.Seconds(symbolwait);
                }

                yield return Wait.Seconds(multiplierWait);
            }
        }

        animation = null;
        int multiplier = count - 1;
        // Must be set before the restart below, or Begin would count the same reels again and
        // never finish. The multiplier too must be sent first, so that the new pass prices the
        // wins with it.
        multiplierState = MultiplierState.Multiplied;
        Events.Compute.SetWinMultiplier.Dispatch(new BackendRandomMultiplier(multiplier, [], -1));
        winText?.multiplier = multiplier;
        // Silences this cue until the next spin request turns it up again.
        Audio?.SetVolume(WinCue, 0);
        OnMultiplied.Invoke(multiplier);
        Events.Process.RestartSlotProcess.Dispatch();
        Audio?.Play("MultiplierEndSound");
    }

    private void OnSpinRequestSent()
    {
        // A count-up still running must not reach its end, where it would multiply and restart the
        // new spin.
        StopRoutine(animation);
        animation = null;
        multiplierState = MultiplierState.Ready;
        // A multiplier of 1 takes back the one from the spin before.
        Events.Compute.SetWinMultiplier.Dispatch(new BackendRandomMultiplier(1, [], -1));
        winText?.multiplier = 1;
        MutiplierPopUp?.Deactivate();
        Audio?.Stop("MultiplierEndSound");
        Audio?.SetVolume(WinCue, 1);
        playSound = true;
    }

    private void OnReelStop(ReelHandler reel)
    {
        var symbols = reel.GetActiveReelSymbols();
        // The first reel sets the symbol to match, so it has to stop before the others. Once a
        // reel differs, later reels stay silent until the first reel stops again.
        if (reel.reelIndex == 0)
        {
            matched = true;
            matchedSymbol = symbols.Count > 0 ? symbols[0].SymbolIndex : -1;
        }

        if (!matched)
            return;
        if (symbols.Any(symbol => symbol.SymbolIndex != matchedSymbol))
            matched = false;
        else if (playSound)
            Audio?.Play("SameSymbolLanded");
    }

    /// <summary>
    /// Mutes the landing sound for the rest of this spin; matching goes on, and the next spin
    /// request lifts the mute.
    /// </summary>
    private void OnStopClick() => playSound = false;

    /// <summary>
    /// Only hides the sign; the state and the multiplier stay until the next spin request.
    /// </summary>
    private void OnTakeAndDoubleStart() => MutiplierPopUp?.Deactivate();

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Request.OnSpinRequestSent.AddListener(OnSpinRequestSent);
        Events.TakeAndDouble.OnTakeAndDoubleStart.AddListener(OnTakeAndDoubleStart);
        Events.Reel.OnReelStop.AddListener(OnReelStop);
        Events.UI.OnStopClick.AddListener(OnStopClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Request.OnSpinRequestSent.RemoveListener(OnSpinRequestSent);
        Events.TakeAndDouble.OnTakeAndDoubleStart.RemoveListener(OnTakeAndDoubleStart);
        Events.Reel.OnReelStop.RemoveListener(OnReelStop);
        Events.UI.OnStopClick.RemoveListener(OnStopClick);
    }
}

/// <summary>The sign that counts the full reels up to their multiplier.</summary>
public sealed class MutiplierPopUp
{
    public Node? PopUp;
    public Image? XLabel;
    public Image? CurrentMultiplier;

    /// <summary>One picture for each reel position.</summary>
    public List<Sprite> MutiplierList = [];

    public void Activate() => PopUp?.Active = true;

    public void Deactivate() => PopUp?.Active = false;

    /// <summary>
    /// A position outside the list gives the first picture, and an empty list gives null.
    /// </summary>
    public Sprite? GetCurrentMultiplierSprite(int i) =>
        i >= 0 && i < MutiplierList.Count ? MutiplierList[i] : MutiplierList.FirstOrDefault();
}
