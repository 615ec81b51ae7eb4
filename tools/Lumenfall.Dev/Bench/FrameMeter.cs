using System.Diagnostics;
using Lumenfall.Desktop;

namespace Lumenfall.Dev;

/// <summary>Draws and times the frames of a bot's run. The in-process server's time and allocation are left out.</summary>
/// <remarks>
/// Steady play is measured: the frames begin to count 60 frames after the game's scene shows, and in a game with tables, 60 frames
/// after the player's first seat has been handed what is on the table, since a join hands all of that over at once.
/// The floor, a frame of one full-screen picture, is timed in short stretches between the counted frames, so that it is timed in
/// the same moments of a machine whose speed comes and goes; until the first, a stretch timed at the start stands in.
/// </remarks>
/// <param name="filler">Keeps the table full while the frames count, or null.</param>
/// <param name="areas">Adds up what the counted frames cover, or null.</param>
/// <param name="slowPictures">A folder for a picture of the first frame of each stretch over budget, or null. Saving them slows the run.</param>
public sealed class FrameMeter(
    GameWindow window, string game, int framesWanted, ITableFiller? filler = null, AreaCounter? areas = null, string? slowPictures = null) : Spectator
{
    private const int MostSlowPictures = 8;
    private const int SettlingFrames = 60;
    private const int FloorFrames = 120;

    // A stretch of floor frames after every so many counted frames; the first of a stretch are left out, as the work set going
    // at the end of the game's frame may still run, and so is the game's frame after it, which would find that work done.
    private const int FramesBetweenFloors = 150;
    private const int FloorStretch = 15, FloorStretchSettling = 3;
    private const double PacedFrameMs = 1000.0 / 60;

    private readonly List<double> frames = new(framesWanted);
    private readonly List<double> updates = new(framesWanted);
    private readonly List<double> floors = [];
    private bool afterFloor;
    private readonly bool hasScene = Games.KindOf(game) != game;
    private double floorMs;
    private double sincePressMs;
    private double? openMs;
    private long allocated;
    private long mostMemory;
    private string scene = "";
    private int framesInScene;
    private bool wasSeated;
    private Action<IPainter>? draw;
    private Action<IPainter>? drawCounted;
    private Action<Action>? shown;
    private long textureChanges;
    private int slowSaved;
    private int lastSlow = -SettlingFrames;
    private Sprite? floorPicture;

    private bool IsInGame => hasScene ? scene == game : scene.StartsWith("Menu", StringComparison.Ordinal);

    public override void Step(Runtime runtime)
    {
        if (floorMs == 0)
            floorMs = Percentile(TimeFloor(FloorFrames), 0.5);
        if (draw?.Target != runtime)
        {
            (draw, shown) = (runtime.Draw, runtime.FrameShown);
            drawCounted = areas == null ? null : painter => runtime.Draw(areas.Around(painter));
        }
        bool counts = IsInGame && framesInScene >= SettlingFrames && filler is null or { Ready: true };

        bool filling = filler != null && IsInGame && (wasSeated || !filler.AfterSeating);
        if (filling)
            filler!.Look();
        var server = (runtime.Host.Network as InProcessNetwork)!.ServerWork;
        double serverMs = server.Milliseconds;
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread() - server.Bytes;
        long start = Stopwatch.GetTimestamp();
        if (filling)
            filler!.TopUp();
        runtime.Step();
        serverMs = server.Milliseconds - serverMs;
        double updateMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds - serverMs;
        long changesBefore = window.TextureChanges;
        window.Present(counts ? drawCounted ?? draw : draw, shown);
        if (counts)
            textureChanges += window.TextureChanges - changesBefore;
        double frameMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds - serverMs;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - server.Bytes - bytesBefore;

        framesInScene = scene == Stage.SceneName ? framesInScene + 1 : 0;
        scene = Stage.SceneName;
        TimeOpening(frameMs + serverMs);
        if (!IsInGame || framesInScene < SettlingFrames || filler is { Ready: false })
            return;
        if (afterFloor)
        {
            afterFloor = false;
            return;
        }

        frames.Add(frameMs);
        updates.Add(updateMs);
        SaveIfSlow(frameMs);
        allocated += bytes;
        if (frames.Count % SettlingFrames == 1)
            mostMemory = Math.Max(mostMemory, Environment.WorkingSet);
        if (frames.Count >= framesWanted)
            throw new OperationCanceledException();
        if (frames.Count % FramesBetweenFloors == 0)
        {
            floors.AddRange(TimeFloor(FloorStretch).Skip(FloorStretchSettling));
            afterFloor = true;
        }
    }

    // What is measured is the app's solver.
    public override bool RepeatablePhysics => false;

    public override void Seated(Runtime runtime)
    {
        if (wasSeated)
            return;
        wasSeated = true;
        (framesInScene, allocated) = (0, 0);
        frames.Clear();
        updates.Clear();
    }

    /// <summary>From the press on the tile to the game's first screen, once it has been seen.</summary>
    public double? OpenMs => openMs;

    public BenchFigures Figures((double First, double Warm) startMs, double? firstOpenMs) => frames.Count == 0
        ? throw new LaunchException($"the bot never got into {game}")
        : new(game, frames.Count, floors.Count > 0 ? Percentile(floors, 0.5) : floorMs, Percentile(frames, 0.95), Percentile(updates, 0.99), allocated / frames.Count, mostMemory >> 20,
            Math.Round(startMs.Warm), Math.Round(startMs.First), openMs, firstOpenMs);

    public double Median => Percentile(frames, 0.5);

    /// <summary>Each change of texture is a draw for the driver.</summary>
    public double TextureChangesPerFrame => Math.Round((double)textureChanges / Math.Max(frames.Count, 1));

    private void SaveIfSlow(double frameMs)
    {
        if (slowPictures == null || frameMs <= BenchFigures.FrameBudget(floorMs))
            return;
        bool newStretch = frames.Count - lastSlow > SettlingFrames;
        lastSlow = frames.Count;
        if (!newStretch || slowSaved >= MostSlowPictures)
            return;
        slowSaved++;
        Directory.CreateDirectory(slowPictures);
        window.SavePicture(draw!, Path.Combine(slowPictures, $"{game}-frame{frames.Count}-{frameMs:F1}ms.png"));
    }

    private static double Percentile(List<double> samples, double share) =>
        Math.Round(samples.Order().ElementAt((int)((samples.Count - 1) * share)), 2);

    // The app waits in game time, which runs uncapped here, so a frame counts as at least what a player would sit through.
    private void TimeOpening(double frameMs)
    {
        if (openMs != null || !hasScene)
            return;
        sincePressMs = Input.PointerUp ? frameMs : sincePressMs + Math.Max(frameMs, PacedFrameMs);
        if (IsInGame && HitTest.At(Vector2.Zero) is not { Node.EffectiveOrder: >= DrawOrder.Overlay })
            openMs = Math.Round(sincePressMs);
    }

    private List<double> TimeFloor(int count)
    {
        if (floorPicture == null)
        {
            var pixels = new Bitmap((int)Screen.Size.X, (int)Screen.Size.Y);
            Array.Fill(pixels.Pixels, byte.MaxValue);
            floorPicture = new Sprite("Floor", pixels);
        }
        var times = new List<double>(count);
        for (int i = 0; i < count; i++)
        {
            long start = Stopwatch.GetTimestamp();
            window.Present(painter => painter.Picture(floorPicture, Screen.Rect, Matrix3x2.Identity, Color.White));
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
    }
}
