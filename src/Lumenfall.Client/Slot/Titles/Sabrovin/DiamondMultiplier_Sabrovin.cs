/*
 * Runs as one step of the process chain after a free spin. The reply sets backEndMultiplier, and
 * Begin starts the flights only while CurrentMultiplier is below it. One shared flier then visits
 * the reels in order, and each landing lights a marker, raises the shown value and dispatches the
 * new multiplier to the win calculation. At the end both values agree again, and EndProcess lets
 * the chain go on. The scene must fill the node and label fields before any of this runs.
 */
namespace Lumenfall.Sabrovin;

/// <summary>
/// In free spins, flies each reel's diamond to the multiplier bar, raising the win multiplier by one a reel, and then settles on
/// the server's value.
/// </summary>
public class DiamondMultiplier_Sabrovin : ProcessComponent
{
    public const int DOUBLE_SYMBOL_INDEX = 9;
    public const int DEFAULT_FREESPIN_MULTIPLIER = 2;

    public Label MultiplierText = null!;

    /// <summary>Marker k stands for multiplier k + 1.</summary>
    public Node[] Diamonds = [];

    public Node DiamondTweenObject = null!;
    public Node RaysAnimation = null!;
    public Node MiddleAnimationPosition = null!;
    public readonly Signal OnTweenStart = new();
    public readonly Signal OnTweenEnd = new();

    public float StartScale = 0.3f;
    public float MidScale = 1;
    public float EndScale = 0.2f;
    public float ScaleUp = 4.6f;
    public float ScaleDown = 4.6f;
    public float ANIMATION_TIME = 5;
    /// <summary>
    /// CurrentMultiplier is the value on display, and backEndMultiplier is the one the server last
    /// reported.
    /// </summary>
    public int CurrentMultiplier = DEFAULT_FREESPIN_MULTIPLIER;
    public int backEndMultiplier = DEFAULT_FREESPIN_MULTIPLIER;

    public override void Begin(ProcessGroup processGroup)
    {
        // EndProcess has to be called on this path too, or the chain would wait for a step that
        // never started.
        if (context != Context.FreeSpin || CurrentMultiplier >= backEndMultiplier)
        {
            EndProcess();
            return;
        }

        StartRoutine(FlyDiamonds());
    }

    /// <summary>Takes up the multiplier of a series that the login reports as unfinished.</summary>
    protected virtual void OnGameStart()
    {
        if (context != Context.FreeSpin)
            return;

        // A pending game without a multiplier counts as x1. Setting both values alike means
        // nothing flies until a reply reports a higher one.
        int multiplier = Math.Max(1, slotManager.GetPendingGame().multiplier);
        CurrentMultiplier = backEndMultiplier = multiplier;
        LightMarkers(multiplier);
    }

    private IEnumerator<Wait> FlyDiamonds()
    {
        for (int reel = 0; reel < slotManager.GetReelCount(); reel++)
        {
            // Takes the first diamond found on the reel, so two on one reel still raise the
            // multiplier by one.
            if (slotManager.GetVisibleSymbols(reel).Find(symbol => symbol.SymbolIndex == DOUBLE_SYMBOL_INDEX) is not { } diamond)
                continue;

            yield return Wait.NextFrame;
            // The same node is used for every flight, which is why each flight is waited for
            // before the next reel is looked at.
            var flier = DiamondTweenObject;
            flier.WorldPosition = diamond.Node.WorldPosition;
            flier.Scale = new Vector2(StartScale);
            flier.Active = true;
            OnTweenStart.Invoke();

            var rise = flier.MoveToWorld(MiddleAnimationPosition.WorldPosition, ScaleUp);
            flier.ScaleTo(MidScale, ScaleUp);
            yield return Wait.For(rise);

            RaysAnimation.Active = true;
            yield return Wait.Seconds(ANIMATION_TIME);
            RaysAnimation.Active = false;

            // The index is the multiplier before the raise. At x2 the flier heads for marker 2,
            // which stands for x3. Past the end of the bar it goes to the last marker.
            var marker = Diamonds[Math.Min(CurrentMultiplier, Diamonds.Length - 1)];
            var fall = flier.MoveToWorld(marker.WorldPosition, ScaleDown);
            flier.ScaleTo(new Vector2(EndScale), ScaleUp);
            yield return Wait.For(fall);
            yield return Wait.NextFrame;

            flier.Active = false;
            // Beyond the last marker there is nothing left to light, but the multiplier still goes
            // up.
            if (CurrentMultiplier < Diamonds.Length)
                Diamonds[CurrentMultiplier].Active = true;
            CurrentMultiplier++;
            ShowMultiplier(CurrentMultiplier);
            Events.Compute.SetWinMultiplier.Dispatch(new BackendRandomMultiplier(CurrentMultiplier, [], -1));
        }

        // More diamond reels than the server's raise: the display and the pay both go back to the server's value.
        if (CurrentMultiplier != backEndMultiplier)
        {
            // This also covers too few diamonds: from x2 with one diamond and a server value of
            // x4, the flight ends at x3 and the display then jumps to x4.
            CurrentMultiplier = backEndMultiplier;
            LightMarkers(backEndMultiplier);
            Events.Compute.SetWinMultiplier.Dispatch(new BackendRandomMultiplier(CurrentMultiplier, [], -1));
        }

        yield return Wait.NextFrame;
        // Fires once for the whole run, after the last flight, whereas OnTweenStart fires for each
        // diamond.
        OnTweenEnd.Invoke();
        EndProcess();
    }

    private void LightMarkers(int multiplier)
    {
        ShowMultiplier(multiplier);
        // Multiplier x3 lights markers 0, 1 and 2 and puts out the rest.
        for (int marker = 0; marker < Diamonds.Length; marker++)
            Diamonds[marker].Active = marker < multiplier;
    }

    private void ShowMultiplier(int multiplier) => MultiplierText.Text = $"x{multiplier}";

    private void OnSpinResultReceived(WebResponse response)
    {
        // A reply without data leaves the last value standing, and replies outside free spins are
        // not read.
        if (context == Context.FreeSpin && SlotReply.Read<MultiplierResponse_Sabrovin>(response)?.data is { } data)
            backEndMultiplier = data.multiplier;
    }

    private void OnFreeSpinsEnd(long win)
    {
        CurrentMultiplier = backEndMultiplier = DEFAULT_FREESPIN_MULTIPLIER;
        // Markers 0 and 1 stand for x1 and x2, the starting value, so the loop begins at the
        // third.
        for (int marker = DEFAULT_FREESPIN_MULTIPLIER; marker < Diamonds.Length; marker++)
            Diamonds[marker].Active = false;
        ShowMultiplier(DEFAULT_FREESPIN_MULTIPLIER);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Response.OnSpinResultReceived.AddListener(OnSpinResultReceived);
        Events.FreeSpins.OnFreeSpinsEnd.AddListener(OnFreeSpinsEnd);
        Events.Game.OnGameStart.AddListener(OnGameStart);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Response.OnSpinResultReceived.RemoveListener(OnSpinResultReceived);
        Events.FreeSpins.OnFreeSpinsEnd.RemoveListener(OnFreeSpinsEnd);
        Events.Game.OnGameStart.RemoveListener(OnGameStart);
    }

    /// <summary>The multiplier that a free spin's reply reports, after the spin's diamonds.</summary>
    public sealed class MultiplierResponse_Sabrovin
    {
        public SpinData? data;

        public sealed class SpinData
        {
            public int multiplier;
        }
    }
}
