namespace Lumenfall.Kestolane;

/// <summary>The reply to the "UltraWheel" spin.</summary>
public sealed class SlotMiniGameResponse
{
    public int status;
    public string message = "";
    public Data? data;

    /// <summary>Where the mini slot stops.</summary>
    public sealed class Data
    {
        /// <summary>One of <see cref="UltraWheelSlotHandler.SymbolIndexes"/> for each reel.</summary>
        public int[] spinResultValue = [];
    }
}
