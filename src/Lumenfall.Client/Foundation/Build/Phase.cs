namespace Lumenfall;

/// <summary>Which backend a build talks to. Developer aids appear outside <see cref="Live"/>.</summary>
public enum Phase { Dev, Testing, Live }
