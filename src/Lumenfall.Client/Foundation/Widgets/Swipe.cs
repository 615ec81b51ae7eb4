namespace Lumenfall;

/// <summary>The direction of a swipe.</summary>
public enum Swipe { None, Up, Down, Left, Right, UpLeft, UpRight, DownLeft, DownRight }
