using Lumenfall.Plinko;

namespace Lumenfall;

public static partial class Events
{
    /// <summary>What Plinko tells the rest of the app.</summary>
    public static class PlinkoMechanics
    {
        /// <summary>Plinko request body about to be sent (request data).</summary>
        public static readonly LFEvent<PlinkoRequestData> OnSetCustomRequest = new();

        /// <summary>A Plinko ball was spawned (current bet).</summary>
        public static readonly LFEvent<int> OnBallSpawn = new();

        /// <summary>Plinko auto mode on/off.</summary>
        public static readonly LFEvent<bool> OnTogglePlinkoAutoMode = new();

        /// <summary>Plinko risk level chosen.</summary>
        public static readonly LFEvent<GameManager.RISK> UpdateRisk = new();

        /// <summary>Plinko row count chosen.</summary>
        public static readonly LFEvent<int> UpdateRow = new();
    }
}
