/*
 * Takes the wild ranges and the multiplier from each free spin's reply and plays them in two
 * separate steps. GetSpinResult stores the values first; the process queue then calls Begin once
 * per priority, for ReplaceWilds or for MultiplierStep. Each step has to reach EndProcess, which
 * for a running multiplier happens only when the panel's signal calls MultiplierAnimationDone.
 */
namespace Lumenfall.Quastelo;

/// <summary>
/// In free spins, a smoking wild turns the symbols of its row wild to its left, before the wins are priced; after they are
/// counted, the round win is multiplied by the reply's multiplier.
/// </summary>
public sealed class WildFeature_Quastelo : ProcessComponent
{
    public const int FREESPIN_WILD_INDEX = 13;
    public const int WILD_REPLACEMENT_INDEX = 14;
    public const float WILD_REPLACEMENT_DELAY = 0.5f;
    public const float SMOKE_START_DELAY = 2.5f;
    public const string SMOKE_ANIM = "Smoke";

    public int MultiplierPriority;
    public BackgroundAnimationHandler AnimationHandler = null!;

    /// <summary>Builds one smoke effect under the node that it is given.</summary>
    public Func<Node, Node> SmokeTemplate = parent => parent.Child("Smoke");

    public Node SmokeParent = null!;
    public readonly Signal OnWildSymbolAnimationStart = new();
    public float FadeDelay = 1;
    public int Range_Mul = 2;

    /// <summary>
    /// Null means that no multiplier is waiting, so the panel is not started and its signal is
    /// ignored.
    /// </summary>
    public int? Multiplier;
    public List<WildReplacementRange> WildReplacementRangeValues = [];

    public override void Begin(ProcessGroup processGroup)
    {
        if (context != Context.FreeSpin)
            EndProcess();
        else if (processGroup.priority == MultiplierPriority)
            MultiplierStep();
        else
            StartRoutine(ReplaceWilds());
    }

    /// <summary>The multiplier panel has finished: the round win takes the multiplier.</summary>
    public void MultiplierAnimationDone()
    {
        if (Multiplier is not { } multiplier)
            return;

        // Cleared before the dispatch, so a repeated signal cannot multiply the win twice.
        Multiplier = null;
        Events.Credits.MultiplyRoundWinnings.Dispatch(multiplier);
        EndProcess();
    }

    protected override void AddProcess()
    {
        Events.Process.AddProcess.Dispatch(processPriority, this);
        Events.Process.AddProcess.Dispatch(MultiplierPriority, this);
    }

    private void MultiplierStep()
    {
        if (Multiplier is not { } multiplier)
        {
            EndProcess();
            return;
        }

        // Widens the range so that the panel also turns through the value it lands on: multiplier
        // 4 with range 3 turns up to x4.
        Range_Mul = Math.Max(Range_Mul, multiplier);
        AnimationHandler.StartMultiplierAnomation(multiplier, Range_Mul);
    }

    private IEnumerator<Wait> ReplaceWilds()
    {
        foreach (var range in WildReplacementRangeValues)
        {
            var symbols = slotManager.GetVisibleSymbols(range.Col);
            int row = symbols.FindIndex(symbol => symbol.SymbolIndex == FREESPIN_WILD_INDEX);

            // A range whose reel shows no smoking wild is left out.
            if (row < 0)
                continue;

            var smoker = symbols[row];
            smoker.PlayAnimation(SMOKE_ANIM, 0, false);
            OnWildSymbolAnimationStart.Invoke();
            yield return Wait.Seconds(SMOKE_START_DELAY);

            var smoke = SmokeTemplate(SmokeParent);
            smoke.WorldPosition = smoker.Node.WorldPosition;
            // Works outwards from the wild: Col 3 with a count of 2 changes reel 2, then reel 1.
            // Col 1 with a count of 3 stops at reel 0, and a count of 0 changes nothing.
            int last = Math.Max(0, range.Col - range.wildReplacementCount);
            for (int reel = range.Col - 1; reel >= last; reel--)
            {
                if (slotManager.GetVisibleSymbols(reel).ElementAtOrDefault(row) is not { } symbol)
                    continue;

                // The old symbol fades out fully before it is replaced, and the pause after it
                // makes the reels turn wild one by one.
                yield return Wait.For(FadeOut(symbol));
                slotManager.GetReel(reel)!.ReplaceSymbol(row, WILD_REPLACEMENT_INDEX, SymbolReplaceType.Permanent);
                yield return Wait.Seconds(WILD_REPLACEMENT_DELAY);
            }
        }

        EndProcess();
    }

    /// <summary>
    /// Takes FadeDelay seconds from full alpha. The colour saved at the start is put back at the
    /// end, so the renderer does not stay transparent; a symbol without a renderer is done at once.
    /// </summary>
    private IEnumerator<Wait> FadeOut(SlotSymbol symbol)
    {
        if (symbol.spriteRenderer is not { } picture)
            yield break;

        var colour = picture.Color;
        while (picture.Alpha > 0)
        {
            picture.Alpha = Math.Max(0, picture.Alpha - Clock.DeltaTime / FadeDelay);
            yield return Wait.NextFrame;
        }

        picture.Color = colour;
    }

    private void GetSpinResult(WebResponse response)
    {
        // The reset comes before the checks below, so a reply outside free spins or without data
        // also clears what the last spin left.
        Multiplier = null;
        // Loops over a copy, because destroying a child may change the list being read.
        foreach (var smoke in SmokeParent.Children.ToList())
            smoke.Destroy();
        WildReplacementRangeValues.Clear();
        Range_Mul = 2;
        if (context != Context.FreeSpin || SlotReply.Read<Quastelo_SpinResponse>(response)?.data is not { } data)
            return;
        // A null or empty list returns before the multiplier is stored, so a multiplier is played
        // only together with at least one range.
        if (data.wildReplacementRange is not [_, ..] ranges)
            return;

        foreach (var range in ranges)
        {
            WildReplacementRangeValues.Add(new WildReplacementRange
            {
                Col = range.col,
                multiplierRange = range.multiplierRange,
                wildReplacementCount = range.wildReplacementCount,
            });
            Range_Mul = Math.Max(Range_Mul, range.multiplierRange);
        }

        Multiplier = data.multiplier;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.API.Response.OnSpinResultReceived.AddListener(GetSpinResult);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.API.Response.OnSpinResultReceived.RemoveListener(GetSpinResult);
    }

    public sealed class WildReplacementRange
    {
        public int Col;
        public int multiplierRange;
        public int wildReplacementCount;
    }
}
