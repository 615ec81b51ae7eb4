namespace Lumenfall.Engine;

[Flags]
internal enum Hook
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedStep = 1 << 3,
    Update = 1 << 4,
    Animate = 1 << 5,
    LateUpdate = 1 << 6,
    Disable = 1 << 7,
    Destroy = 1 << 8,
    GainFocus = 1 << 9,
    LoseFocus = 1 << 10,
    Quit = 1 << 11,
}

/// <summary>A behaviour that moves in the frame's animation phase.</summary>
internal interface IAnimated
{
    void Animate(float seconds);
}
