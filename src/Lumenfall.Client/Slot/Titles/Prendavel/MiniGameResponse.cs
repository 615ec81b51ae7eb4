namespace Lumenfall.Prendavel;

/// <summary>The server's answer to the fire wheel's request.</summary>
public sealed class MiniGameResponse
{
    public Data? data;

    public sealed class Data
    {
        /// <summary>The spin's win and the wheel's together, in cents.</summary>
        public float win_amount;

        /// <summary>The segments to land on, in order; the last is 0.</summary>
        public int[]? minigame_index;
    }
}
