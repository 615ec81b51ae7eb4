/*
 * Chooses a symbol in the reel test panel, spins, leaves the game and spins again, and compares
 * the grids read from the bodies of the two spin requests.
 */
using Lumenfall.Dev;
using Lumenfall.Tables;
using Newtonsoft.Json.Linq;

namespace Lumenfall.Tests.Client;

public sealed class ReelTestPanelTests : ShellFixture
{
    private const string Game = "Tolvaris";

    [Fact]
    public void TheChosenGridIsSpunAndTheSwitchOutlastsTheGame()
    {
        var grids = new List<int[]>();
        Player.Network.RequestSent += request =>
        {
            if (request.Url.EndsWith(ApiPaths.Spin, StringComparison.Ordinal))
                grids.Add(JObject.Parse(request.Body!)["defaultSpinResult"]!.ToObject<int[]>()!);
        };
        // The phase is set before the restart, so that the app starts up with it.
        Player.Options = Player.Options with { Phase = Phase.Dev };
        Player.Restart();
        Player.OpenGame(Game);

        Player.Press("ButtonReelTest");
        Player.Press("Reel2/Row1");
        Player.Press($"Rows/{Stage.Find<SlotManager>()!.GetSymbolData(7)!.symbolName}");
        Player.Press("ToggleTesting");
        Player.Press("ButtonReelTestDone");
        Player.Press("SpinButton");

        Events.UI.OnChangeGameClick.Dispatch();
        Player.ReachLobby();
        Assert.False(Player.Shows("ButtonReelTest"));
        Player.OpenGame(Game);
        Player.Press("SpinButton");
        Player.Wait(0.5);

        // The middle of the 15 cells, index 7, holds the chosen symbol 7. The second spin still
        // sends a grid, now all zeros: the switch was kept and the choice was not.
        Assert.Equal([[0, 0, 0, 0, 0, 0, 0, 7, 0, 0, 0, 0, 0, 0, 0], new int[15]], grids);
    }
}
