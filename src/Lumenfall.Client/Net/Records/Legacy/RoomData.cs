namespace Lumenfall.Legacy;

/// <summary>Names a room. -1 is any.</summary>
public class RoomData(int gameId = -1, int roomId = -1)
{
    public int gameID = gameId;
    public int roomID = roomId;
    public string roomProps = "";
}
