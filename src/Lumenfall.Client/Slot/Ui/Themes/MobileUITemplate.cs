namespace Lumenfall;

/// <summary>The control surfaces that a title can name. A member's name is its bundle's name.</summary>
public enum MobileUITemplate
{
    Default_UI_Mobile,
    Default_UI_Mobile_Portrait,
}
