namespace Lumenfall;

/// <summary>A single card of one half, or None for the whole half. The member's name goes on the wire.</summary>
public enum OptionNumber { None, One, Two }
