/*
 * Exercises saved preferences, encrypted secrets, the limits on paths and links, and sound
 * playback, using the engine that EngineTest sets up. The storage tests write, call Restart and
 * read back, so the value has to come from disk; a changed host can be passed in to swap the
 * secret protector. The sound tests work in two ways: some move game time with Runtime.RunFor and
 * ask whether a source still plays, while others turn on Mixer.HasOutput and pull samples out with
 * Render or pass over them with Skip. Wave builds the clips whose samples must be known exactly.
 */
using Lumenfall.Content;
using Lumenfall.Desktop;

namespace Lumenfall.Tests;

public sealed class PlatformTests : EngineTest
{
    [Fact]
    public void PreferencesSurviveARestartAndADamagedFileGivesDefaults()
    {
        Prefs.SetInt("Volume", 40);
        Restart();
        Assert.Equal(40, Prefs.GetInt("Volume", 100));

        // The JSON stops inside a string, so it cannot be parsed. The 100 expected below is the
        // caller's own fallback; a 40 would mean the old value had outlived its file.
        File.WriteAllText(DataFolder.PathOf(Prefs.FileName), "{\"Volume\": \"4");
        Restart();
        Assert.Equal(100, Prefs.GetInt("Volume", 100));
    }

    [Fact]
    public void ASecretIsEncryptedKeptFromOtherUsersAndGoneWhenAltered()
    {
        // The same folder gets a new protector before and after the write, so the second one can
        // decrypt only with keys it finds on disk.
        Restart(host => host with { Protector = new SecretProtector(host.DataFolder) });
        Secrets.Set("Pin", "123456789012");
        Restart(host => host with { Protector = new SecretProtector(host.DataFolder) });
        Assert.Equal("123456789012", Secrets.Get("Pin"));

        string[] files = Directory.GetFiles(DataFolder.Root, "*", SearchOption.AllDirectories);
        Assert.All(files, file => Assert.DoesNotContain("123456789012", File.ReadAllText(file)));
        // Masking with both read bits leaves zero only if neither is set. Windows is left out
        // because Unix file modes are not supported there.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(default, File.GetUnixFileMode(DataFolder.PathOf("keys")) & (UnixFileMode.GroupRead | UnixFileMode.OtherRead));

        // Single also demands exactly one .bin file. No restart follows the added byte, so Get has
        // to notice the change while the engine is running.
        File.AppendAllText(files.Single(file => file.EndsWith(".bin")), "x");
        Assert.Null(Secrets.Get("Pin"));
    }

    [Fact]
    public void ADamagedKeyRingCostsTheSecretsAlone()
    {
        Restart(host => host with { Protector = new SecretProtector(host.DataFolder) });
        Secrets.Set("Pin", "123456789012");
        // Only the keys are ruined; the stored secret stays as it was. It then reads as null, and
        // a new secret can still be set and read.
        foreach (string key in Directory.GetFiles(DataFolder.PathOf("keys")))
            File.WriteAllText(key, "<key garbage");

        Restart(host => host with { Protector = new SecretProtector(host.DataFolder) });
        Assert.Null(Secrets.Get("Pin"));
        Secrets.Set("Pin", "210987654321");
        Assert.Equal("210987654321", Secrets.Get("Pin"));
    }

    [Fact]
    public void OutsideTextCannotLeaveTheDataFolderOrOpenAnythingButTheWeb()
    {
        // The first ".." cancels "a" and the second climbs above the root, which throws. A rooted
        // path, in contrast, is placed below the data folder.
        Assert.Throws<ArgumentException>(() => DataFolder.PathOf("a/../../elsewhere"));
        Assert.StartsWith(DataFolder.Root, DataFolder.PathOf("/etc/passwd"));

        Array.ForEach(["file:///etc/passwd", "javascript:alert(1)", "/bin/sh", "https://example.com/rules"], url => Device.OpenUrl(url));
        Assert.Equal([new Uri("https://example.com/rules")], ((HeadlessDevice)Runtime.Host.Device).OpenedUrls);
    }

    [Fact]
    public void ASoundPlaysForItsLengthOfGameTimeNotCountingPauses()
    {
        // The loader returns no bytes, so the playing time rests on the stated length of 1 second.
        // It plays 0.5 + 0.4 = 0.9 seconds and is still going, then reaches 1.1 and has ended; the
        // 3 paused seconds do not count.
        var source = Canvas.Add(new AudioSource { Clip = new("Chime", 1, () => []) });
        source.Play();
        Runtime.RunFor(0.5f);
        source.Pause();
        Runtime.RunFor(3);
        source.Resume();
        Runtime.RunFor(0.4f);
        Assert.True(source.IsPlaying);

        Runtime.RunFor(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void TheMixerPansAndNeverClips()
    {
        Assets.Mount(new("Kit", BundleLibrary.Default.Get("Kit")));
        Runtime.Mixer.HasOutput = true;
        var source = Canvas.Add(new AudioSource { Pan = -1 });
        // Twenty copies at once would add up far beyond full scale, yet the peak has to stay
        // between 0.8 and 1: limited, but still loud.
        for (int i = 0; i < 20; i++)
            source.PlayOnce(Assets.Sound("Kit/ButtonClick"));

        // Left and right samples alternate, so this many floats hold half a second, and the odd
        // indexes checked below are the right channel.
        var stereo = new float[Mixer.SampleRate];
        Runtime.Mixer.Render(stereo);

        Assert.InRange(stereo.Max(Math.Abs), 0.8f, 1);
        Assert.All(stereo.Where((_, i) => i % 2 == 1), right => Assert.Equal(0, right));
    }

    [Fact]
    public void AStopARestartOrAPauseInTheMiddleOfASoundFadesInsteadOfClicking()
    {
        const float Loud = 0.5f;
        Runtime.Mixer.HasOutput = true;
        // A constant level makes a click measurable: with no waveform of its own, any change
        // between neighbouring samples comes from the fade.
        var hum = new Sound("Hum", 1, () => Wave(Enumerable.Repeat((short)(Loud * short.MaxValue), Mixer.SampleRate)));
        var source = Canvas.Add(new AudioSource { Clip = hum, Loop = true });
        // Play counts as a cut because calling it on a playing source restarts the clip.
        Action[] cuts = [source.Stop, source.Play, source.Pause];
        foreach (var cut in cuts)
        {
            source.Play();
            var stereo = new float[2000];
            Runtime.Mixer.Render(stereo);
            Assert.Equal(Loud, stereo[^1], 2);

            cut();
            Runtime.Mixer.Render(stereo);
            // Pairs each left sample with the one before it, starting from the level just before
            // the cut so that a jump at the buffer's edge counts too. With steps below 0.01, a
            // fall from 0.5 to silence has to spread over more than 50 samples.
            var steps = stereo.Where((_, i) => i % 2 == 0).Prepend(Loud).Zip(stereo.Where((_, i) => i % 2 == 0));
            Assert.True(steps.Max(step => Math.Abs(step.First - step.Second)) < 0.01f, $"{cut.Method.Name} clicks");
        }
    }

    [Fact]
    public void ALoopingSoundPlaysOnUntilStopped()
    {
        var source = Canvas.Add(new AudioSource { Clip = new("Hum", 1, () => []), Loop = true });
        source.Play();
        Runtime.RunFor(2.5f);
        Assert.True(source.IsPlaying);

        source.Stop();
        Assert.False(source.IsPlaying);
    }

    /// <summary>A mono 16-bit WAV file at the mixer's rate.</summary>
    [Fact]
    public void TurningASourceDownSilencesAtOnceWhatItCutOffAndWhatItPlaysOverItself()
    {
        Runtime.Mixer.HasOutput = true;
        var hum = new Sound("Hum", 1, () => Wave(Enumerable.Repeat((short)(short.MaxValue / 4), Mixer.SampleRate)));
        var source = Canvas.Add(new AudioSource { Clip = hum });
        var stereo = new float[200];
        source.Play();
        Runtime.Mixer.Render(stereo);
        source.PlayOnce(hum);

        // A restart leaves the cut sound fading out over a few milliseconds.
        source.Play();
        // The volume drops after the restart, so it must also reach the sounds that are already
        // under way, including the tail of the cut one.
        source.Volume = 0;
        Runtime.Mixer.Render(stereo);
        Assert.All(stereo, sample => Assert.Equal(0, sample));

        // Full volume comes back first, so that the silence checked next is owed to Mute.
        source.Volume = 1;
        source.Mute = true;
        Runtime.Mixer.Render(stereo);
        Assert.All(stereo, sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void SkippedTimeMovesEverySoundOnAsRenderingWould()
    {
        const int Skipped = 1000, Length = 4000;
        Runtime.Mixer.HasOutput = true;
        // Each sample tells how far into the clip it lies.
        var ramp = new Sound("Ramp", 1, () => Wave(Enumerable.Range(1, Length).Select(i => (short)i)));
        // At 500 samples this clip ends within the 1000 skipped. If it were still heard, it would
        // add almost full scale to the ramp values below.
        var blip = new Sound("Blip", 1, () => Wave(Enumerable.Repeat(short.MaxValue, Skipped / 2)));
        var ear = new float[2 * Length];

        Canvas.Add(new AudioSource { Clip = ramp }).Play();
        Canvas.Add(new AudioSource { Clip = blip }).Play();
        Runtime.Mixer.Skip(Skipped);
        Runtime.Mixer.Render(ear);

        // After 1000 skipped samples the next is the 1001st, whose value is 1001. The last, 4000,
        // then lies in frame 2999, at index 5998, and silence starts at index 6000.
        Assert.Equal(Skipped + 1, ear[0] * short.MaxValue, 1);
        Assert.Equal(Length, ear[2 * (Length - Skipped - 1)] * short.MaxValue, 1);
        Assert.All(ear[(2 * (Length - Skipped))..], after => Assert.Equal(0, after));

        var hum = Canvas.Add(new AudioSource { Clip = ramp, Loop = true });
        hum.Play();
        // Skipping 5000 samples of a 4000-sample loop wraps round to 1000, so 1001 comes next
        // again.
        Runtime.Mixer.Skip(Length + Skipped);
        Runtime.Mixer.Render(ear.AsSpan(0, 2));
        Assert.Equal(Skipped + 1, ear[0] * short.MaxValue, 1);
        hum.Stop();
        // A stopped sound still has a fade to play out; the skip has to use that up as well.
        Runtime.Mixer.Skip(Skipped);
        Runtime.Mixer.Render(ear);
        Assert.All(ear, after => Assert.Equal(0, after));
    }

    private static byte[] Wave(IEnumerable<short> samples)
    {
        short[] data = [.. samples];
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The RIFF size counts what follows this field: 36 bytes of remaining header plus two per
        // sample, so three samples give 42.
        writer.Write(36 + data.Length * 2);
        writer.Write("WAVEfmt \x10\0\0\0\x01\0\x01\0"u8);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length * 2);
        foreach (short sample in data)
            writer.Write(sample);
        return stream.ToArray();
    }
}
