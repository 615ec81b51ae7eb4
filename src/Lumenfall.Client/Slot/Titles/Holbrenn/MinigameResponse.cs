namespace Lumenfall;

/// <summary>The flower wheels' outcome, which comes with the spin's reply.</summary>
public sealed class MinigameResponse
{
    public SpinData? data;

    public sealed class SpinData
    {
        /// <summary>One value from 1 to 6 for each wheel, in the order of the flowers.</summary>
        public List<int>? randomWheelIndexValue;

        /// <summary>The bonus win in cents.</summary>
        public int wheelSpinResult;
    }
}
