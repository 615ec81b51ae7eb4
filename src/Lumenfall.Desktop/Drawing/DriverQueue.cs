using System.Runtime.InteropServices;

namespace Lumenfall.Desktop;

/// <summary>
/// Hands what has been drawn so far to the driver at once. A software driver only starts filling pixels when it is handed the
/// work, on its own threads, so handing a frame over before the next one is worked out lets the two overlap.
/// </summary>
internal static unsafe class DriverQueue
{
    private static readonly delegate* unmanaged<void> GlFlush = Find();

    /// <summary>Starts the driver on everything drawn so far; where the driver cannot be reached this does nothing.</summary>
    public static void Flush()
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        if (GlFlush != null)
            GlFlush();
    }

    private static delegate* unmanaged<void> Find()
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, "glFlush", out var flush)
            ? (delegate* unmanaged<void>)flush
            : null;
    }
}
