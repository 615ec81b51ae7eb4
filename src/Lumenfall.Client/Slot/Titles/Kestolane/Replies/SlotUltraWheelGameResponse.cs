namespace Lumenfall.Kestolane;

/// <summary>The reply to the ultra wheel's mini-game request.</summary>
public sealed class SlotUltraWheelGameResponse
{
    public int status;
    public string message = "";
    public Data? data;

    /// <summary>The win and the wallet after it.</summary>
    public sealed class Data
    {
        /// <summary>Cents, the triggering spin's own win included.</summary>
        public int win_amount;

        public double redeemed_amount;
        public long amount;
        public MiniGameData miniGameData = new();
    }

    /// <summary>Each list has an entry for each wheel.</summary>
    public sealed class MiniGameData
    {
        public int[] ultraSpinResult = [];
        public int[] wheelArrayIndexResult = [];

        /// <summary>0 for a wheel that is out of play.</summary>
        public int[] wheelArrayResult = [];

        /// <summary>1 for none.</summary>
        public int[] ultraWheelMultiplier = [];

        public int firstSpinResult;
        public int secondSpinResult;
        public int thirdSpinResult;
    }
}
