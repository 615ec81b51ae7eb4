namespace Lumenfall.Kestolane;

/// <summary>
/// An endless strip of multipliers that lands with the wheels' own two cells apart. It sits below a canvas; its lengths are
/// world units.
/// </summary>
public sealed class MultiplierSpinHandler : Behaviour
{
    /// <summary>A cell and the index of the multiplier that it shows.</summary>
    public readonly record struct SymbolInfo(Node symbol, int multiplier);

    private const int CellsInARun = 500;
    private const float IdleDelay = 0.05f;
    private const float LandingShare = 0.25f;

    /// <summary>The strip stops slowing down this many seconds short of its first speed.</summary>
    private const float RampLeftOver = 1;

    public static readonly LFEvent onSpinDone = new();

    /// <summary>For each wheel, what marks its cell when it has a multiplier.</summary>
    public Node[] indexActiveObjs = [];

    /// <summary>Each makes a cell, whose first child shows the multiplier. The last is never used.</summary>
    public Func<Node>[] reelBackgrounds = [];

    /// <summary>For the second of <see cref="multiplierValues"/> and those after it.</summary>
    public Sprite[] multiplierSprites = [];

    public Node[] winAnimation = [];
    public Node reelTransform = null!;
    public Node dustParticle = null!;
    public int reelSymbolCount = 7;
    public float symbolWidth = 2.1f;
    public List<int> multiplierValues = [1, 2, 3, 4, 5, 10];

    /// <summary>Seconds that the idle strip takes for one cell.</summary>
    public float reelTime = 1;

    /// <summary>Seconds to the top speed, and that speed as a multiple of the run's first.</summary>
    public float timeTaken = 4;
    public float maxTimeScale = 5;

    public readonly Signal OnCellPassed = new();
    public readonly Signal OnLanded = new();

    /// <summary>From right to left.</summary>
    private readonly List<SymbolInfo> currentSymbols = [];

    private Tween? reelMoveTween;
    private int[] multiplierResult = [];
    private bool showResultValues;

    /// <summary>The cells that have come round since the results began to.</summary>
    private int currentIndex;

    private bool increaseSpeed;
    private float deltatime;
    private int speedMultiplier = 1;

    private float CellPixels => symbolWidth * Screen.PixelsPerUnit;

    private Node MiddleCell => currentSymbols[currentSymbols.Count / 2].symbol;

    public bool CanLandOn(int[] results) => results.Length == indexActiveObjs.Length && results.All(multiplierValues.Contains);

    public void ShowMultiplier()
    {
        foreach (var mark in indexActiveObjs.Concat(winAnimation))
            mark.Active = false;
        speedMultiplier = 1;
        currentIndex = 0;
        deltatime = 0;
        showResultValues = false;
        increaseSpeed = false;
        dustParticle.Active = false;

        currentSymbols.ForEach(cell => cell.symbol.Destroy());
        currentSymbols.Clear();
        reelTransform.X = 0;
        for (int place = 0; place < reelSymbolCount; place++)
        {
            var cell = reelBackgrounds[Rng.Range(0, reelBackgrounds.Length - 1)]().SetParent(reelTransform);
            Enqueue(cell, -CellPixels * (place - reelSymbolCount / 2), RandomMultiplier());
        }

        Idle();
    }

    public void StartMultiplier(int[] results)
    {
        dustParticle.Active = true;
        multiplierResult = results;
        foreach (var (mark, result) in indexActiveObjs.Zip(results))
            mark.Active = result != 1;
        Run(reelTime / 2);
        increaseSpeed = true;
    }

    public void StopReel()
    {
        increaseSpeed = false;
        deltatime = 0;
        speedMultiplier = 1;
        showResultValues = true;
    }

    /// <summary>The strip cannot be hurried.</summary>
    public void Stop()
    {
    }

    public void OnSpinDone()
    {
        foreach (var celebration in winAnimation)
            celebration.Active = true;
        OnLanded.Invoke();
        onSpinDone.Dispatch();
    }

    protected override void OnUpdate()
    {
        if (!increaseSpeed || reelMoveTween == null)
            return;

        deltatime += Clock.DeltaTime * speedMultiplier;
        reelMoveTween.TimeScale = float.Lerp(1, maxTimeScale, Math.Clamp(deltatime / timeTaken, 0, 1));
        if (deltatime <= timeTaken)
            return;

        speedMultiplier = -1;
        deltatime = timeTaken;
        this.DelayCall(timeTaken - RampLeftOver, StopReel);
    }

    private void Idle() => Run(reelTime).After(IdleDelay).OnComplete(Idle);

    private Tween Run(float secondsPerCell)
    {
        reelMoveTween?.Kill();
        return reelMoveTween = reelTransform.MoveBy(new Vector2(CellsInARun * CellPixels, 0), CellsInARun * secondsPerCell)
            .Eased(Ease.Linear).OnUpdate(Recycle);
    }

    private void Recycle()
    {
        float middle = reelTransform.X + MiddleCell.X;
        if (middle <= CellPixels / 3)
            return;

        var cell = currentSymbols[0].symbol;
        currentSymbols.RemoveAt(0);
        Enqueue(cell, currentSymbols[0].symbol.X - CellPixels * (reelSymbolCount - 1), NextMultiplier());
        OnCellPassed.Invoke();
        if (currentIndex < reelSymbolCount)
            return;

        reelMoveTween?.Kill();
        reelMoveTween = reelTransform.MoveXTo(-MiddleCell.X, LandingShare * reelTime).Eased(Ease.Linear).OnComplete(OnSpinDone);
    }

    private int NextMultiplier()
    {
        if (!showResultValues || ++currentIndex % 2 == 1)
            return RandomMultiplier();

        // The first cell to come round ends up on the right, where the last wheel's multiplier belongs.
        int result = multiplierResult[^(currentIndex / 2)];
        return result == 1 ? RandomMultiplier() : multiplierValues.IndexOf(result);
    }

    private int RandomMultiplier() => Rng.Range(1, multiplierValues.Count);

    private void Enqueue(Node cell, float x, int multiplier)
    {
        cell.X = x;
        cell.Children[0].Get<Image>()!.Sprite = multiplierSprites[multiplier - 1];
        currentSymbols.Add(new SymbolInfo(cell, multiplier));
    }
}
