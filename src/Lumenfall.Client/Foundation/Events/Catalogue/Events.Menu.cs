namespace Lumenfall;

public static partial class Events
{
    /// <summary>The lobby and the login screens.</summary>
    public static class Menu
    {
        public static readonly LFEvent OnBackClick = new();
        public static readonly LFEvent OnSettingsClick = new();
        public static readonly LFEvent OnSettingsCloseClick = new();
        public static readonly LFEvent OnHelpBackClick = new();
        public static readonly LFEvent OnHelpClick = new();
        public static readonly LFEvent OnClaimFreeSpinClick = new();
        public static readonly LFEvent OnLoginBackClick = new();
        public static readonly LFEvent OnOkSweepstakeClick = new();
        public static readonly LFEvent OnLoginButtonClick = new();
        public static readonly LFEvent OnCreateAccountClick = new();

        /// <summary>Lobby category tab clicked (category, special category).</summary>
        public static readonly LFEvent<GameCategoryNewLumen, SpecialCategory> OnNewCategoryClicked = new();

        /// <summary>Lobby page arrow clicked (Left -1, Right 1).</summary>
        public static readonly LFEvent<Direction> OnArrowClicked = new();

        /// <summary>Lobby category indicator clicked.</summary>
        public static readonly LFEvent<GameCategory> OnCategoryClicked = new();

        /// <summary>Lobby page dot clicked (page index).</summary>
        public static readonly LFEvent<int> OnPageIndicatorClicked = new();

        /// <summary>The pre-reveal setting of the lobby settings panel changed (on or off).</summary>
        public static readonly LFEvent<bool> OnPreRevealClick = new();

        public static readonly LFEvent OnPageShown = new();

        /// <summary>The lobby home screen has started.</summary>
        public static readonly LFEvent OnHomeScreenLoaded = new();

        /// <summary>Lobby notification carousel slide shown/hidden (carousel kind, active).</summary>
        public static readonly LFEvent<CarouselType, bool> OnCarouselSetActive = new();

        /// <summary>Lobby panel enabled/disabled (panel kind, active).</summary>
        public static readonly LFEvent<MenuScenePanel, bool> OnMenuScenePanelToggle = new();

        /// <summary>Logout requested.</summary>
        public static readonly LFEvent<LogoutReason> OnLogoutClick = new();

        /// <summary>Sign-up panel closed (the new passkey, or empty).</summary>
        public static readonly LFEvent<string> OnSignUpCloseClick = new();

        /// <summary>PIN submitted (the digits).</summary>
        public static readonly LFEvent<string> OnLoginOkClick = new();

        /// <summary>Sign-up submitted (name, e-mail address).</summary>
        public static readonly LFEvent<string, string> OnSignUpClick = new();

        /// <summary>A lobby game tile was chosen to open (the tile).</summary>
        public static readonly LFEvent<GameIcon> OnGameIconClicked = new();

        /// <summary>Game download confirmed (tile).</summary>
        public static readonly LFEvent<GameIcon> OnDownloadOkClick = new();

        public static readonly LFEvent OnGamesStatusUpdated = new();
        public static readonly LFEvent OnPageSetupComplete = new();
    }
}
