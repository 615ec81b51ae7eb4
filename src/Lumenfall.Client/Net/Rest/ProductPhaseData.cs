namespace Lumenfall;

/// <summary>The backend addresses of one product in one phase.</summary>
public class ProductPhaseData
{
    public Product product;
    public Phase phase;

    /// <summary>The base of every REST path and of the lobby socket, without a closing slash.</summary>
    public string URL = "";

    public string SocketURL = "";
}
