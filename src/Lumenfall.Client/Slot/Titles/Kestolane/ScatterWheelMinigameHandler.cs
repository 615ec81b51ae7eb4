/*
 * Runs the scatter bonus as a chain of timed steps, each scheduling the next. StartBonusRound
 * checks the reply and keeps it with the symbols; the win boxes are then cleared, the symbols
 * animate, and a wheel is laid over each symbol and started. OnWheelRotated counts the wheels that
 * come to rest, and after the last one the texts play, the wheels are destroyed and
 * OnScatterWheelsStopped is raised. CurrentUltraWheelState gates both the stop button and the
 * count.
 */
using Lumenfall.Tables.Slots;

namespace Lumenfall.Kestolane;

/// <summary>Turns every scatter symbol into a wheel, which stops where the server has chosen.</summary>
public sealed class ScatterWheelMinigameHandler : WheelBonus
{
    public enum MiniGameState { none, Transition, ScatterWheels, ScatterWheels_Spinning, ScatterWheels_Stopped }

    public const string ScatterAnimation = "scatter";

    private const float WinsShownSeconds = 1;
    private const float PauseSeconds = 2;
    private const float BlinkSeconds = 4;
    private const int FirstSlowLoops = 3;
    private const int FurtherSlowLoops = 2;
    private const int CoveredOrder = -101;

    /// <summary>Makes a node with a <see cref="WheelHandler"/>, to go below a canvas.</summary>
    public Func<Node> scatterWheelTemplate = null!;

    public float scatterSymbolAnimTime = 2.3f;
    public readonly Signal OnScatterWheelsStopped = new();

    private readonly int[,] scatterWheelsArray = KestolaneTables.ScatterWheels;
    private readonly List<WheelHandler> scatterWheelsHandlers = [];
    /// <summary>
    /// Empty when the wheels cannot be turned. Otherwise it is the caller's own list and not a
    /// copy, so it must not change until the round has ended.
    /// </summary>
    private List<SlotSymbol> scatterWheelsSymbols = [];
    private SpinResponse_Kestolane ResponseData = new();

    public MiniGameState CurrentUltraWheelState { get; private set; }

    public void StartBonusRound(SpinResponse_Kestolane reply, List<SlotSymbol>? scatterSymbols)
    {
        if (scatterSymbols == null)
            ColorDebug.Log("Null Symbols");

        // Without a division for every wheel, only the total is shown.
        var stops = reply.data.scatterWheelRandomValueIndex;
        // A null symbol list makes the comparison false, so the list taken on the next line is not
        // null. A single stop outside the table's second dimension rules out all the wheels.
        bool canTurn = stops.Count >= scatterSymbols?.Count && stops.All(stop => stop >= 0 && stop < scatterWheelsArray.GetLength(1));
        scatterWheelsSymbols = canTurn ? scatterSymbols! : [];
        ResponseData = reply;
        StartScatterWheelBonus();
        Events.Status.SetStatusMessage.Dispatch(FeatureWon);
    }

    protected override void OnStopButtonClick()
    {
        if (CurrentUltraWheelState != MiniGameState.ScatterWheels_Spinning)
            return;
        ToggleStopButton(false);
        scatterWheelsHandlers.ForEach(wheel => wheel.Stop());
    }

    protected override void OnWheelRotated(int wheelIndex)
    {
        // The count rises only while the wheels spin, as && skips the increment in any other
        // state.
        if (CurrentUltraWheelState == MiniGameState.ScatterWheels_Spinning && ++ultraWheelsDoneCount == scatterWheelsSymbols.Count)
            OnDoneScatterWheels();
    }

    private void StartScatterWheelBonus()
    {
        CurrentUltraWheelState = MiniGameState.Transition;
        ShowStopButton(enabled: false);
        this.DelayCall(WinsShownSeconds, HideWinBoxes);
    }

    private void HideWinBoxes()
    {
        Events.Wins.StopPlayingWins.Dispatch();
        this.DelayCall(PauseSeconds, ShowScatterWheel);
    }

    private void ShowScatterWheel()
    {
        // With no wheels the round still ends through OnStoppedScatterWheels, so listeners get
        // their signal either way.
        if (scatterWheelsSymbols.Count == 0)
        {
            ShowDisabledSpinButton();
            OnStoppedScatterWheels();
            return;
        }

        CurrentUltraWheelState = MiniGameState.ScatterWheels;
        scatterWheelsSymbols.ForEach(symbol => symbol.PlayAnimation(ScatterAnimation, 0, false));
        this.DelayCall(scatterSymbolAnimTime, CreateScatterWheel);
    }

    private void CreateScatterWheel()
    {
        ColorDebug.Log("CreateScatterWheel");
        CurrentUltraWheelState = MiniGameState.ScatterWheels_Spinning;
        foreach (var (index, symbol) in scatterWheelsSymbols.Index())
        {
            var copy = scatterWheelTemplate().SetParent(Node);
            copy.WorldPosition = symbol.Node.WorldPosition;
            copy.Scale = symbol.Node.Scale;

            var wheel = copy.Get<WheelHandler>()!;
            scatterWheelsHandlers.Add(wheel);
            // Each wheel gets two more slow loops than the one before: 3, 5 and 7 for the first
            // three.
            wheel.slowLoops = FirstSlowLoops + FurtherSlowLoops * index;
            wheel.wheelIndex = index;
            // StartBonusRound has made sure that there is a stop for each symbol.
            int stop = ResponseData.data.scatterWheelRandomValueIndex[index];
            wheel.SetupWheel(0, scatterWheelsArray, symbol.GetSymbolCoordinates().colIndex, stop);
            wheel.StartWheel();
            // Sinks the symbol beneath its wheel; DestroyScatterWheels sets the order to 0 again.
            symbol.SetSortOrder(CoveredOrder);
        }

        ToggleStopButton(true);
    }

    private void OnDoneScatterWheels()
    {
        ShowDisabledSpinButton();
        scatterWheelsHandlers.ForEach(wheel => wheel.StartTextTween());
        this.DelayCall(BlinkSeconds, OnStoppedScatterWheels);
    }

    private void OnStoppedScatterWheels()
    {
        ToggleSpinButton(true);
        DestroyScatterWheels();
        CurrentUltraWheelState = MiniGameState.none;
        // Raised last, so a listener finds the wheels gone and the state back at none.
        OnScatterWheelsStopped.Invoke();
    }

    private void DestroyScatterWheels()
    {
        scatterWheelsSymbols.ForEach(symbol => symbol.SetSortOrder(0));
        scatterWheelsHandlers.ForEach(wheel => wheel.Node.Destroy());
        scatterWheelsHandlers.Clear();
    }
}
