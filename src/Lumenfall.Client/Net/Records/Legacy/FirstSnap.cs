namespace Lumenfall.Legacy;

/// <summary>A player who was in the room already.</summary>
public class FirstSnap(string[]? props, int[]? pos)
{
    public string[]? props = props;
    public int[]? pos = pos;

    public FirstSnap() : this(null, null) { }
}
