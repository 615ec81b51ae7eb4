namespace Lumenfall;

/// <summary>
/// The pay table, whose first page is the chip wheel. That page steps through the bet levels, each with its multiplier, its
/// markers and the colour of the wheel's centre, before the pay table turns to its next page.
/// </summary>
public sealed class InfoController_Yorvell : BetLevelInfoController
{
    public Image? MidWheel;
    public Node? MultipliersParent;
    public Sprite? WheelNormal;
    public Sprite? WheelBgRed;
    public Sprite? WheelBgOrange;
    public Sprite? WheelBgGolden;

    protected override void ShowLevel()
    {
        foreach (var (level, marker) in (MultipliersParent?.Children ?? []).Index())
            marker.Active = level >= currentPos;
        var centre = currentPos == MaxPos - 3 ? WheelBgGolden
            : currentPos == MaxPos - 2 ? WheelBgOrange
            : currentPos == MaxPos - 1 ? WheelBgRed
            : WheelNormal;
        if (centre != null)
            MidWheel?.Sprite = centre;
    }
}
