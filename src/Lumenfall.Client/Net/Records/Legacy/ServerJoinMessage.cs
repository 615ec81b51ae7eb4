namespace Lumenfall.Legacy;

/// <summary>The server's answer to joining a room.</summary>
public class ServerJoinMessage
{
    public int id;
    public int room;
    public string[]? prop;
    public List<FirstSnap>? content;
}
