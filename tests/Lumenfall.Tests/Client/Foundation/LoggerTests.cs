/*
 * Checks how ColorDebug keeps its log file: which phases write it, when a new game empties it, and
 * what happens when it cannot be written.
 */
namespace Lumenfall.Tests.Client;

public sealed class LoggerTests
{
    private static string LogFile => DataFolder.PathOf("Slots/Logs.txt");

    [Theory]
    [InlineData(Phase.Dev, true)]
    [InlineData(Phase.Testing, true)]
    [InlineData(Phase.Live, false)]
    public void TheFileIsKeptOutsideLiveWithoutMarkUp(Phase phase, bool isKept)
    {
        using var rig = new ServiceRig(phase: phase);
        ColorDebug.Log("reply", ColorDebug.Color.Green);
        ColorDebug.LogError("console only", writeToFile: false);
        // The console gets the colour mark-up, while the file gets a time and the bare text. The
        // second message must be missing from the file; in the Live phase there is no file at all.
        Assert.Equal(["<color='Green'>reply</color>", "<color='Red'>console only</color>"], rig.Console.TakeLast(2));
        var kept = File.Exists(LogFile) ? File.ReadAllText(LogFile) : null;
        Assert.Equal(isKept ? $"[{Clock.Now}]\treply\n{Environment.NewLine}" : null, kept);
    }

    /// <summary>
    /// The limit is 2 × 1024 × 1024 = 2,097,152 bytes, and a file of exactly that size is kept.
    /// </summary>
    [Theory]
    [InlineData(2_097_152, false)]
    [InlineData(2_097_153, true)]
    public void ANewGameEmptiesAFileAboveTheLimit(int bytes, bool isEmptied)
    {
        using var rig = new ServiceRig(phase: Phase.Dev);
        DataFolder.Write("Slots/Logs.txt", new byte[bytes]);
        ColorDebug.OnNewGame();
        Assert.Equal(isEmptied, File.ReadAllText(LogFile).StartsWith("\n\nGame Opened @ ", StringComparison.Ordinal));
    }

    [Fact]
    public void AFileThatCannotBeWrittenDoesNotStopTheCaller()
    {
        using var rig = new ServiceRig(phase: Phase.Dev);
        // A directory in the file's place makes the write fail, which must show up as a console
        // line and not as an exception.
        Directory.CreateDirectory(LogFile);
        ColorDebug.Log("line");
        Assert.Contains(rig.Console, line => line.Contains("Logs.txt"));
    }
}
