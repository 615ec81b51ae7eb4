namespace Lumenfall.Kestolane;

/// <summary>What the title reads of an ordinary spin reply.</summary>
public sealed class SpinResponse_Kestolane
{
    public SpinData data = new();

    /// <summary>The scatter wheels' outcome, which comes with the spin that starts them.</summary>
    public sealed class SpinData
    {
        public List<int> multiplierIndex = [];
        public int miniGameBonus;

        /// <summary>What all the wheels together pay, in cents.</summary>
        public int scatterWheelResult;

        public List<int> scatterWheelRandomValue = [];

        /// <summary>The division that each wheel stops on, in the order of the scatter win's symbols.</summary>
        public List<int> scatterWheelRandomValueIndex = [];

        public bool ultraWheelStatus;
    }
}
