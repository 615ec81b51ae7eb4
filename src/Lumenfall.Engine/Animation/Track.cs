namespace Lumenfall.Engine;

/// <summary>One property of one node, as a clip moves it.</summary>
/// <param name="Path">The node, from the animator's own.</param>
internal sealed record Track(string Path, Func<Node, TrackValue> Read, Action<Node, TrackValue> Write, Func<float, TrackValue> ValueAt);

/// <summary>Room for any animated property, without boxing.</summary>
internal readonly record struct TrackValue(float Number = 0, Color Color = default, Sprite? Sprite = null);
