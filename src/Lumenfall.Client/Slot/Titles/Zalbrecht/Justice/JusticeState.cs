namespace Lumenfall.Zalbrecht;

/// <summary>Where the board game stands: behind its curtain, being played, or not running.</summary>
public enum JusticeState { Initial, Playing, Result }
