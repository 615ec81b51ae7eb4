/*
 * Plays cues through the rig's AudioPlayer and reads the outcome from the audio sources on the
 * stage. Containers of cues are registered with the SoundController, through a scene node or
 * directly, and Play finds a cue by its name. Clips made by Clip last one second and time moves
 * only when the runtime is run, so RunFor(1.1f) is enough to end one.
 */
using Lumenfall.Content;
using ContainerType = Lumenfall.SoundController.ContainerType;
using SoundType = Lumenfall.GameAudioContainer.SoundType;

namespace Lumenfall.Tests.Client;

public sealed class SoundTests : IDisposable
{
    private readonly ServiceRig rig = new();

    private AudioPlayer Player => rig.App.AudioPlayer;

    private AudioSource Music => Player.SoundManager.BG_Source;

    /// <summary>
    /// Lists the clip keys of all playing sources except the music source, so an empty result means
    /// silence apart from the music.
    /// </summary>
    private IEnumerable<string> Effects =>
        Stage.FindAll<AudioSource>().Where(source => source != Music && source.IsPlaying).Select(source => source.Clip!.Key);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheFirstRegisteredContainerWinsUntilItsSceneGoes()
    {
        var missing = ServiceRig.Record(SoundController.CueMissing);
        // Both containers hold "Spinning", and the first registered answers. It sits on a scene
        // node and goes with the scene, after which the second answers with "spin"; its own
        // duplicate, "hidden", stays out of reach.
        Stage.Add(new Node()).AddSounds(Holding(Cue("Spinning", "game")).Typed(ContainerType.Game));
        Player.SoundController.AddWrapperData(Holding(Cue("Spinning", "spin"), Cue("Spinning", "hidden")).Typed(ContainerType.Spin));
        Player.Play(SoundController.Sounds.Spinning);
        rig.Enter("Other");
        Player.Play("Spinning");
        Player.Play("Nowhere");
        // A cue without clips is reported as missing, just like an unknown name.
        Player.SoundController.AddWrapperData(Holding(Cue("Empty")).Typed(ContainerType.Custom));
        Player.Play("Empty");
        Assert.Equal(["game", "spin"], Effects);
        Assert.Equal(["Nowhere", "Empty"], missing);
    }

    [Fact]
    public void ABundlesSoundsBecomeCuesOfTheirNames()
    {
        var bundle = new BundleBuilder("Game");
        bundle.Sound("Reveal", () => Sfx.Tick());
        bundle.Sound("Spinning", () => Sfx.Tick());
        Assets.Mount(new Bundle("Game", bundle.Pack()));
        // The extra name marks the cue that loops: after three seconds Spinning still sounds,
        // while Reveal has ended.
        Stage.Add(new Node()).AddSounds(new GameSoundContainer().WithSounds("Game", "Spinning").Typed(ContainerType.Game));
        Player.Play("Reveal");
        Player.Play("Spinning");
        Assert.Equal(["Game/Reveal", "Game/Spinning"], Effects);
        rig.Runtime.RunFor(3);
        Assert.Equal(["Game/Spinning"], Effects);
    }

    [Fact]
    public void ACyclicCueMovesOnWhenAClipCompletes()
    {
        // Each request plays one clip, and its completion moves the cue on. The fourth request
        // wraps round to "a", which is why there is one more request than clips.
        Register(Cue("Steps", "a", "b", "c"), SoundType.SequentialCyclic);
        var played = "";
        for (var request = 0; request < 4; request++)
        {
            Player.Play("Steps");
            played += Effects.Single();
            rig.Runtime.RunFor(1.1f);
        }

        Assert.Equal("abca", played);
    }

    [Fact]
    public void ASequenceGoesOnWhenItsClipEndsOrIsStopped()
    {
        // One request plays the whole row. Stopping a clip only moves on to the next, so silence
        // comes when the last one, "c", is stopped.
        Register(Cue("Tune", "a", "b", "c"), SoundType.SequentialAllAtOnce);
        Player.Play("Tune");
        rig.Runtime.RunFor(1.1f);
        Assert.Equal(["b"], Effects);
        Player.Stop("Tune");
        Assert.Equal(["c"], Effects);
        Player.Stop("Tune");
        Assert.Empty(Effects);
    }

    [Fact]
    public void ThePoolGrowsWhenEverySourceIsBusyAndAStopSparesOtherCues()
    {
        Register(Cue("Coin", "coin"));
        Register(Cue("Bell", "bell"));
        // The coins overlap because no time passes between the requests, so nine sources must be
        // playing at once.
        for (var coin = 0; coin < 9; coin++)
            Player.Play("Coin");

        Assert.Equal(9, Effects.Count());
        rig.Runtime.RunFor(1.1f);
        // Bell may be given a source that played a coin earlier, so stopping Coin must go by what
        // a source plays now.
        Player.Play("Bell");
        Player.Stop("Coin");
        Assert.Equal(["bell"], Effects);
    }

    [Fact]
    public void StoppingAndPlayingTheMusicCuePausesAndResumesOneCopy()
    {
        // GameBG goes to the music source, and Stop pauses it there. The empty Effects at the end
        // shows that resuming did not start a second copy elsewhere.
        Register(Cue("GameBG", "theme"));
        Player.Play(SoundController.Sounds.GameBG);
        Player.Stop(SoundController.Sounds.GameBG);
        Assert.False(Music.IsPlaying);
        Player.Play(SoundController.Sounds.GameBG);
        Assert.True(Music.IsPlaying);
        Assert.Empty(Effects);
    }

    [Fact]
    public void VolumeClicksCycleInFifthsAndTheEffectsButtonLeavesTheMusicAlone()
    {
        // The volume starts at full, so the first click wraps to 0 and five more climb back to 1.
        // Preferences hold percentages, 100 for 1; the effects click changes SoundKeySFX alone.
        var levels = ServiceRig.Record(Events.Sound.OnSoundChanged);
        for (var click = 0; click < 6; click++)
            Events.UI.OnVolumeClick.Dispatch();

        Events.UI.OnSFXVolumeClick.Dispatch();
        Assert.Equal([0, 0.2f, 0.4f, 0.6f, 0.8f, 1], levels);
        Assert.Equal((1, 100, 0), (Music.Volume, Prefs.GetInt("SoundKey"), Prefs.GetInt("SoundKeySFX")));
    }

    [Fact]
    public void AWinLowersTheMusicToAThirdOfItsLevelWhateverHappensMeanwhile()
    {
        // The stored 40 is raised to 60 by the click during the win, so the music plays at 0.6 / 3
        // = 0.2 and returns to 0.6. A second OnWinsStarted must not lower it again, which would
        // give about 0.07.
        Prefs.SetInt("SoundKey", 40);
        Player.SoundManager.ChangeBGScore(Clip("theme"));
        Events.Wins.OnWinsStarted.Dispatch();
        Events.Wins.OnWinsStarted.Dispatch();
        Events.UI.OnVolumeClick.Dispatch();
        // Runs past the end of the one-second theme, so the music must be looping to be still
        // playing.
        rig.Runtime.RunFor(1.5f);
        Assert.True(Music.IsPlaying);
        Assert.Equal(0.2, Music.Volume, 3);
        Events.Slot.OnSlotStateUpdated.Dispatch(SlotState.ReadyToSpin);
        Assert.Equal(0.6, Music.Volume, 3);

        Events.Keno.OnWinStateUpdated.Dispatch(Keno.WinState.Win);
        Assert.Equal(0.2, Music.Volume, 3);
        // A scene change ends the lowering too, even though no slot has reported that it is ready.
        Events.Scene.OnSceneChanged.Dispatch("Loader");
        Assert.Equal(0.6, Music.Volume, 3);
    }

    [Fact]
    public void AnEffectOfAPlaylistGameCutsOffTheOneBeforeItAndAnUnknownOneIsReported()
    {
        var missing = ServiceRig.Record(SoundController.CueMissing);
        var node = Stage.Add(new Node("Game"));
        var game = node.Add(new Playlist { bgSource = node.Add(new AudioSource()), sfxSource = node.Add(new AudioSource()) });
        // The effects share one source, so each replaces the one before. "Unknown" comes last and
        // finds no clip: it is reported and leaves Chime playing.
        foreach (string name in (string[])["Fanfare", "ButtonClick", "Coin", "Bell", "Chime", "Unknown"])
            game.PlaySfx(name);

        Assert.Equal(["Chime"], Effects);
        Assert.Equal(["Unknown"], missing);
    }

    private static Sound Clip(string key) => new(key, seconds: 1, () => []);

    private sealed class Playlist : PlaylistAudioManager
    {
        protected override Sound? FindSfx(string name) => name == "Unknown" ? null : Clip(name);
    }

    private static GameAudioContainer.AudioObject Cue(string name, params string[] clips) =>
        new() { ClipName = name, AudioClips = [.. clips.Select(Clip)] };

    private static GameAudioContainer Holding(params GameAudioContainer.AudioObject[] cues) => new() { Sounds = [.. cues] };

    private void Register(GameAudioContainer.AudioObject cue, SoundType type = SoundType.AllAtOnce)
    {
        cue.Type = type;
        Player.SoundController.AddWrapperData(Holding(cue).Typed(ContainerType.Custom));
    }
}
