namespace Lumenfall;

/// <summary>The callbacks that a scene binds to a <see cref="BaseToggle"/>.</summary>
public sealed class ToggleEvents
{
    public readonly Signal OnToggleDisabled = new();
    public readonly Signal OnToggleEnabled = new();

    /// <summary>Only keno's toggle raises these two.</summary>
    public readonly Signal OnToggleTurnedOn = new();
    public readonly Signal OnToggleTurnedOff = new();
}
