using Lumenfall.Tables;

namespace Lumenfall;

/// <summary>Builds the offer of gifted free spins, with a tile for each game that they can be played in.</summary>
internal static class GiftScreen
{
    // The ribbon lies where the banner's does, below the band of the header that a no-connection notice takes.
    private const float Height = 780;
    private const float PanelY = -20;

    public static void Build(Node root, LobbyLook look)
    {
        var node = root.Child("GiftedFreeSpins");
        var popup = node.LobbyPopup(MenuScenePanel.GiftedFreeSpin, "A GIFT FOR YOU", 1000, Height, look, above: 10);
        var panel = popup.Panel;
        panel.Y = PanelY;
        panel.Picture(LobbyKit.Art("gift"), -220, 176).Node.Floating(6);
        panel.Text("FREE SPINS", Styles.Ivory(64), 150, 100);
        panel.Text("Choose the game to play them in", Styles.Plain(34), 0, 4);

        // Behind the ribbon, the count and the tiles, which it would otherwise fleck.
        panel.Confetti(0, 200).Node.SiblingIndex = 0;

        var controller = node.Add(new GiftedFreeSpinController
        {
            componentObject = popup.Root,
            _spinsWonText = panel.Text("", Styles.Gold(170), 150, 220, 380).Named("Count"),
        });
        popup.CloseButton().Bound(controller.OnClickClose, SoundController.Sounds.Back);

        var games = panel.Group("Games", 0, -190).Add(new StackLayout { Horizontal = true, Spacing = 50, Alignment = 0.5f }).Node;
        foreach (var game in GiftedSpins.Offered)
        {
            games.PictureButton($"Gift{game.Name}", LobbyKit.Art($"tile/{game.Name}"), 0, 0)
                .Bound(() => controller.SelectGame(game.ServerTitle), SoundController.Sounds.GameIcon);
        }
    }
}
