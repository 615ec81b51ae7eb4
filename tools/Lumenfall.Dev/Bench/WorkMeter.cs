using System.Diagnostics;

namespace Lumenfall.Dev;

/// <summary>Adds up the time and the allocation of stretches of code on one thread.</summary>
public sealed class WorkMeter
{
    public double Milliseconds { get; private set; }

    public long Bytes { get; private set; }

    /// <summary>Counts memory that the thread allocated on this meter's behalf, but not its time.</summary>
    public void AddBytes(long bytes) => Bytes += bytes;

    /// <summary>Counts until the result is disposed of.</summary>
    public Stretch Measure() => new(this, Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    public readonly struct Stretch(WorkMeter? meter, long start, long bytesBefore) : IDisposable
    {
        public void Dispose()
        {
            meter?.Milliseconds += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            meter?.Bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        }
    }
}
