namespace Lumenfall;

/// <summary>Whether a match count is listed as a win for its own sake.</summary>
public enum AnimationStatus { HasAnimation, NoAnimation }
