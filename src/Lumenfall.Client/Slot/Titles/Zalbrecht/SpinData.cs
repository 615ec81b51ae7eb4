namespace Lumenfall.Zalbrecht;

/// <summary>The safe bonus's members of a spin reply.</summary>
public sealed class SpinData
{
    public Safe? data;

    public sealed class Safe
    {
        public int safeSymbolMultiplier;

        /// <summary>In cents.</summary>
        public int safeSymbolMultiplierResult;
    }
}
