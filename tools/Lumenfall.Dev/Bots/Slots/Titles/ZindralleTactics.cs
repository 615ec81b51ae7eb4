namespace Lumenfall.Dev;

/// <summary>The tile pick's prize is shown on its popup alone and never reaches the win meter.</summary>
public sealed class ZindralleTactics : SlotTactics
{
    /// <summary>The tile pick's prize is paid with its spin, and is shown only when the pick is over.</summary>
    public override bool ShowsEachStep => false;

    private long prize;

    public override void BeginRound() => prize = 0;

    public override bool Advance()
    {
        if (Player.Shows("Tile Board"))
            prize = (long?)Player.ReadNumber("Feature Win") ?? prize;
        return false;
    }

    public override long ShownWin(long onMeter) => onMeter + prize;
}
