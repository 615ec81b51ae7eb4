namespace Lumenfall;

/// <summary>An <see cref="InfoGUI"/> for amounts with fractions.</summary>
public class InfoGUI_Float : Behaviour
{
    public List<PayoutInfoFloat> payoutInfos = [];
}
