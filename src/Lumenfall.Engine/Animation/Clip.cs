namespace Lumenfall.Engine;

/// <summary>A named piece of animation. Keys are (seconds, value); a path names a node below the animator, "" its own.</summary>
public sealed class Clip(string name, float seconds)
{
    public string Name { get; } = name;

    public float Length { get; } = seconds;

    public bool Loop { get; init; }

    /// <summary>The state that follows. Without one the clip holds its last pose.</summary>
    public string? Next { get; init; }

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, Action<Node> Fire)> Events { get; } = [];

    public Clip X(string path, params (float, float)[] keys) => Number(path, node => node.X, (node, x) => node.X = x, keys);

    public Clip Y(string path, params (float, float)[] keys) => Number(path, node => node.Y, (node, y) => node.Y = y, keys);

    public Clip ScaleX(string path, params (float, float)[] keys) =>
        Number(path, node => node.Scale.X, (node, x) => node.Scale = node.Scale with { X = x }, keys);

    public Clip ScaleY(string path, params (float, float)[] keys) =>
        Number(path, node => node.Scale.Y, (node, y) => node.Scale = node.Scale with { Y = y }, keys);

    public Clip Scale(string path, params (float, float)[] keys) => ScaleX(path, keys).ScaleY(path, keys);

    public Clip Angle(string path, params (float, float)[] keys) => Number(path, node => node.Angle, (node, a) => node.Angle = a, keys);

    /// <summary>Fades the node and all below it.</summary>
    public Clip Alpha(string path, params (float, float)[] keys) => Number(path, node => node.Alpha, (node, a) => node.Alpha = a, keys);

    public Clip FillAmount(string path, params (float, float)[] keys) =>
        Number(path, node => node.Get<Image>()!.FillAmount, (node, amount) => node.Get<Image>()!.FillAmount = amount, keys);

    /// <summary>Moves any number that can be read from and written to a node.</summary>
    public Clip Number(string path, Func<Node, float> read, Action<Node, float> write, params (float, float)[] keys)
    {
        var curve = new Curve(keys);
        return With(new(path, node => new(read(node)), (node, value) => write(node, value.Number), time => new(curve.Evaluate(time))));
    }

    /// <summary>Colours the node's graphic.</summary>
    public Clip Tint(string path, params (float Time, Color Color)[] keys)
    {
        var places = new Curve([.. keys.Select((key, i) => (key.Time, (float)i))]);
        return With(new(path, node => new(Color: node.Get<Graphic>()!.Color), (node, value) => node.Get<Graphic>()!.Color = value.Color, time =>
        {
            float place = places.Evaluate(time);
            return new(Color: Color.Lerp(keys[(int)place].Color, keys[Math.Min((int)place + 1, keys.Length - 1)].Color, place % 1));
        }));
    }

    /// <summary>Switches the node on and off.</summary>
    public Clip Active(string path, params (float Time, bool On)[] keys) =>
        With(new(path, node => new(node.Active ? 1 : 0), (node, value) => node.Active = value.Number > 0, time =>
        {
            int i = keys.Length - 1;
            while (i > 0 && keys[i].Time > time)
                i--;
            return new(keys[i].On ? 1 : 0);
        }));

    /// <summary>Shows sprites one after another on the node's image, spread evenly over the clip.</summary>
    public Clip Frames(string path, params IReadOnlyList<Sprite> frames)
    {
        foreach (var frame in frames)
            frame.IsFrame |= frames.Count > 1;
        return With(new(path, node => new(Sprite: node.Get<Image>()!.Sprite), (node, value) => node.Get<Image>()!.Sprite = value.Sprite,
            time => new(Sprite: frames[Math.Clamp((int)(time / Length * frames.Count), 0, frames.Count - 1)])));
    }

    /// <summary>Calls the nearest behaviour of a type: on the animator's node, else above it, else below it.</summary>
    public Clip Event<T>(float time, Action<T> call) where T : class => At(time, node => call(
        node.GetInParents<T>() ?? node.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"Clip '{Name}' finds no {typeof(T).Name} to call.")));

    public Clip Event(float time, Action call) => At(time, _ => call());

    private Clip At(float time, Action<Node> fire)
    {
        time = Math.Min(time, Length);
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, fire));
        return this;
    }

    private Clip With(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}
