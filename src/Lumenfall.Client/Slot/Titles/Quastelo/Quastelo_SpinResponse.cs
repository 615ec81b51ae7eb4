namespace Lumenfall.Quastelo;

/// <summary>The members of a free spin's reply that turn symbols wild and multiply the round win.</summary>
public sealed class Quastelo_SpinResponse
{
    public SpinData? data;

    public sealed class SpinData
    {
        public int[]? multiplierIndex;
        public int multiplier;
        public List<WildReplacementRange>? wildReplacementRange;
    }

    public sealed class WildReplacementRange
    {
        /// <summary>The reel of the smoking wild.</summary>
        public int col;

        /// <summary>How many reels to its left turn wild.</summary>
        public int wildReplacementCount;

        /// <summary>The largest multiplier that the panel shows while it turns.</summary>
        public int multiplierRange;
    }
}
