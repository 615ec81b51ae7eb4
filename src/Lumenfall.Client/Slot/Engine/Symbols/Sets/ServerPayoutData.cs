namespace Lumenfall;

/// <summary>One row of a pay table, as a server would describe it.</summary>
public class ServerPayoutData
{
    public string title = "";
    public int isWild;
    public int allowWilds;
    public int symbol_type;
    public int[] match_payes = [];
}
