namespace Lumenfall;

/// <summary>Switches the lobby banner for this account.</summary>
public class BannerToggle
{
    public bool banner_status;
}
