namespace Lumenfall.Lodravi;

/// <summary>Whether this spin's genies have been placed.</summary>
public enum WildState { Ready, Expand }
