using Newtonsoft.Json;

namespace Lumenfall.Engine;

/// <summary>Where analytics events go: a line each in a local file. Nothing is sent anywhere.</summary>
public static class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";

    public static void Record(string name, IReadOnlyDictionary<string, object?>? parameters = null) =>
        DataFolder.AppendLine(FileName, JsonConvert.SerializeObject(new { time = Clock.UtcNow, name, parameters }));
}
