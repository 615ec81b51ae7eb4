namespace Lumenfall;

/// <summary>The edge of the reels that a line win touches.</summary>
public enum WinDirection
{
    None,
    Left,
    Mid,
    Right,
}
