using Lumenfall.Dev;

namespace Lumenfall.Tests.Client;

/// <summary>The whole app against a practice server. A test that leaves a fault behind fails.</summary>
public abstract class ShellFixture : IDisposable
{
    protected Player Player { get; } = new("shell", new());

    public void Dispose()
    {
        Player.Dispose();
        Assert.Empty(Player.Report.Problems);
    }

    protected void SubmitPin()
    {
        Player.StartToLobby();
        Player.Press("ButtonLogin");
        Player.Wait(0.5);
        Player.EnterPin(Player.Pin());
        Player.Press("KeyOK");
    }
}
