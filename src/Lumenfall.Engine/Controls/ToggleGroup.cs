namespace Lumenfall.Engine;

/// <summary>Toggles of which at most one is on. A toggle joins by setting its group.</summary>
public sealed class ToggleGroup
{
    /// <summary>Lets the player switch the one that is on off again.</summary>
    public bool AllowsNone { get; set; }

    public IReadOnlyList<Toggle> Toggles => Members;

    public Toggle? Current => Members.Find(toggle => toggle.IsOn && !toggle.IsDestroyed);

    internal List<Toggle> Members { get; } = [];
}
