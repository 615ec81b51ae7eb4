using System.Globalization;

namespace Lumenfall.Practice;

/// <summary>What lies on one room's table, as its player's client last reported it, and the room's meter.</summary>
public sealed class PusherTable(string name, int betCents)
{
    public string Name { get; } = name;

    public int BetCents { get; } = betCents;

    /// <summary>Coins by id, at positions relative to the table's coin parent.</summary>
    public Dictionary<int, (float X, float Y, float Z)> Coins { get; } = [];

    /// <summary>Prizes by id: kind, value index and scene position.</summary>
    public Dictionary<int, (int Kind, int ValueIndex, float X, float Y, float Z)> Prizes { get; } = [];

    public Account? Seated { get; set; }

    public Peer? Peer { get; set; }

    public int Bets { get; set; }

    /// <summary>The meter was sent full and the machine has not been played yet.</summary>
    public bool JackpotDue { get; set; }

    /// <summary>The prizes that the last spin granted and that the client has not yet asked to drop.</summary>
    public List<int> Granted { get; } = [];

    public int GrantedKind { get; set; }

    /// <summary>The prize kind on each reel in the last spin.</summary>
    public int[] Reels { get; set; } = [];

    /// <summary>The value of each prize that the last spin paid, by its place among its kind's values.</summary>
    public int[] ReelPrizes { get; set; } = [];

    /// <summary>Coins of id 0 paid on this visit.</summary>
    public int TableCoinsPaid { get; set; }

    public float Fill => Math.Min(1, (float)Bets / PusherRules.BetsPerJackpot);

    public string Announcement => BetCents.ToString(CultureInfo.InvariantCulture) + "/" + Name;

    /// <summary>Reads "x, y, z" as the client writes it; nothing else.</summary>
    public static bool TryPoint(string text, out (float X, float Y, float Z) point)
    {
        point = default;
        var parts = text.Split(',');
        if (parts.Length != 3)
            return false;
        Span<float> values = stackalloc float[3];
        for (int i = 0; i < 3; i++)
        {
            if (!float.TryParse(parts[i].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]) || !float.IsFinite(values[i]))
                return false;
        }
        point = (values[0], values[1], values[2]);
        return true;
    }

    /// <summary>Reads "id,x, y, z".</summary>
    public static bool TryMoved(string text, out int id, out (float X, float Y, float Z) point)
    {
        int comma = text.IndexOf(',');
        point = default;
        id = 0;
        return comma > 0 && int.TryParse(text[..comma], NumberStyles.Integer, CultureInfo.InvariantCulture, out id) && TryPoint(text[(comma + 1)..], out point);
    }
}
