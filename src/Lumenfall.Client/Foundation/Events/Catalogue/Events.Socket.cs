namespace Lumenfall;

public static partial class Events
{
    /// <summary>The lobby socket.</summary>
    public static class Socket
    {
        /// <summary>Lobby socket connected or disconnected (Connected, Disconnected).</summary>
        public static readonly LFEvent<SlotWebSocketManager.SocketState> OnSocketStateChanged = new();

        /// <summary>What the lobby socket pushes.</summary>
        public static class Response
        {
            /// <summary>
            /// Lobby socket reported the connection-success payload of the logged-in user (details with jackpot list).
            /// </summary>
            public static readonly LFEvent<SocketModels.SocketLoginData> OnSocketLogin = new();

            /// <summary>Lobby socket pushed the shop jackpot values (jackpot list, credit, total win).</summary>
            public static readonly LFEvent<SocketModels.JackpotResponse> OnJackpotResponse = new();

            /// <summary>Lobby socket pushed a jackpot win for this user.</summary>
            public static readonly LFEvent<SocketModels.JackpotResponse> OnJackpotWinResponse = new();

            /// <summary>
            /// Lobby socket pushed the periodic user status (credits, total win, jackpot and cashback flags, pending game).
            /// </summary>
            public static readonly LFEvent<SocketModels.UserStatus.UserStatusResponseData> OnUserStatusResponse = new();
        }
    }
}
