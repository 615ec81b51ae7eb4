namespace Lumenfall;

/// <summary>The themes that a title can name. A member's name is its bundle's name.</summary>
public enum MobileTheme
{
    Theme_Gold_Mobile,
    Theme_Blue_Mobile,
    Theme_Grey_Mobile,
    Theme_Gold_Portrait,
}
