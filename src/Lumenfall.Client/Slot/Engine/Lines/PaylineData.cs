namespace Lumenfall;

/// <summary>The path of one payline.</summary>
public class PaylineData
{
    public enum PaylineState { Enabled, Disabled }

    /// <summary>For each reel, the row that the line crosses; 1 is the top one.</summary>
    public List<int> paylinePositions = [];

    public List<PaylineState> paylineStates = [];

    /// <summary>The line steps over the reels on which it is disabled.</summary>
    public bool CanSkipLines;

    public static PaylineData Through(IEnumerable<int> rows)
    {
        var line = new PaylineData();
        line.SetPayline(rows);
        return line;
    }

    public void SetPayline(IEnumerable<int> rows)
    {
        paylinePositions = [.. rows];
        paylineStates.AddRange(paylinePositions.Select(_ => PaylineState.Enabled));
    }

    public List<int> GetPaylinePositions() => [.. paylinePositions];

    public int GetRowPosition(int reel) => reel >= 0 && reel < paylinePositions.Count ? paylinePositions[reel] : -1;

    public PaylineState GetPaylineState(int reel) => (uint)reel < (uint)paylineStates.Count ? paylineStates[reel] : default;
}
