namespace Lumenfall.Plinko;

/// <summary>What Plinko's components tell each other.</summary>
public static class Events_Plinko
{
    public static class Network
    {
        /// <summary>A ball is wanted.</summary>
        public static readonly LFEvent OnHitBackendApi = new();

        public static readonly LFEvent<PlinkoBackendData> OnGetSuccessfulResponse = new();

        /// <summary>A drop has failed and will not be sent again.</summary>
        public static readonly LFEvent OnDropFailed = new();
    }

    public static class UI
    {
        public static readonly LFEvent OnBetIncrease = new();

        public static readonly LFEvent OnBetDecrease = new();
    }

    public static class Game
    {
        /// <summary>The pegs stand (the slots' x, the board's left edge, its right edge).</summary>
        public static readonly LFEvent<float[], float, float> OnGridCreated = new();

        /// <summary>A ball has landed (slot, ball).</summary>
        public static readonly LFEvent<int, BallManager> OnBallDestroy = new();

        /// <summary>Asks for the profit panel (multiplier, world position).</summary>
        public static readonly LFEvent<float, Vector3> OnMultiplierClicked = new();
    }
}
