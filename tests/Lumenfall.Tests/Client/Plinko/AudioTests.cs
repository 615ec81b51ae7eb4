/*
 * Checks that Plinko's audio applies the stored levels on opening, follows its two buttons and
 * loops its music.
 */
namespace Lumenfall.Tests.Client.Plinko;

public sealed class AudioTests : PlinkoTest
{
    [Fact]
    public void TheStoredLevelsHoldFromTheStartAndThePlaylistGoesRound()
    {
        // Levels are stored before the game opens: 40 becomes a volume of 0.4, which one tap
        // raises to 0.6.
        Prefs.SetInt("SoundKey", 40);
        Prefs.SetInt("SoundKeySFX", 0);
        Open();
        var audio = Game.audioManager;
        Assert.All(audio.bgMusicClips, track => Assert.True(track.IsLoaded, $"{track} is read only at its turn"));
        Assert.Equal((true, 0.4f, audio.bgVolOnOff[1]), (audio.IsMute, audio.bgSource.Volume, audio.bgVolRenderImage!.Sprite));

        audio.OnMusicButtonTap();
        audio.OnSFXButtonTap();
        Assert.Equal((false, 0.6f, audio.bgVolOnOff[2]), (audio.IsMute, audio.bgSource.Volume, audio.bgVolRenderImage.Sprite));

        // From track 0 to 1 and back to 0.
        foreach (int next in (int[])[1, 0])
        {
            Rig.Runtime.RunFor(audio.bgSource.Clip!.Length + 0.1f);
            Assert.Same(audio.bgMusicClips[next], audio.bgSource.Clip);
        }
    }
}
