namespace Lumenfall;

/// <summary>The colours that the kit's buttons, plates and ribbons come in.</summary>
public enum KitColor { Green, Red, Blue, Violet, Amber, Orange, Teal, Pink, Steel, Dusk }

public static class KitColors
{
    /// <summary>The key of a "pill", "round", "plate" or "ribbon" in this colour.</summary>
    public static string Key(this KitColor color, string shape) => $"Kit/{shape}-{color.ToString().ToLowerInvariant()}";
}
