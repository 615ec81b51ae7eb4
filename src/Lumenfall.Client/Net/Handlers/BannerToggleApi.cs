/*
 * Posts the banner setting to the server each time OnSetBannerToggle is raised. No event reports
 * the result, so callers cannot learn from here whether it was stored.
 */
namespace Lumenfall;

/// <summary>Stores the player's choice about the lobby banner. The outcome is only logged.</summary>
public class BannerToggleApi : BaseAPIClient
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Game.OnSetBannerToggle.AddListener(OnSetBannerToggle);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Game.OnSetBannerToggle.RemoveListener(OnSetBannerToggle);
    }

    protected override void OnResponseSuccess(WebResponse response)
    {
        base.OnResponseSuccess(response);
        // The reply body goes through SecretMask before it is written to the log, as in the error
        // case below.
        Log.Info($" Success in banner-toggle callback {SecretMask.Apply(response.result)}");
    }

    protected override void OnNetworkError(WebResponse response) =>
        Log.Error($" Error in banner-toggle callback {SecretMask.Apply(response.result)}");

    private void OnSetBannerToggle(bool isOn)
    {
        // The choice is dropped when no URL is defined.
        if (IsDefined(Url, "No Banner Toggle End point Defined"))
            Send(WebService.RequestType.POST, Url, PlainJson.Write(new BannerToggle { banner_status = isOn }));
    }
}
