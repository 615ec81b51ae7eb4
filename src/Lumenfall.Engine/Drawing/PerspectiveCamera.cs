namespace Lumenfall.Engine;

/// <summary>A viewpoint in three dimensions, at its node.</summary>
public sealed class PerspectiveCamera : Behaviour
{
    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The view's width over its height; at first the canvas's.</summary>
    public float Aspect { get; set; } = Screen.Size.X / Screen.Size.Y;
}
