namespace Lumenfall.Dev;

/// <summary>One line of the benchmark's output.</summary>
/// <param name="FloorMs">A frame that shows one full-screen picture.</param>
/// <param name="StartMs">From starting the built app to its lobby, with a warm cache.</param>
/// <param name="FirstStartMs">The same, with an empty data folder.</param>
/// <param name="OpenMs">From the press on the tile to the game's first screen, with the game's content cached; null for the shell and the lobby.</param>
/// <param name="FirstOpenMs">The same, when the content is first downloaded.</param>
public sealed record BenchFigures(
    string Game, int Frames, double FloorMs, double FrameMsP95, double UpdateMsP99, long AllocBytesPerFrame, long RssMb, double StartMs,
    double FirstStartMs, double? OpenMs, double? FirstOpenMs)
{
    private const double FloorsPerFrame = 3;
    private const double UpdateBudgetMs = 1;
    private const double PhysicsUpdateBudgetMs = 4;
    private const long AllocationBudget = 2048;
    private const long MemoryBudgetMb = 500;
    private const double StartBudgetMs = 2000;
    private const double FirstStartBudgetMs = 6000;

    private const double OpenBudgetMs = 1500;
    private const double FirstOpenBudgetMs = 4000;

    public static double FrameBudget(double floorMs) => FloorsPerFrame * floorMs;

    public List<string> OverBudget
    {
        get
        {
            (string Name, bool IsOver)[] checks =
            [
                ("frame_ms_p95", FrameMsP95 > FrameBudget(FloorMs)),
                ("update_ms_p99", UpdateMsP99 > (Games.KindOf(Game) is "fish" or "pusher" ? PhysicsUpdateBudgetMs : UpdateBudgetMs)),
                ("alloc_bytes_per_frame", AllocBytesPerFrame > AllocationBudget),
                ("rss_mb", RssMb > MemoryBudgetMb),
                ("start_ms", StartMs > StartBudgetMs),
                ("first_start_ms", FirstStartMs > FirstStartBudgetMs),
                ("open_ms", OpenMs > OpenBudgetMs),
                ("first_open_ms", FirstOpenMs > FirstOpenBudgetMs),
            ];
            return [.. checks.Where(check => check.IsOver).Select(check => check.Name)];
        }
    }
}
