namespace Lumenfall;

/// <summary>A scene's payouts as one flat list of whole amounts, which the pay table can deal out to its pages.</summary>
public class InfoGUI : Behaviour
{
    public List<PayoutInfo> payoutInfos = [];
}
