namespace Lumenfall.Legacy;

/// <summary>A named value of a player.</summary>
public class PlayerProperty
{
    public string? propName;
    public string? propVal;
}
