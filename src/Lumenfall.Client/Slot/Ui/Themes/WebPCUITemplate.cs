namespace Lumenfall;

/// <summary>A title's template setting for the web. The client always loads the <see cref="MobileUITemplate"/>.</summary>
public enum WebPCUITemplate
{
    Default_UI_WebPC,
    Chinese_UI_WebPC,
    Diamond_UI_WebPC,
}
