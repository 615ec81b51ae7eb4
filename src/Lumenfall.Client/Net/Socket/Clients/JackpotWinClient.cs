namespace Lumenfall;

/// <summary>Hears that the player has won a jackpot.</summary>
public class JackpotWinClient() : BaseJackpotClient(Events.Socket.Response.OnJackpotWinResponse);
