/*
 * Gathers the constructor's arguments into the public fields of a join message, beside a fixed t
 * and v.
 */
namespace Lumenfall.Legacy;

/// <summary>Asks for a seat in any room of a game.</summary>
public class RoomJoinMsg(
    string[]? playerProperties, int gameMode, bool isSweepStakes, int balance, int gameId,
    string authToken, string servUserId, int tableId)
{
    public string t = "start";
    public int v = 1;
    /// <summary>
    /// Null becomes an empty array, so props is not null after construction.
    /// </summary>
    public string[] props = playerProperties ?? [];
    public int gameMode = gameMode;
    public int balance = balance;
    public bool isSweepStakes = isSweepStakes;
    /// <summary>
    /// Passes the game alone, so roomID keeps its default of -1, any room.
    /// </summary>
    public RoomData roomData = new(gameId);
    public string authToken = authToken;
    public string servUserId = servUserId;
    public int tableId = tableId;
}
