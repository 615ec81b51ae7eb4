namespace Lumenfall;

public static partial class Events
{
    /// <summary>The controls of a game screen.</summary>
    public static class UI
    {
        public static readonly LFEvent OnBackClick = new();
        public static readonly LFEvent OnChangeGameClick = new();
        public static readonly LFEvent OnDecrementBetClick = new();
        public static readonly LFEvent OnDecrementLinesClick = new();
        public static readonly LFEvent OnExtensionsCloseClick = new();
        public static readonly LFEvent OnExtensionsOpenClick = new();
        public static readonly LFEvent OnFullscreenClick = new();
        public static readonly LFEvent OnIncrementBetClick = new();
        public static readonly LFEvent OnIncrementLinesClick = new();
        public static readonly LFEvent OnMaxBetClick = new();
        public static readonly LFEvent OnMinBetClick = new();
        public static readonly LFEvent OnRestoreClick = new();
        public static readonly LFEvent OnSpinClick = new();
        public static readonly LFEvent OnStopClick = new();
        public static readonly LFEvent OnTakeClick = new();
        public static readonly LFEvent OnVolumeClick = new();
        public static readonly LFEvent OnSFXVolumeClick = new();

        /// <summary>The slot auto-play toggle changed (Enabled, Disabled).</summary>
        public static readonly LFEvent<AutoMode> OnAutoClick = new();

        /// <summary>Game UI finished loading (slot mediator, Plinko UI).</summary>
        public static readonly LFEvent OnUILoaded = new();

        /// <summary>Buying play time.</summary>
        public static class BuyTime
        {
            public static readonly LFEvent OnBuyAllClick = new();
            public static readonly LFEvent OnBuyTimeClick = new();

            /// <summary>Buy time confirmed (amount: package price, or the total win for buy-all).</summary>
            public static readonly LFEvent<float> OnBuyTime = new();

            public static readonly LFEvent OnCloseBuyTime = new();
            public static readonly LFEvent OnBuyTimePopupDeactivated = new();
        }

        /// <summary>The pay-table pages.</summary>
        public static class Info
        {
            public static readonly LFEvent OnBackFromInfoClick = new();
            public static readonly LFEvent OnInfoNextClick = new();
            public static readonly LFEvent OnInfoOpenClick = new();
            public static readonly LFEvent OnInfoPreviousClick = new();
        }

        /// <summary>Slot popups.</summary>
        public static class Popup
        {
            /// <summary>A popup activated.</summary>
            public static readonly LFEvent<BasePopup> OnPopupActivated = new();

            /// <summary>A popup deactivated.</summary>
            public static readonly LFEvent<BasePopup> OnPopupDeactivated = new();

            /// <summary>A popup finished its job (animation or choice).</summary>
            public static readonly LFEvent<BasePopup> OnPopupJobDone = new();

            /// <summary>A popup button clicked (popup, button text).</summary>
            public static readonly LFEvent<BasePopup, string> OnClick = new();
        }

        /// <summary>The bet settings panel.</summary>
        public static class Settings
        {
            public static readonly LFEvent OnDecrementLinesClick = new();
            public static readonly LFEvent OnIncrementLinesClick = new();
            public static readonly LFEvent OnSettingsOpenClick = new();
        }

        /// <summary>The gamble's buttons.</summary>
        public static class TakeDouble
        {
            public static readonly LFEvent OnDoubleClick = new();
            public static readonly LFEvent OnDoubleLeftClick = new();
            public static readonly LFEvent OnDoubleRightClick = new();
            public static readonly LFEvent OnTakeClick = new();

            /// <summary>Double left/right option chosen (option data).</summary>
            public static readonly LFEvent<DoubleOptionData> OnOptionClicked = new();
        }
    }
}
