namespace Lumenfall.Legacy;

/// <summary>The envelope of the older table protocol, which no game speaks any more.</summary>
public class JsonMessage(string? t, int id, string? aud, string? content)
{
    public int id = id;
    public string? t = t;
    public string? aud = aud;
    public string? content = content;

    public JsonMessage() : this(null, 0, null, null) { }

    public JsonMessage(string t, string aud, string content) : this(t, 0, aud, content) { }

    public JsonMessage(string t, int id, string content) : this(t, id, null, content) { }
}
