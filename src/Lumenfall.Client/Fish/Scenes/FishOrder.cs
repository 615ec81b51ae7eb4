namespace Lumenfall.Fish;

/// <summary>What is drawn over what at a fish table.</summary>
internal static class FishOrder
{
    public const int Scenery = DrawOrder.Backdrop + 10;

    /// <summary>Each band of fish has room for the manager's offsets.</summary>
    public const int SmallFish = 100, LargeFish = 200, SpecialFish = 300, Bosses = 400;

    public const int Light = 500;
    public const int Shots = 600;
    public const int Blasts = 700;
    public const int Flood = 800;
    public const int Guns = 900;

    /// <summary>Takes the presses that no control above it wants.</summary>
    public const int PressCatcher = DrawOrder.Hud - 1;

    public const int Wheel = DrawOrder.Hud + 10;
    public const int Rewards = DrawOrder.Hud + 20;

    /// <summary>A wheel's prize plate, its figure one above: over the rewards, under a boss's banner, which its coins would hide.</summary>
    public const int WheelPrize = Banners - 2;

    public const int Banners = DrawOrder.Hud + 30;
    public const int SideBar = DrawOrder.Hud + 40;
    public const int Lobby = DrawOrder.Hud + 200;
}
