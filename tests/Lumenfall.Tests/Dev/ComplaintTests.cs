/*
 * Checks which exceptions the tools tell as one line and which keep their trace. Program.Complaint
 * is given faults of the content, bare or wrapped by the runtime, and faults of the code, and
 * TuneVerb.Tune is run on faulty JSON to get a real one.
 */
using System.Text.Json;
using Lumenfall.Desktop;
using Lumenfall.Tables;

namespace Lumenfall.Tests.Dev;

public sealed class ComplaintTests
{
    private static readonly InvalidDataException BadFile = GameFile.Fault("content/slots/Faulty.json", new JsonException("'}' is invalid", "$.symbols", 2, 4));

    /// <summary>
    /// A null complaint stands for a fault of the tools: even inside a wrapper that content faults
    /// also come in, it gets no line.
    /// </summary>
    public static TheoryData<Exception, string?> Problems => new()
    {
        { new LaunchException("no game is called Nowhere"), "no game is called Nowhere" },
        { BadFile, BadFile.Message },
        // A title's file is read when the catalogue is first used, so its fault comes wrapped.
        { new TypeInitializationException("Lumenfall.Tables.SlotTitles", BadFile), BadFile.Message },
        { new AggregateException(new TypeInitializationException("Lumenfall.Tables.SlotTitles", BadFile)), BadFile.Message },
        // The catalogue may first be read by a recipe that is found and made by reflection.
        { new System.Reflection.TargetInvocationException(BadFile), BadFile.Message },
        { new NullReferenceException(), null },
        { new TypeInitializationException("Lumenfall.Dev.Games", new NullReferenceException()), null },
    };

    [Theory]
    [MemberData(nameof(Problems))]
    public void AProblemOfTheContentIsToldOnOneLineAndAFaultOfTheToolsKeepsItsTrace(Exception problem, string? complaint)
    {
        Assert.Equal(complaint, Lumenfall.Dev.Program.Complaint(problem));
        Assert.StartsWith("content/slots/Faulty.json:3: ", BadFile.Message);
    }

    [Fact]
    public void TheTunerNamesTheLineOfAMisspeltKey()
    {
        const string File = "content/slots/Faulty.json";
        // The misspelt key stands on the third line of this text, which the complaint must name.
        const string Json = """
            {
              "name": "Faulty",
              "symbols": [{ "name": "Wolf", "pays": [5, 10, 20], "wieght": 3 }]
            }
            """;

        var problem = Record.Exception(() => Lumenfall.Dev.TuneVerb.Tune(File, Json));

        Assert.StartsWith($"{File}:3: ", Lumenfall.Dev.Program.Complaint(problem!));
    }
}
