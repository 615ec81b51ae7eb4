namespace Lumenfall;

public static partial class Events
{
    /// <summary>REST traffic.</summary>
    public static class API
    {
        /// <summary>Requests on their way out.</summary>
        public static class Request
        {
            /// <summary>A spin request has just been sent; per-spin state resets.</summary>
            public static readonly LFEvent OnSpinRequestSent = new();

            /// <summary>The spin request body is about to be sent (request data).</summary>
            public static readonly LFEvent<SpinRequestData> OnSetCustomRequest = new();
        }

        /// <summary>Replies.</summary>
        public static class Response
        {
            /// <summary>REST buy-time response (new credits and total win).</summary>
            public static readonly LFEvent<WebResponse> OnBuyTimeResponse = new();

            /// <summary>REST daily-entry wheel spin result.</summary>
            public static readonly LFEvent<DailyEntrySpinResponseData> OnDailyEntryResponse = new();

            /// <summary>REST game-details result at start-up (success flag, game status list).</summary>
            public static readonly LFEvent<bool, GameStatusData> OnGetGameDetails = new();

            /// <summary>REST shop-specific game status list after login.</summary>
            public static readonly LFEvent<GameStatusData> OnGetShopSpecificGameDetails = new();

            /// <summary>REST login result (status Success, InvalidPin, NetworkError or DoubleLogin; login data).</summary>
            public static readonly LFEvent<LoginResponseStatus, LoginResponseData.LoginData> OnAPILogin = new();

            /// <summary>REST minigame play response.</summary>
            public static readonly LFEvent<WebResponse> OnPlayMiniGameResponse = new();

            /// <summary>Spin result turned into the reel grid (grid per reel, reel count, rows per reel).</summary>
            public static readonly LFEvent<int[][], int, int[]> OnSpinResultList = new();

            /// <summary>Raw REST spin response received.</summary>
            public static readonly LFEvent<WebResponse> OnSpinResultReceived = new();

            /// <summary>REST cashback wheel spin result.</summary>
            public static readonly LFEvent<CashbackBonusSpinResponse> OnCashbackSpinResponse = new();

            /// <summary>REST sign-up result (also on error).</summary>
            public static readonly LFEvent<WebResponse> OnSignUpResponse = new();

            /// <summary>REST happy-hours details (success flag, data).</summary>
            public static readonly LFEvent<bool, HappyHoursData> OnGetHappyHoursDetails = new();

            /// <summary>Gifted free-spin claim finished (success flag, selected game title).</summary>
            public static readonly LFEvent<bool, string> OnGiftedFreeSpinCallBack = new();

            /// <summary>Replies to the gamble.</summary>
            public static class TakeAndDouble
            {
                /// <summary>REST response with the previous gamble cards.</summary>
                public static readonly LFEvent<WebResponse> OnGetPreviousCards = new();

                /// <summary>REST response of a take-or-double choice.</summary>
                public static readonly LFEvent<WebResponse> OnResponseReceived = new();
            }
        }
    }
}
