namespace Lumenfall;

/// <summary>
/// What is drawn over what in a slot. A winning symbol rises to its own win order, between the lines and the covers.
/// </summary>
public static class SlotOrder
{
    public const int Scenery = DrawOrder.Backdrop + 10;
    public const int Symbols = 2;
    public const int Lines = 6;
    public const int StickySymbols = 26;
    public const int WinFrames = 30;

    /// <summary>Amounts, badges, arrows and sparks over the reels.</summary>
    public const int Front = 40;

    /// <summary>Bonus screens and popups cover the jackpot bar and leave the controls free.</summary>
    public const int Bonus = DrawOrder.Hud + 120;

    public const int Popup = DrawOrder.Hud + 160;
    public const int Gamble = DrawOrder.Hud + 180;
}
