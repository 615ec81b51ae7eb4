namespace Lumenfall;

/// <summary>Negation as a call.</summary>
public static class BoolExtensions
{
    public static bool Toggle(this bool value) => !value;
}
