namespace Lumenfall.Fish;

/// <summary>One ring of the prize wheel.</summary>
public sealed class SpinWheelLayer(Node wheel, int sections)
{
    public readonly Node wheel = wheel;
    public readonly int sections = sections;

    /// <summary>The section that the present spin stops on.</summary>
    public int index;
}
