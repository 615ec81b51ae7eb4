namespace Lumenfall;

/// <summary>A request to hold a reel for some spins.</summary>
public class ReelBlockData;
