namespace Lumenfall.Vellacourt;

/// <summary>The bonus's members of a spin reply: what the robots and batteries hold.</summary>
public sealed class SpinData
{
    public Outcome? data;

    public sealed class Outcome
    {
        public int freeSpinMultiplier;
        public int freeSpinCount;

        /// <summary>The free spins awarded.</summary>
        public int minigameCount;
    }
}
