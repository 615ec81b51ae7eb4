using System.Runtime.InteropServices;

namespace Lumenfall.Desktop;

/// <summary>
/// Hands what has been drawn so far to the driver at once, or waits for it to be filled in. A software driver only starts
/// filling pixels when it is handed the work, on its own threads, so handing a frame over before the next one is worked out
/// lets the two overlap.
/// </summary>
internal static unsafe class DriverQueue
{
    private static readonly delegate* unmanaged<void> GlFlush = Find("glFlush"), GlFinish = Find("glFinish");

    /// <summary>
    /// Leaves one processor to the game's own thread: a software driver fills pixels on as many threads as there are
    /// processors, and the next frame's steps, which run while it does, would otherwise wait for a turn. Call it before the
    /// window opens; a count set by whoever started the program stands.
    /// </summary>
    public static void LeaveAProcessor()
    {
        const string Threads = "LP_NUM_THREADS";
        if (OperatingSystem.IsLinux() && Environment.ProcessorCount > 2 && Environment.GetEnvironmentVariable(Threads) == null)
            SetNative(Threads, (Environment.ProcessorCount - 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Starts the driver on everything drawn so far; where the driver cannot be reached this does nothing.</summary>
    public static void Flush()
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        if (GlFlush != null)
            GlFlush();
    }

    /// <summary>Waits until the driver has filled in everything drawn so far; where the driver cannot be reached this does nothing.</summary>
    public static void Finish()
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        if (GlFinish != null)
            GlFinish();
    }

    // The runtime keeps its own copy of the environment; the driver reads the process's.
    private static void SetNative(string name, string value) => setenv(name, value, 0);

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int setenv(string name, string value, int overwrite);

    private static delegate* unmanaged<void> Find(string name)
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var found)
            ? (delegate* unmanaged<void>)found
            : null;
    }
}
