namespace Lumenfall;

/// <summary>The pointer events that a button can listen to besides its click.</summary>
public enum PointerEventKind
{
    Down,
    Up,
    Enter,
    Exit,
}
