/*
 * Checks how stored preferences are read as different types, and that the version number survives
 * a new start of the app.
 */
using Lumenfall.Dev;
using static Lumenfall.PreferenceManager;

namespace Lumenfall.Tests.Client;

public sealed class PreferenceTests : ShellFixture
{
    private const PreferenceKey Awarded = PreferenceKey.ClassicCashbackBonusAwarded;

    [Fact]
    public void OnlyOneIsTrueAndMissingValuesHaveDefaults()
    {
        Player.StartApp();
        // A key that was never set reads as false, as the character 0 and as null for an object.
        Assert.Equal((false, '0'), (GetBoolPreference(Awarded), GetCharPreference(Awarded)));
        Assert.Null(GetCustomPreference<VersionData>(Awarded));

        // A stored 2 reads as false, so being other than zero is not enough.
        SetPreference(Awarded, 2);
        Assert.False(GetBoolPreference(Awarded));
        SetPreference(Awarded, true);
        Assert.True(GetBoolPreference(Awarded));
    }

    [Fact]
    public void ABuildsNumberOutlastsARestart()
    {
        Player.StartToLobby();
        // Two updates make the number 2, which a restart that lost the stored value could not
        // show.
        Stage.Find<VersionController>()!.UpdateVersion();
        Stage.Find<VersionController>()!.UpdateVersion();

        Player.StartToLobby();
        var versions = Stage.Find<VersionController>()!;
        versions.LoadPreviousVersions();
        Assert.Equal((2, Clock.Now.ToLongDateString()), (versions.GetVersion(), versions.CurrentVersionString));
    }
}
