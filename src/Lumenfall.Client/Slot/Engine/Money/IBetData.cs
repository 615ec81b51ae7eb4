namespace Lumenfall;

/// <summary>A bet and the one before it.</summary>
public interface IBetData;
