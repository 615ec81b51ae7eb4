using System.Text.Json;

namespace Lumenfall.Dev;

/// <summary>One command of the developer tools.</summary>
public abstract class Verb
{
    /// <summary>The verb's name and arguments. An option that is not named here is refused.</summary>
    public abstract string Usage { get; }

    /// <returns>False when something fell short.</returns>
    public abstract bool Run(Arguments arguments);

    /// <summary>Writes one line of the verb's output; property names become snake_case.</summary>
    public static void Print(object line) =>
        Console.WriteLine(JsonSerializer.Serialize(line, new JsonSerializerOptions { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower }));
}
