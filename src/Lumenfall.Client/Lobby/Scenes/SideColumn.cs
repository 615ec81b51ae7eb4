/*
 * Build lays the column's backdrop first, so that it lies beneath the rest, then the two
 * highlighted tiles and the daily-entry button. The tiles are handed to the home screen without a
 * game, hidden and deactivated, for it to fill.
 */
namespace Lumenfall;

/// <summary>Builds the column left of the games: the popular and the hot tile and the daily-entry button.</summary>
internal static class SideColumn
{
    private const float X = -824;

    public static void Build(Node root, Node grid, HomeScreenController home, LobbyLook look)
    {
        grid.Underneath(look.Own("side"), X + 1, -10);
        home.popularGameIcon = Highlighted(grid, "POPULAR", "star", KitColor.Blue, 272);
        home.hotGameIcon = Highlighted(grid, "HOT", "fire", KitColor.Red, 22);
        BuildDailyEntry(root, grid);
    }

    /// <summary>
    /// A tile 226 wide is about 198 high, and its label straddles the top edge, reaching 131 above
    /// the centre. With centres at 272 and 22, the lower label ends at 153, clear of the upper
    /// tile's bottom at about 173.
    /// </summary>
    private static GameIcon Highlighted(Node grid, string caption, string sign, KitColor color, float y)
    {
        var tile = grid.Tile(caption, 226).Hidden();
        tile.gameStatus = GameStatus.Deactivated;
        var label = tile.Node.At(X, y).Panel("Label", 0, 108, 190, 46, color.Key("pill"));
        label.Text(caption, Styles.Ivory(27), 14, 0, 130);
        label.Picture(LobbyKit.Art($"sign/{sign}"), -82, 6, 64).Node.Pulsing(0.08f);
        return tile;
    }

    private static void BuildDailyEntry(Node root, Node grid)
    {
        var shown = grid.Group("DailyEntry", X, -250);
        var face = shown.Child("DailyEntryButton").Sized(220, 240);
        // The idle clip finds the picture by this name and turns it once round in 6 seconds, so
        // the two names must agree.
        var wheel = face.Picture(LobbyKit.Art("daily/button"), 0, 14).Named("Wheel");
        face.Picture("Kit/hub", 0, 14, 56);
        face.Picture("Kit/needle", 0, 112, 34);
        face.Panel("Label", 0, -88, 226, 54, KitColor.Pink.Key("pill")).Text("DAILY WHEEL", Styles.Ivory(29), width: 190);

        // Every status check makes the button unusable for a moment, which must not flicker.
        var button = face.Add(new Button { ShadesWhenDisabled = false });
        var countdown = shown.Panel("Countdown", 0, -146, 190, 48, "Kit/meter").Hidden();
        // Sits under the root and not under the node it controls, so it stays active when the
        // button is hidden.
        var controller = root.Child("DailyEntry");
        var panel = controller.Add(new DailyEntryBottomPanel
        {
            componentObject = shown,
            DailyEntryButton = button,
            animator = face.Add(new Animator(new(new Clip("Idle", 6) { Loop = true }.Angle("Wheel", (0, 0), (6, -360))))),
            DailyEntryTimerController = controller.Add(new DailyEntryTimerController
            {
                componentObject = countdown,
                textValue = countdown.Text("", Styles.Ivory(30), width: 160),
                wheelColor = wheel,
            }),
        });
        // Bound last, because the panel needs the button to be made and the click needs the panel.
        button.Bound(panel.OnDailyWheelClick);
    }
}
