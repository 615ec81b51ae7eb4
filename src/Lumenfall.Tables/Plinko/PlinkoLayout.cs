namespace Lumenfall.Tables;

/// <summary>Where the scene puts what its backdrop is painted for, in canvas pixels.</summary>
public static class PlinkoLayout
{
    /// <summary>The board's centre line.</summary>
    public const float BoardX = -90;

    public const float BoardTop = 450;
    public const float BoardBottom = -508;
    public const float BoardHalfWidth = 522;

    public const float ConsoleX = 642;
    public const float ConsoleY = -108;
    public const float ConsoleWidth = 336;
    public const float ConsoleHeight = 800;

    /// <summary>The hub of the big wheel beside the board.</summary>
    public const float WheelX = -505;
    public const float WheelY = 300;
    public const float WheelRadius = 158;

    /// <summary>The instant win's popup, whose board is painted at its size.</summary>
    public const float PrizeWidth = 760;
    public const float PrizeHeight = 560;
}
