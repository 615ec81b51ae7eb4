namespace Lumenfall;

/// <summary>The two halves of the gamble. The member's name goes on the wire.</summary>
public enum OptionSide { Left, Right }
