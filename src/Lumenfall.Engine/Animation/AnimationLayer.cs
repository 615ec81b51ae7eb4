namespace Lumenfall.Engine;

/// <summary>One clip being played, and the pose to put back when it is left.</summary>
internal sealed class AnimationLayer(Animator animator)
{
    private readonly List<(Track Track, Node Node, TrackValue AtRest)> bindings = [];
    private int nextEvent;

    // Changes whenever the clip is started or stopped, which an event may do while the layer is advancing.
    private int run;

    public Clip? Clip { get; private set; }

    public float Time { get; private set; }

    public void Start(Clip clip, float time = 0)
    {
        Stop();
        (Clip, Time) = (clip, time);
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time < time)
            nextEvent++;
        foreach (var track in clip.Tracks)
        {
            if (animator.Node.Find(track.Path) is { } node)
                bindings.Add((track, node, track.Read(node)));
            else
                Log.Fault($"{animator}: clip '{clip.Name}' moves '{track.Path}', which is not there.");
        }
        Pose();
    }

    public void Stop()
    {
        (Clip, Time, nextEvent) = (null, 0, 0);
        run++;
        while (bindings.Count > 0)
        {
            var (track, node, rest) = bindings[^1];
            bindings.RemoveAt(bindings.Count - 1);
            if (!node.IsDestroyed)
                track.Write(node, rest);
        }
    }

    public void Advance(float seconds)
    {
        if (Clip is not { } clip || (Time >= clip.Length && !clip.Loop && clip.Next == null && nextEvent == clip.Events.Count))
            return;
        int thisRun = run;
        float time = Time + seconds;
        while (true)
        {
            Time = Math.Min(time, clip.Length);
            Pose();
            while (run == thisRun && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Time)
                clip.Events[nextEvent++].Fire(animator.Node);
            if (run != thisRun || time < clip.Length)
                return;
            if (!clip.Loop || clip.Length <= 0)
                break;
            time -= clip.Length;
            nextEvent = 0;
        }
        if (clip.Next != null && animator.Require(clip.Next) is { } next)
            Start(next);
    }

    private void Pose()
    {
        for (int i = 0; i < bindings.Count; i++)
        {
            var (track, node, _) = bindings[i];
            if (!node.IsDestroyed)
                track.Write(node, track.ValueAt(Time));
        }
    }
}
