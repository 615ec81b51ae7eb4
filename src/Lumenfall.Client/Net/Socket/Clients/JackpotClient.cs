namespace Lumenfall;

/// <summary>Hears the running values of the shop's jackpots.</summary>
public class JackpotClient() : BaseJackpotClient(Events.Socket.Response.OnJackpotResponse)
{
    protected override string? CurrentId => User.CreateUserID;
}
