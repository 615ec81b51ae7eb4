namespace Lumenfall.Marquessol;

/// <summary>The records of the crash server's messages. The field names are the wire's keys.</summary>
public static class MarquessolData
{
    /// <summary>One bet of any player. Amounts are in currency.</summary>
    public sealed class MarquessolBetDataBackend
    {
        /// <summary>The <see cref="cashout"/> of a bet that has not been cashed out.</summary>
        public const float NotCashedOut = -1;

        public int game_id;
        public string user_id = "";
        public int bet_index;

        /// <summary>Whole seconds since 1970, UTC.</summary>
        public string time = "";

        public float bet;
        public float multiplier;
        public float cashout;
    }

    public abstract class Acknowledgement
    {
        public bool status;
        public int index;
    }

    public sealed class MarquessolBetCallback : Acknowledgement;

    public sealed class MarquessolCashoutCallBack : Acknowledgement;

    public sealed class MarquessolCancelBetCallBack : Acknowledgement;

    /// <summary>Both figures are shown as they arrive.</summary>
    public sealed class MarquessolBalanceData
    {
        public string balance = "";
        public string totalWin = "";
    }
}
