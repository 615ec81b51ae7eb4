using Lumenfall.Keno;

namespace Lumenfall;

public static partial class Events
{
    /// <summary>Keno.</summary>
    public static class Keno
    {
        /// <summary>Keno context changed.</summary>
        public static readonly LFEvent<KenoContext> OnContextUpdated = new();

        /// <summary>Keno round state changed.</summary>
        public static readonly LFEvent<KenoState> OnKenoStateUpdated = new();

        /// <summary>Keno win state changed.</summary>
        public static readonly LFEvent<WinState> OnWinStateUpdated = new();

        /// <summary>Play pressed with too few picks.</summary>
        public static readonly LFEvent OnNotEnoughCellsPicked = new();

        /// <summary>Pick refused: maximum picks reached.</summary>
        public static readonly LFEvent OnMaxCellsPicked = new();

        /// <summary>Keno request body about to be sent (request data).</summary>
        public static readonly LFEvent<RequestData_Keno> OnSetCustomKenoRequest = new();

        /// <summary>A keno round.</summary>
        public static class Game
        {
            /// <summary>Keno cell added to the picks.</summary>
            public static readonly LFEvent<KenoCell> OnCellPicked = new();

            /// <summary>Keno cell removed from the picks.</summary>
            public static readonly LFEvent<KenoCell> OnCellUnPicked = new();

            /// <summary>Keno auto mode changed (Enabled, Disabled).</summary>
            public static readonly LFEvent<AutoMode> OnAutoModeChanged = new();

            /// <summary>First drawn keno number starts animating.</summary>
            public static readonly LFEvent OnFirstNumberAnimationStart = new();

            /// <summary>Keno free picks won (count, state-ready delay in s).</summary>
            public static readonly LFEvent<int, float> OnFreeSpinsWon = new();

            /// <summary>Keno additional free picks won (count, state-ready delay in s).</summary>
            public static readonly LFEvent<int, float> OnAdditionalFreeSpinsWon = new();

            /// <summary>Keno free picks over (payout, total free spins).</summary>
            public static readonly LFEvent<long, int> OnFreeSpinsEnd = new();

            /// <summary>Pending keno free picks resumed.</summary>
            public static readonly LFEvent OnKenoFreeSpinStateResumed = new();

            /// <summary>The play that was sent has failed for good. The state returns to Ready right after.</summary>
            public static readonly LFEvent OnPlayAbandoned = new();

            public static readonly LFEvent OnTakeCompleted = new();
            public static readonly LFEvent OnResultShown = new();

            /// <summary>A drawn keno number landed (draw index, number).</summary>
            public static readonly LFEvent<int, int> OnNumberDropped = new();

            /// <summary>A picked keno cell matched (index, number).</summary>
            public static readonly LFEvent<int, int> OnNumberMatched = new();

            /// <summary>A picked keno cell did not match (index, number).</summary>
            public static readonly LFEvent<int, int> OnNumberUnmatched = new();
        }

        /// <summary>Keno's controls.</summary>
        public static class UI
        {
            public static readonly LFEvent OnBackClick = new();
            public static readonly LFEvent OnBuytimeClick = new();
            public static readonly LFEvent OnClearCardClick = new();
            public static readonly LFEvent OnLevelDownClick = new();
            public static readonly LFEvent OnLevelUpClick = new();
            public static readonly LFEvent OnMaxBetClick = new();
            public static readonly LFEvent OnPlayClick = new();
            public static readonly LFEvent OnQuickPickClick = new();
            public static readonly LFEvent OnRestoreClick = new();
            public static readonly LFEvent OnStopClick = new();
            public static readonly LFEvent OnTakeClick = new();
            public static readonly LFEvent OnInfoClick = new();
            public static readonly LFEvent OnVolumeClick = new();

            /// <summary>The keno auto-play toggle changed (Enabled, Disabled).</summary>
            public static readonly LFEvent<AutoMode> OnAutoClick = new();

            /// <summary>Keno cell tapped.</summary>
            public static readonly LFEvent<KenoCell> OnCellClicked = new();

            public static readonly LFEvent OnUILoaded = new();

            /// <summary>Keno take button became active on a win.</summary>
            public static readonly LFEvent OnTakeActivatedOnWin = new();

            /// <summary>Keno popup activated or deactivated (state, popup).</summary>
            public static readonly LFEvent<KenoPopupState, KenoBasePopup> OnPopupStateChanged = new();

            /// <summary>Keno's help pages.</summary>
            public static class Info
            {
                public static readonly LFEvent OnBackFromInfoClick = new();
                public static readonly LFEvent OnInfoNextClick = new();
                public static readonly LFEvent OnInfoOpenClick = new();
                public static readonly LFEvent OnInfoPreviousClick = new();
            }
        }

        /// <summary>Keno's REST traffic.</summary>
        public static class API
        {
            /// <summary>The play on its way out.</summary>
            public static class Request
            {
                /// <summary>Keno play request built (request body), to be sent.</summary>
                public static readonly LFEvent<RequestData_Keno> OnPlayKenoAPI = new();
            }

            /// <summary>The draw.</summary>
            public static class Response
            {
                /// <summary>REST keno play response.</summary>
                public static readonly LFEvent<KenoPlayResponse> OnKenoResponse = new();
            }
        }

        /// <summary>Keno's wallet.</summary>
        public static class Credits
        {
            /// <summary>Keno credit view changed.</summary>
            public static readonly LFEvent<KenoCreditData> OnUserWalletUpdated = new();

            /// <summary>A keno play was refused for lack of funds (auto mode passed on).</summary>
            public static readonly LFEvent<AutoMode> OnInSufficientFunds = new();
        }
    }
}
