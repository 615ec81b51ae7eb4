namespace Lumenfall.Brindlow;

/// <summary>The server's "bet/room" text of a seat taken or freed.</summary>
public readonly record struct SeatText(int Bet, string Room)
{
    public static SeatText? Read(string text)
    {
        int slash = text.IndexOf('/');
        if (slash < 0)
            return null;
        int bet = int.TryParse(text[..slash], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int parsed) ? parsed : 0;
        return new(bet, text[(slash + 1)..]);
    }
}
