using Lumenfall.Content;

namespace Lumenfall.Tests.Content;

/// <summary>Every clip of every bundle, as the client gets it.</summary>
public sealed class BundledSoundTests
{
    private const float FullScale = short.MaxValue;

    /// <summary>Below this a sample is silence to the ear: the step from it to nothing cannot be heard.</summary>
    private const int Quiet = 64;

    [Fact]
    public void NoClipDistortsClicksOrIsCutShort()
    {
        (string Fault, Func<short[], bool> Has)[] faults =
        [
            ("reaches full scale", samples => samples.Any(sample => Math.Abs((int)sample) >= FullScale)),
            ("is silent", samples => samples.All(sample => Math.Abs((int)sample) <= Quiet)),
            ("starts or stops with a click", samples => !IsOneShot(samples) && !IsSeamless(samples)),
            ("stops while it still sounds", samples => IsOneShot(samples) && IsCutShort(samples)),
        ];

        var found = BundleLibrary.Default.Names
            .SelectMany(name => new Bundle(name, BundleLibrary.Default.Get(name)).Sounds.Values)
            .SelectMany(sound => faults.Where(fault => fault.Has(sound.Samples.ToArray())).Select(fault => $"{sound.Key} {fault.Fault}"))
            .ToList();

        Assert.True(found.Count == 0, string.Join('\n', found));
    }

    /// <summary>A sound that begins and ends in silence, the last millisecond fading into it.</summary>
    private static bool IsOneShot(short[] samples) =>
        Math.Abs((int)samples[0]) <= Quiet && Math.Abs((int)samples[^1]) <= Quiet
        && Loudest(samples[^Milliseconds(1)..]) <= Loudest(samples) / 8;

    /// <summary>
    /// A loop: the step across its seam is no steeper than the steps around it. One edge faded to nothing and the other well
    /// out of silence is a sound played once that was cut out of a loop, and clicks where it begins.
    /// </summary>
    private static bool IsSeamless(short[] samples)
    {
        static int Steepest(short[] run) => run.Zip(run[1..]).Max(pair => Math.Abs(pair.Second - pair.First));

        static bool Loud(short sample) => Math.Abs((int)sample) > 4 * Quiet;

        bool halfFaded = (samples[0] == 0 && Loud(samples[^1])) || (samples[^1] == 0 && Loud(samples[0]));
        return !halfFaded
            && Math.Abs(samples[0] - samples[^1]) <= 1.2 * Math.Max(Steepest(samples[..30]), Steepest(samples[^30..])) + Quiet;
    }

    /// <summary>Still at a fifth of its loudest just before the closing fade, so the end is heard as a cut.</summary>
    private static bool IsCutShort(short[] samples)
    {
        int window = Milliseconds(10), fade = Math.Min(Milliseconds(30), samples.Length / 4);
        if (samples.Length < fade + 2 * window)
            return false;

        double loudest = Enumerable.Range(0, (samples.Length - window) / Milliseconds(2))
            .Max(step => Level(samples.AsSpan(step * Milliseconds(2), window)));
        return Level(samples.AsSpan(samples.Length - fade - window, window)) > loudest / 5;
    }

    private static int Milliseconds(int count) => Recording.SampleRate / 1000 * count;

    private static int Loudest(short[] samples) => samples.Max(sample => Math.Abs((int)sample));

    private static double Level(ReadOnlySpan<short> samples)
    {
        double sum = 0;
        foreach (short sample in samples)
            sum += (double)sample * sample;
        return Math.Sqrt(sum / samples.Length);
    }
}
