/*
 * Covers the loading of content: the percentage shown, the retry after a failed download, the
 * cancelling of one scene request by the next, and the address, quality and frame rate that follow
 * from phase and memory.
 */
using Lumenfall.Dev;

namespace Lumenfall.Tests.Client;

public sealed class LoaderTests : ShellFixture
{
    private const string Game = "Tolvaris";

    /// <summary>
    /// The share present at the start is taken out of the scale: (0.625 - 0.25) / (1 - 0.25) = 0.5
    /// shows 50. With everything present at the start that division would be by zero, and 100 is
    /// expected.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.625f, 0.25f, 50)]
    [InlineData(1, 0.25f, 100)]
    [InlineData(1, 1, 100)]
    public void ThePercentageCoversWhatWasMissing(float progress, float first, int shown) =>
        Assert.Equal(shown, BundleManager.Percentage(progress, first));

    [Fact]
    public void AFailingDownloadIsRetriedAndShowsTheTip()
    {
        Player.StartToLobby();
        Player.Network.IsOffline = true;
        SlotSingleton.Instance.LoadGame(Game, Game);

        // The tip must stay away for 15.5 seconds and then show within two more.
        Assert.False(Player.WaitFor(() => Player.Shows("InfoText"), 15.5));
        Assert.True(Player.WaitFor(() => Player.Shows("InfoText") && Player.Sees("Downloading Updates... 0%"), 2));

        Player.Network.IsOffline = false;
        // LoadGame is not called again, so only the loader's own retry can bring the game up.
        Assert.True(Player.WaitFor(() => Stage.SceneName == Game, 3));
    }

    [Fact]
    public void ANewRequestCancelsTheOldOneAtAnyStage()
    {
        Player.StartToLobby();
        var loaded = new List<string>();
        Stage.SceneLoaded.Add(loaded.Add);
        var scenes = SlotSingleton.Instance.BundleManager;

        // Each round lets the game's load run one frame longer than the last before Menu is
        // requested, until the load finishes within its frames. That tries the cancelling at each
        // frame of the load.
        for (int frames = 0; Stage.SceneName != Game; frames++)
        {
            scenes.LoadSceneBundle(Game);
            for (int i = 0; i < frames; i++)
                Player.Step();
            if (Stage.SceneName == Game)
                break;

            loaded.Clear();
            scenes.LoadSceneBundle("Menu");
            Player.Wait(1.5);
            Assert.Equal(["Loader", "Menu"], loaded);
            Assert.Null(Assets.Bundle(Game));
        }
    }

    /// <summary>
    /// The limit is inclusive: 2048 megabytes still get low quality and 30 frames, 2049 get the
    /// full set and 60.
    /// </summary>
    [Theory]
    [InlineData(Phase.Live, 2049, "", "", 60)]
    [InlineData(Phase.Testing, 2048, "/Testing", "LowQuality/", 30)]
    public void PhaseAndMemoryChooseContentAndFrameRate(Phase phase, int megabytes, string folder, string quality, int frameRate)
    {
        Player.Options = Player.Options with { Phase = phase };
        Player.Device.Facts = Player.Device.Facts with { MemoryMegabytes = megabytes };
        Player.StartToLobby();

        Assert.Equal(App.Settings.ContentUrl + folder, ContentLoader.Address());
        Assert.Equal((quality, "V1"), (StaticVariables.BundlePath, StaticVariables.BundleFolderVersion));
        Assert.Equal(frameRate, Device.TargetFrameRate);
    }
}
