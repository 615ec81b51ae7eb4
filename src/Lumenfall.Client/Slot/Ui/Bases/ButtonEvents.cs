namespace Lumenfall;

/// <summary>The callbacks that a scene binds to a <see cref="BaseButton"/>.</summary>
public sealed class ButtonEvents
{
    public readonly Signal OnButtonDisabled = new();
    public readonly Signal OnButtonEnabled = new();
    public readonly Signal OnClick = new();
}
