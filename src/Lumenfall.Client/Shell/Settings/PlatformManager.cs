namespace Lumenfall;

/// <summary>The platform that the client reports. The backend and the content know this client as the Android one.</summary>
public sealed class PlatformManager : Behaviour
{
    public Platform platform;

    public Platform GetCurrentPlatform() => platform = Platform.Android;

    protected override void OnCreate() => platform = Platform.Android;
}
