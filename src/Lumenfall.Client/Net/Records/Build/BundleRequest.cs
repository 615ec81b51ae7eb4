namespace Lumenfall;

/// <summary>The backend's shape for naming a bundle.</summary>
public class BundleRequest
{
    public string key = "";
    public string pltfrm = "";
}
