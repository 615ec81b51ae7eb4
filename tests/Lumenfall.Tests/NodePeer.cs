using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Lumenfall.Tests;

/// <summary>Runs the scripts in tests/peers, which speak Socket.IO through the reference packages.</summary>
internal static class NodePeer
{
    public static Process Start(params string[] arguments) => Process.Start(new ProcessStartInfo("node", arguments)
    {
        WorkingDirectory = Folder(),
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    private static string Folder([CallerFilePath] string thisFile = "") => Path.GetFullPath(Path.Combine(thisFile, "../../peers"));
}
