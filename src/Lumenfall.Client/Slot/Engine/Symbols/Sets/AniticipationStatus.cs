namespace Lumenfall;

/// <summary>Whether the reels build suspense for a set.</summary>
public enum AniticipationStatus { Disabled, Enabled }
