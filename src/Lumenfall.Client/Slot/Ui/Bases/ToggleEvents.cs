namespace Lumenfall;

/// <summary>The callbacks that a scene binds to a <see cref="BaseToggle"/>.</summary>
public sealed class ToggleEvents
{
    public readonly Signal OnToggleDisabled = new();
    public readonly Signal OnToggleEnabled = new();
}
