namespace Lumenfall;

/// <summary>The colour names of rich text.</summary>
public enum Colors
{
    aqua, black, blue, brown, cyan, darkblue, fuchsia, green, grey, lightblue, lime,
    magenta, maroon, navy, olive, purple, red, silver, teal, white, yellow,
}
