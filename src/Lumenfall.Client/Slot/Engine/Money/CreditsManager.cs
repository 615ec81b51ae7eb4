namespace Lumenfall;

/// <summary>A slot's view of the wallet.</summary>
public class CreditsManager : ManagerComponent
{
    public struct SlotCreditData
    {
        public long credits;
        public int payOut;
        public double totalWin;
    }
}
