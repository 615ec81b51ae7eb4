namespace Lumenfall.Engine;

/// <summary>The states that an animator can be in; the first is the one it starts in. One set can serve many animators.</summary>
public sealed class AnimationSet(params IEnumerable<Clip> clips)
{
    public List<Clip> Clips { get; } = [.. clips];

    internal List<Transition> Transitions { get; } = [];

    public Clip? Find(string state)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == state)
                return clip;
        }
        return null;
    }

    /// <summary>Enters a state when a trigger is set.</summary>
    /// <param name="from">The only state that the trigger leads out of; null is any.</param>
    public AnimationSet OnTrigger(string trigger, string state, string? from = null, int layer = 0) => OnInt(trigger, 1, state, from, layer);

    public AnimationSet OnBool(string parameter, bool value, string state, string? from = null, int layer = 0) =>
        OnInt(parameter, value ? 1 : 0, state, from, layer);

    public AnimationSet OnInt(string parameter, int value, string state, string? from = null, int layer = 0)
    {
        Transitions.Add(new(parameter, value, state, from, layer));
        return this;
    }

    internal sealed record Transition(string Parameter, int Value, string State, string? From, int Layer);
}
