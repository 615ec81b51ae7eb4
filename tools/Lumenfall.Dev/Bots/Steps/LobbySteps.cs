using Lumenfall.Tables;

namespace Lumenfall.Dev;

/// <summary>From the lobby into a game. Each step keeps trying, so it also works on a faulty network.</summary>
public static class LobbySteps
{
    public const string Banner = "Banner/Shown";
    public const string Gift = "GiftedFreeSpins/Shown";
    public const string WheelSpinButton = "WheelSpinButton";

    private const double Patience = 240;

    /// <summary>The grid is shown only once the lobby has the server's list, so a tile that stays away this long is missing.</summary>
    private const double TilePatience = 30;

    /// <summary>Gets past the promotions, turns to the game's tile, presses it and waits for the game's scene.</summary>
    public static void OpenGame(this Player player) => player.OpenGame(player.Game);

    /// <inheritdoc cref="OpenGame(Player)"/>
    public static void OpenGame(this Player player, string game)
    {
        double? missingSince = null;
        player.Expect(
            () =>
            {
                if (Stage.SceneName == game)
                    return true;

                bool isInLobby = !player.DismissPopups() && player.IsInLobby() && !player.RecoverFromLogout();
                if (!isInLobby || player.DismissPromotions())
                {
                    missingSince = null;
                    return false;
                }

                if (player.TurnTo(game))
                {
                    missingSince = null;
                    player.TryPress(game);
                }
                else if (player.IsGridInView(game) && player.Time - (missingSince ??= player.Time) > TilePatience)
                {
                    throw new StallException($"waited {TilePatience} s for the {game} tile, but the lobby shows it nowhere");
                }

                return false;
            },
            $"the game {game} to open",
            Patience);
    }

    /// <summary>
    /// Closes the gift offer or the banner, or spins the cashback wheel, which cannot be closed. It never waits, and says whether
    /// it pressed something.
    /// </summary>
    public static bool DismissPromotions(this Player player) =>
        player.TryPress($"{Gift}/Panel/ButtonClose")
        || player.TryPress($"{Banner}/Panel/ButtonClose")
        || player.TryPress($"CashbackWheel/Shown/Wheel/{WheelSpinButton}");

    /// <summary>
    /// Waits until the lobby's games are in view with nothing over them, logging in again if need be. An Escape meant for a game
    /// that a faulty network had already closed asks whether to quit: the answer is no.
    /// </summary>
    public static void ClearLobby(this Player player) => player.Expect(
        () => !player.DismissPopups() && !player.RecoverFromLogout() && !player.DismissPromotions()
            && !player.TryPress("Exit/Shown/Panel/ButtonNo") && player.CanPress("HelpButton"),
        "the lobby to be clear",
        Patience);

    /// <summary>The grid is hidden while a login fetches the list anew, and a category that has no tile has no tab.</summary>
    private static bool IsGridInView(this Player player, string game) =>
        player.CanPress("HelpButton") && (player.CanPress("FilterALL") || player.CanPress($"Tab{GameCatalog.Get(game).Category}"));

    /// <summary>Looks for a game's tile, by tab and dots or by scrolling, and says whether it can be pressed now.</summary>
    public static bool TurnTo(this Player player, string game)
    {
        if (player.CanPress(game))
            return true;

        if (player.CanPress("FilterALL"))
            Scroll(player, game);
        else
            TurnPages(player, game);

        return player.CanPress(game);
    }

    private static void TurnPages(Player player, string game)
    {
        if (!player.TryPress($"Tab{GameCatalog.Get(game).Category}"))
            return;

        for (int dot = 1; !player.CanPress(game) && player.TryPress($"Dot{dot}"); dot++)
            player.Step();
    }

    private static void Scroll(Player player, string game)
    {
        const float Stride = 200;
        player.Press("FilterALL");
        bool isFeatured = GameCatalog.Get(game).Special == LobbyHighlight.Featured;
        if (player.Find(isFeatured ? "Featured/Window" : "Grid/List") is not { } window)
            return;

        // The strip keeps its place, so it is wound back first.
        var from = window.ScreenPosition;
        var stride = isFeatured ? new Vector2(-Stride, 0) : new Vector2(0, Stride);
        foreach (int way in isFeatured ? (int[])[-1, 1] : [1])
        {
            for (var before = new Vector2(float.NaN); before != window.Children[0].Position && !player.CanPress(game);)
            {
                before = window.Children[0].Position;
                player.Swipe(from, from + way * stride);
            }
        }
    }
}
