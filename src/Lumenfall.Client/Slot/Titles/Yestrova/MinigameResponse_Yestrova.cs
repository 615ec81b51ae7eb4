namespace Lumenfall.Yestrova;

/// <summary>The reply to the cheese match: the winning cheese, as the one list of three, and its free spins.</summary>
public sealed class MinigameResponse_Yestrova
{
    public Body? data;

    public sealed class Body
    {
        public int win_amount;
        public List<int>? minigame_index;
        public MiniGameData? miniGameData;
        public double redeemed_amount;
        public float amount;
    }

    public sealed class MiniGameData
    {
        public int freeSpinCount;
        public int index;
        public List<List<int>>? normalArray;
    }
}
