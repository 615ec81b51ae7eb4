namespace Lumenfall;

/// <summary>The keys of a <see cref="ThemeContainer"/>.</summary>
public enum UITheme
{
    Blue,
    Gold,
    Silver,
    Custom,
}
