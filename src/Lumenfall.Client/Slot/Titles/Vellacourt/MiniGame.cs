namespace Lumenfall.Vellacourt;

/// <summary>The captions of the pick popup: one for each stage, and the panel with the spins and the multiplier found so far.</summary>
public sealed class MiniGame
{
    public Node? DroneInfo;
    public Node? BatteryInfo;
    public FreeSpinAndMultiplierInfo freeSpinAndMultiplierInfo = new();

    public void ToggleDroneInfo(bool on) => DroneInfo?.Active = on;

    public void ToggleBatteryInfo(bool on) => BatteryInfo?.Active = on;

    public void ToggleFreeSpinPopupInfo(bool on) => freeSpinAndMultiplierInfo.popupInfo?.Active = on;

    public sealed class FreeSpinAndMultiplierInfo
    {
        public Node? popupInfo;
        public Label? NumberOfFreeSpins;
        public Label? multiplier;

        public void SetMultiplier(string text) => multiplier?.Text = text;

        /// <summary>A missing number leaves the text as it is.</summary>
        public void SetNumberOfFreeSpins(int? count)
        {
            if (count is { } spins)
                NumberOfFreeSpins?.Text = spins.ToString();
        }
    }
}
