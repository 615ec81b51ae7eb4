/*
 * Checks the generated sound by measuring its samples: peaks for loudness, the ends for clicks,
 * and zero crossings for pitch. Cues are packed into a bundle and read back from it, while music
 * and single notes are examined straight from the recording. Whatever is meant to loop goes
 * through AssertSeamless, and the other cues must start and end at exactly zero.
 */
using Lumenfall.Content;

namespace Lumenfall.Tests.Content;

public sealed class SynthesiserTests
{
    private static readonly string[] Loops = ["Spinning", "CreditCollectionTweening", "TakeAndDoubleWaiting"];

    /// <summary>
    /// Pairs moods with scales by position instead of trying each combination; Zip stops at the end
    /// of the shorter list.
    /// </summary>
    public static IEnumerable<object[]> Themes =>
        Enum.GetValues<MusicTheme.Moods>().Zip(Enum.GetValues<MusicTheme.Scales>(), (mood, scale) => new object[] { mood, scale });

    [Theory]
    [InlineData(-12)]
    [InlineData(0)]
    [InlineData(12)]
    public void EveryStandardCueIsDistinctAudibleAndFreeOfClicks(int key)
    {
        var builder = new BundleBuilder("Test");
        builder.Cues(new() { Key = key });
        var sounds = new Bundle("Test", builder.Pack()).Sounds;

        // The four music names are taken out because the cue builder is not expected to make them.
        // Comparing the rest in order catches both missing and surplus cues.
        var withoutMusic = Enum.GetNames<SoundController.Sounds>().Except(["BgMusic", "GameBG", "SpinBG", "TakeAndDoubleBG"]);
        Assert.Equal(withoutMusic.Order(), sounds.Keys.Order());
        // Two cues count as the same if their first 1000 samples and their length agree.
        Assert.Distinct(sounds.Values.Select(sound => string.Join(',', sound.Samples[..1000].ToArray()) + sound.Length));
        Assert.All(sounds.Values, sound =>
        {
            float[] samples = [.. sound.Samples.ToArray().Select(sample => sample / 32768f)];
            Assert.Equal(sound.Length, (float)samples.Length / sound.SampleRate);
            Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.9f);
            if (Loops.Contains(sound.Name))
                AssertSeamless(samples);
            else
                Assert.Equal((0, 0), (samples[0], samples[^1]));
        });
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void MusicIsSoftAndLoopsWithoutASeamOrAGap(MusicTheme.Moods mood, MusicTheme.Scales scale)
    {
        var theme = MusicTheme.For("Reef", mood) with { Scale = scale, Bars = 4 };

        float[] samples = Composer.Compose(theme).Finish();

        Assert.InRange(samples.Max(Math.Abs), 0.2f, 0.4f);
        AssertSeamless(samples);
        // A fade to silence at both ends would also pass as seamless, so each edge of 50 samples
        // must still carry sound.
        Assert.All([samples[..50], samples[^50..]], edge => Assert.True(edge.Max(Math.Abs) > 0.002f));
        Assert.NotEqual(samples, Composer.Compose(theme with { Key = theme.Root, Seed = 2 }).Finish());
    }

    [Fact]
    public void ANoteIsInTune()
    {
        const int ConcertA = 9;

        float[] samples = new Recording(1).Note(Instrument.Flute, 0, ConcertA, 1).Finish();

        float[] second = samples[..Recording.SampleRate];
        // Each rise through zero marks one cycle, so the count over one second of samples is the
        // pitch in hertz, here 440 give or take 2.
        Assert.InRange(second.Zip(second[1..]).Count(pair => pair.First <= 0 && pair.Second > 0), 438, 442);
    }

    /// <summary>The step across the seam is no steeper than the steps around it.</summary>
    private static void AssertSeamless(float[] samples)
    {
        static float Steepest(float[] run) => run.Zip(run[1..]).Max(pair => Math.Abs(pair.Second - pair.First));

        // Compares the jump from the last sample back to the first with the steepest step among
        // the 30 samples at either end, allowing a fifth more.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 1.2f * Math.Max(Steepest(samples[..30]), Steepest(samples[^30..])));
    }
}
