namespace Lumenfall;

/// <summary>Switches of a build, and a device set-up that ignores how much memory there is.</summary>
public sealed class BuildConfiguration : Behaviour
{
    public bool useContentBundles;
    public bool testingContentBundles;
    public bool showDebug = true;
    public bool showPhaseDropdown;

    public void GlobalSetup() => Device.TargetFrameRate = 60;
}
