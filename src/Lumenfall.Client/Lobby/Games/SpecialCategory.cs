namespace Lumenfall;

/// <summary>The filter bar's highlights.</summary>
public enum SpecialCategory { None, Top, Featured }
