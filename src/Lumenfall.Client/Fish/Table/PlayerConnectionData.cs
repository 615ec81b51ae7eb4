namespace Lumenfall.Fish;

/// <summary>What a seat knows about its player.</summary>
public sealed class PlayerConnectionData
{
    public enum ConnectionType { None, Local, Remote }

    private DataStruct playerData;

    public PlayerConnectionData(Player player)
    {
        // The seat number alone is not enough: another player may have been quicker to the same seat.
        bool isLocal = player.seat == GameManager.Instance.LocalPlayerIndex
            && player.playerId == SlotSingleton.Instance.DataManager.LoginData.GetUserID();
        playerData = new()
        {
            TotalWin = player.totalWin,
            Credits = player.credit,
            Entries = player.entries,
            SeatNum = player.seat,
            SocketID = player.sid,
            PlayerID = player.playerId,
            ConnectionType = isLocal ? ConnectionType.Local : ConnectionType.Remote,
            shopType = Enum.TryParse(player.mode, out ShopType shop) ? shop : ShopType.None,
        };
    }

    public bool IsRemote => playerData.ConnectionType == ConnectionType.Remote;

    public DataStruct GetInfo() => playerData;

    public void UpdateTotalWin(float win) => playerData.TotalWin = win;

    /// <summary>Whether a message that carries this sid is about this player.</summary>
    public bool Is(string? sid) => playerData.SocketID == sid;

    /// <summary>As <see cref="Is"/>, for the relayed actions that the player's own seat ignores.</summary>
    public bool IsRelayed(string? sid) => IsRemote && Is(sid);

    public struct DataStruct
    {
        public float TotalWin;
        public long Credits;
        public long Entries;
        public int SeatNum;
        public string? SocketID;
        public string? PlayerID;
        public ConnectionType ConnectionType;
        public ShopType shopType;
    }
}
