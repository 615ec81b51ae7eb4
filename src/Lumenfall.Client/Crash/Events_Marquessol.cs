using static Lumenfall.Marquessol.MarquessolData;

namespace Lumenfall.Marquessol;

/// <summary>The crash game's own hub.</summary>
public static class Events_Marquessol
{
    /// <summary>The connection, and everything that the server says.</summary>
    public static class Network
    {
        public static readonly LFEvent OnDisconnectedFromRootSocket = new();
        public static readonly LFEvent OnConnectionLost = new();
        public static readonly LFEvent OnConnectionEstablished = new();
        public static readonly LFEvent OnConnectedToRootSocket = new();
        public static readonly LFEvent OnConnectedToNamespace = new();
        public static readonly LFEvent<string> OnUpdateGameRoundsStatus = new();
        public static readonly LFEvent<float> OnGetMultiplier = new();
        public static readonly LFEvent<MarquessolBalanceData> OnGetBalance = new();

        /// <summary>State, panel, bet in cents.</summary>
        public static readonly LFEvent<int, int, int> OnGameStateUpdate = new();

        public static readonly LFEvent<MarquessolBetDataBackend> OnGetBetDetails = new();

        /// <summary>Panel, and true when automatic cash-out is off.</summary>
        public static readonly LFEvent<int, bool> OnGetAutoCashoutStatus = new();

        /// <summary>Panel, and true when automatic betting is on.</summary>
        public static readonly LFEvent<int, bool> OnGetAutoBetModeStatus = new();

        public static readonly LFEvent<MarquessolBetCallback> OnUpdateMarquessolBet = new();
        public static readonly LFEvent<MarquessolCashoutCallBack> OnGenerateCashOutRequest = new();
        public static readonly LFEvent<MarquessolCancelBetCallBack> OnGenerateCancelBetRequest = new();

        /// <summary>The round's total bet, its total cash-out, and their ratio.</summary>
        public static readonly LFEvent<string, string, string> OnGetWinData = new();

        public static readonly LFEvent<float> OnGetWagerBonus = new();
        public static readonly LFEvent<string?> OnGetErrorMessages = new();
        public static readonly LFEvent<List<float>> OnGetMultiplierHistory = new();
    }

    /// <summary>What the player asks of the server.</summary>
    public static class Game
    {
        /// <summary>Bet in cents, panel.</summary>
        public static readonly LFEvent<int, int> UpdateMarquessolBet = new();

        public static readonly LFEvent<int> GenerateCashoutRequest = new();
        public static readonly LFEvent<int> GenerateCancelBetRequest = new();

        /// <summary>Panel, multiplier, on.</summary>
        public static readonly LFEvent<int, float, bool> GenerateAutoCashoutRequest = new();

        /// <summary>Bet in cents, panel.</summary>
        public static readonly LFEvent<int, int> UpdateAutoBetModeStatus = new();

        /// <summary>In currency; 0 buys with everything.</summary>
        public static readonly LFEvent<float> GenerateBuyTimeRequest = new();
    }

    public static class UI
    {
        public static readonly LFEvent OnHomeButtonClick = new();

        /// <summary>Panel, state.</summary>
        public static readonly LFEvent<int, int> OnPanelStateUpdated = new();
    }

    public static class Animation
    {
        public static readonly LFEvent<bool> OnPlayAnimation = new();
    }
}
