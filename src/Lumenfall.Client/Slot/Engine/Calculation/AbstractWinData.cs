namespace Lumenfall;

/// <summary>One win of a spin.</summary>
public abstract class AbstractWinData;
