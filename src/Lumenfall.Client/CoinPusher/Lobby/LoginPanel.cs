/*
 * Sends a typed player id and a shop mode picked from a dropdown to the main connection, then
 * hides itself and shows the splash.
 */
namespace Lumenfall.Brindlow;

/// <summary>A development login in front of the splash: any test player and shop.</summary>
public sealed class LoginPanel : Behaviour
{
    public TextInput txtPlayerId = null!;
    public Node goSplash = null!;
    public string testPlayerId = "5f1c0a7e9b2d4c6e8a0b1c2d";
    public string developmentUserName = "brindlow-developer";

    public void OnSubmitButtpTap(Dropdown dropdown)
    {
        if (GameManager.Instant is not { } game)
            return;
        string playerId = txtPlayerId.Text.Trim();
        // The option's text is used twice: turned into the ShopType and sent unchanged as the
        // connection's mode.
        string mode = dropdown.Options[dropdown.Value];
        game.ShopType = ZqStringExtensions.ToEnum<ShopType>(mode);
        game.gameSocketManager.ConnectToGameSocket(developmentUserName, playerId, mode);
        Node.Active = false;
        goSplash.Active = true;
    }

    protected override void OnStart() => txtPlayerId.Text = testPlayerId;
}
