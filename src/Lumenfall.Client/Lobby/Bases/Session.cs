namespace Lumenfall;

/// <summary>The lobby's short way to the session store and the audio player.</summary>
internal static class Session
{
    public static DataManager Data => SlotSingleton.Instance.DataManager;

    public static AudioPlayer? Audio => SlotSingleton.Existing?.AudioPlayer;

    public static bool LoggedIn => Data.loginState == LoginState.LoggedIn;

    public static bool IsClassic => Data.shopType == ShopType.Classic;

    public static bool IsSweepstakes => Data.shopType == ShopType.Sweepstakes;

    public static string Currency => LoggedIn && !Data.LoginData.IsFunType() ? "USD" : "FUN";

    /// <summary>The shop's own game list once logged in, the public one before.</summary>
    public static GameStatusData.Data Games => (LoggedIn ? Data.gamesStatusShopSpecific : Data.gamesStatus).data;

    /// <summary>Whether the scene is the running product's lobby or the loader, so that no game is on stage.</summary>
    public static bool IsOutsideGames(string scene) =>
        scene == nameof(SceneController.Scenes.Loader) || scene == SlotSingleton.Instance.GetCurrentMenuScene().ToString();
}
