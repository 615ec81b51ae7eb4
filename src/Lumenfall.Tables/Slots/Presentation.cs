namespace Lumenfall.Tables.Slots;

/// <summary>How a title's reels move and its wins are shown. None of it changes what is paid.</summary>
public sealed record Presentation
{
    public WinShow Wins { get; init; }

    public bool FadeLosers { get; init; } = true;

    public LoserEffect LoserEffect { get; init; }

    public WinLineShow WinLines { get; init; }

    /// <summary>The scene lays the paylines out; otherwise the engine draws them through the symbols at the start.</summary>
    public bool ManualLines { get; init; }

    /// <summary>The pay table draws only this many paylines; 0 for all of them.</summary>
    public int ListedLines { get; init; }

    public bool LineNumbers { get; init; }

    public bool Blur { get; init; } = true;

    /// <summary>Symbols shrink towards the top and bottom of the window, as on a drum.</summary>
    public bool AutoScale { get; init; }

    /// <summary>Reels stop along a curve with a small rebound; otherwise with the back ease.</summary>
    public bool StopCurve { get; init; }

    /// <summary>Seconds that the first reel spins.</summary>
    public float FirstStop { get; init; } = 0.5f;

    /// <summary>Seconds from one reel's stop to the next.</summary>
    public float StopInterval { get; init; } = 0.22f;

    /// <summary>Ten times the seconds that a symbol takes to scroll by.</summary>
    public float SpinSpeed { get; init; } = 0.6f;
}
