namespace Lumenfall;

/// <summary>One text of a language file.</summary>
public class KeyValue
{
    public string key = "";
    public string value = "";

    public override string ToString() => $"[ KeyValue -> KEY: {key} VALUE: {value} ]\n";
}
