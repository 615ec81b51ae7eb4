using System.Diagnostics;
using System.Runtime;
using System.Runtime.CompilerServices;
using Lumenfall.Engine;
using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>
/// Logs in once and opens every chosen game from the lobby in turn, going home after each. Back in the lobby it measures what the
/// app holds: managed memory after a full collection, the process's resident memory, and the listeners of every static event.
/// Whatever the first visit left should be all that the last one leaves.
/// </summary>
public sealed class MemoryVerb : Verb
{
    /// <summary>
    /// Growth of managed memory from the first return to the last that is allowed, in megabytes. Each title's tables and classes
    /// are described once, and that stays: some 40 KB a title.
    /// </summary>
    private const double ManagedSlackMb = 8;

    /// <summary>
    /// Growth allowed from the end of the first lap to the end of the last, in megabytes. By then every game has set up what it
    /// sets up once, such as the 3D world's pools, so what is left is what a visit keeps.
    /// </summary>
    private const double LapSlackMb = 2;

    /// <summary>The budget of client and practice server together, which share this process.</summary>
    private const double BudgetMb = 500;

    private const double Patience = 600;
    private const double Settle = 2;
    private const double SwimTime = 5;

    private static readonly string[] WaysHome = ["ChangeGameButton", "ButtonHome", "SideBar/ButtonHome", "ButtonLobbyHome"];

    public override string Usage => $"memory GAME [--laps N] {BotOptions.Usage}";

    public override bool Run(Arguments arguments)
    {
        // A test title has no tile to open.
        var games = Games.Select(arguments[0]).FindAll(game => GameCatalog.Find(game) is { Listed: true });
        var options = BotOptions.From(arguments, rounds: 0);
        int laps = arguments.Number("--laps") ?? 1;
        var watch = Stopwatch.StartNew();
        using var player = new Player(Games.Lobby, options);
        var census = new HubCensus();
        player.StartApp();
        player.LogIn();
        player.ClearLobby();
        var start = Measure(player, census, "lobby");
        Print(start);

        Figures? first = null, last = null, firstLap = null;
        Dictionary<string, int>? firstCounts = null;
        int visits = 0;
        List<string> kept = [];
        try
        {
            for (int lap = 1; lap <= laps; lap++)
            {
                foreach (string game in games)
                {
                    var scene = Visit(player, game);
                    last = Measure(player, census, game);
                    if (scene.Target is { } alive)
                    {
                        kept.Add(game);
                        Console.Error.WriteLine($"{game}'s scene is held by {HolderSearch.PathTo(alive) ?? "something outside the app's statics"}");
                    }
                    visits++;
                    Print(last);
                    if (first == null)
                        (first, firstCounts) = (last, census.Counts());
                }
                firstLap ??= last;
            }
        }
        catch (StallException stall)
        {
            player.NoteStall(stall.Message);
        }

        if (first == null || last == null || firstCounts == null)
            return false;

        var grown = census.Counts()
            .Where(entry => entry.Value != firstCounts.GetValueOrDefault(entry.Key))
            .ToDictionary(entry => entry.Key, entry => entry.Value - firstCounts.GetValueOrDefault(entry.Key));
        double managedGrowth = last.ManagedMb - first.ManagedMb;
        double peakMb = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;
        double lapGrowth = laps > 1 && firstLap != null ? last.ManagedMb - firstLap.ManagedMb : 0;
        bool isFlat = grown.Count == 0 && kept.Count == 0
            && (laps > 1 ? lapGrowth <= LapSlackMb : managedGrowth <= ManagedSlackMb);
        Print(new
        {
            Visits = visits,
            ManagedGrowthMb = Math.Round(managedGrowth, 1),
            ManagedGrowthAfterFirstLapMb = Math.Round(lapGrowth, 1),
            RssGrowthMb = Math.Round(last.RssMb - first.RssMb, 1),
            PeakRssMb = Math.Round(peakMb, 1),
            HubGrowth = last.HubListeners - first.HubListeners,
            OtherGrowth = last.OtherListeners - first.OtherListeners,
            ListenersGrown = grown,
            ScenesKept = kept.Distinct(),
            player.Report.Stalls,
            player.Report.Errors,
            Seconds = Math.Round(watch.Elapsed.TotalSeconds),
            Flat = isFlat,
        });
        player.QuitApp();
        return isFlat && peakMb <= BudgetMb && player.Report.IsClean;
    }

    /// <summary>Opens the game's tile, waits until its screen can be left, and leaves it by its own home control.</summary>
    /// <returns>The game's scene, which nothing should hold once the player is home.</returns>
    private static WeakReference Visit(Player player, string game)
    {
        player.OpenGame(game);
        if (Games.KindOf(game) == "fish")
            TakeASeat(player);

        var scene = SceneShown();

        player.Expect(() => !player.DismissPopups() && !GoHomeStep(player) && player.IsInLobby(), $"the lobby after {game}", Patience);
        player.ClearLobby();
        return scene;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference SceneShown() => new(Stage.SceneRoot);

    /// <summary>A fish game opens on its tables; the sea, its fish and their pools come with a seat.</summary>
    private static void TakeASeat(Player player)
    {
        player.Expect(() => player.Shows("Own/You") || (!player.DismissPopups() && player.TryPress("ButtonQuickPlay") && false), "a seat", Patience);
        player.Wait(SwimTime);
    }

    /// <returns>Whether something was pressed.</returns>
    private static bool GoHomeStep(Player player)
    {
        if (!player.IsInGame())
            return false;
        if (WaysHome.Any(player.TryPress))
            return true;

        // Some games keep their way home in a menu.
        if (!player.TryPress("ButtonMenu"))
            return false;
        player.Wait(0.5);
        return true;
    }

    private static Figures Measure(Player player, HubCensus census, string after)
    {
        player.Wait(Settle);
        for (int i = 0; i < 3; i++)
        {
            // Large objects move only when asked, and what lies free between them is no memory held.
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }

        using var process = Process.GetCurrentProcess();
        return new(
            after,
            Stage.SceneName,
            Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1),
            Math.Round(process.WorkingSet64 / 1e6, 1),
            census.Hub,
            census.Others);
    }

    private sealed record Figures(string After, string Scene, double ManagedMb, double RssMb, int HubListeners, int OtherListeners);
}
