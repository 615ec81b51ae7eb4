namespace Lumenfall.Kelvaro;

// What the title reads of the server's replies.
public sealed partial class Kelvaro_MinigameHandler
{
    public sealed class SpinResponse_Kelvaro
    {
        public SpinData? data;

        public sealed class SpinData
        {
            public MiniGameData? miniGameData;

            public sealed class MiniGameData
            {
                public MiniData? data;
            }

            /// <summary>Amounts are cents, before any doubling.</summary>
            public sealed class MiniData
            {
                public bool freespin;
                public int value;
                public int selectedValue;
                public List<int>? moneyBags;
                public int credit_to_reveal;
            }
        }
    }

    public sealed class MinigameResponse
    {
        public Data? data;

        public sealed class Data
        {
            public double redeemed_amount;

            /// <summary>The credits in currency units. A fraction is kept, or the balance would lose its cents.</summary>
            public decimal amount;
        }
    }
}
