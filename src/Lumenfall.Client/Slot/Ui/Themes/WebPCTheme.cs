namespace Lumenfall;

/// <summary>A title's theme setting for the web. The client always loads the <see cref="MobileTheme"/>.</summary>
public enum WebPCTheme
{
    Theme_Gold,
    Theme_Blue,
    Theme_Grey,
    Theme_Chinese,
    Theme_Diamond,
}
