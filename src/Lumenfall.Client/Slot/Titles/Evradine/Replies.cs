namespace Lumenfall.Evradine;

/// <summary>The lotus pick's members of the spin that lands it: the picks that the first lotus reveals.</summary>
public sealed class MinigameResponse
{
    public SpinData? data;

    public sealed class SpinData
    {
        public int bonusGameMultiplier;
    }
}

/// <summary>The reply to the lotus pick: how often each animal is found, the win, and the wallet after it.</summary>
public sealed class PlayMinigameResponse
{
    public int status;
    public string? message;
    public Body? data;

    public sealed class Body
    {
        /// <summary>In cents.</summary>
        public float win_amount;

        /// <summary>Entry i is how often animal i is found.</summary>
        public List<int>? minigame_index;

        public float redeemed_amount;

        /// <summary>Credits in currency units.</summary>
        public decimal amount;
    }
}
