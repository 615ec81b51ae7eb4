namespace Lumenfall.API;

/// <summary>The shape of one phase's addresses.</summary>
public class PhaseData
{
    public Phase Phase;
    public string URL = "";
    public string SocketURL = "";
    public string fishSocketURL = "";
}
