namespace Lumenfall.Engine;

/// <summary>
/// Plays the clips of a set. Leaving a state puts back what it moved. Disabling the animator freezes it; hiding its node
/// resets it, so that it is shown again in the set's first state.
/// </summary>
public sealed class Animator(AnimationSet? set = null) : Behaviour, IAnimated
{
    private readonly List<AnimationLayer> layers = [];
    private readonly Dictionary<string, int> parameters = [];

    /// <summary>Swapping the set starts its first state.</summary>
    public AnimationSet? Set
    {
        get;
        set
        {
            field = value;
            ResetPose();
            if (IsRunning)
                OnEnable();
        }
    } = set;

    public float Speed { get; set; } = 1;

    /// <summary>The name of the state on layer 0, or null.</summary>
    public string? State => LayerAt(0).Clip?.Name;

    /// <summary>How much of the state on layer 0 has played, 0 to 1.</summary>
    public float Progress => LayerAt(0) is { Clip.Length: > 0 } layer ? layer.Time / layer.Clip.Length : 1;

    public bool HasState(string state) => Set?.Find(state) != null;

    public bool HasParameter(string name) => Set?.Transitions.Exists(transition => transition.Parameter == name) ?? false;

    /// <summary>The seconds that a state's clip takes at normal speed.</summary>
    public float LengthOf(string state) => Require(state)?.Length ?? 0;

    /// <summary>Enters a state, unless it is still playing. An unknown state is a fault.</summary>
    public void Play(string state, int layer = 0)
    {
        var playing = LayerAt(layer);
        if (playing.Clip is not { } clip || clip.Name != state || (!clip.Loop && playing.Time >= clip.Length))
            Restart(state, layer);
    }

    /// <summary>Enters a state anew.</summary>
    /// <param name="progress">The share of the clip to skip.</param>
    public void Restart(string state, int layer = 0, float progress = 0)
    {
        if (Require(state) is { } clip)
            LayerAt(layer).Start(clip, clip.Length * progress);
    }

    /// <summary>Stops every layer and puts back all that was moved.</summary>
    public void ResetPose()
    {
        for (int i = layers.Count - 1; i >= 0; i--)
            layers[i].Stop();
        parameters.Clear();
    }

    public bool GetBool(string name) => GetInt(name) != 0;

    public int GetInt(string name) => parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public void SetInt(string name, int value)
    {
        if (parameters.TryGetValue(name, out int old) && old == value)
            return;
        parameters[name] = value;
        Follow(name, value);
    }

    public void SetTrigger(string name) => Follow(name, 1);

    void IAnimated.Animate(float seconds)
    {
        for (int i = 0; i < layers.Count && Speed > 0; i++)
            layers[i].Advance(seconds * Speed);
    }

    internal Clip? Require(string state)
    {
        var clip = Set?.Find(state);
        if (clip == null)
            Log.Fault($"{this} has no state '{state}'.");
        return clip;
    }

    protected override void OnEnable()
    {
        if (State == null && Set is { Clips: [var first, ..] })
            LayerAt(0).Start(first);
    }

    protected override void OnDisable()
    {
        if (!Node.ActiveInHierarchy)
            ResetPose();
    }

    private void Follow(string parameter, int value)
    {
        if (!HasParameter(parameter))
            Log.Fault($"{this} has no parameter '{parameter}'.");
        var transition = Set?.Transitions.Find(
            t => t.Parameter == parameter && t.Value == value && (t.From == null || t.From == LayerAt(t.Layer).Clip?.Name));
        if (transition != null)
            Restart(transition.State, transition.Layer);
    }

    private AnimationLayer LayerAt(int index)
    {
        while (layers.Count <= index)
            layers.Add(new(this));
        return layers[index];
    }
}
