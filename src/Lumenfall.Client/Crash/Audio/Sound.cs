namespace Lumenfall.Marquessol;

/// <summary>An effect and the name that it is played by.</summary>
public sealed record Sound(string name, Engine.Sound clip);
