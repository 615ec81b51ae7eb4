namespace Lumenfall;

public static partial class Events
{
    /// <summary>The life of any game, and REST errors.</summary>
    public static class Game
    {
        /// <summary>A game is ready to play (slot UI loaded, keno state resumed, fish game started).</summary>
        public static readonly LFEvent OnGameStart = new();

        /// <summary>A REST request ended in an error result (request kind, result code).</summary>
        public static readonly LFEvent<BaseAPIClient.APIType, WebResponse.Code> OnError = new();

        /// <summary>The lines mode of the title is set (Fixed, Variable).</summary>
        public static readonly LFEvent<LinesMode> SetLinesMode = new();

        /// <summary>A game screen tells the jackpot bar where to stand (horizontal position).</summary>
        public static readonly LFEvent<float> SetCustomJackpotTopBarPosition = new();

        /// <summary>A game scene has been loaded and its game manager created.</summary>
        public static readonly LFEvent OnGameSceneDownloaded = new();

        /// <summary>The lobby banner switch changed (on or off).</summary>
        public static readonly LFEvent<bool> OnSetBannerToggle = new();
    }
}
