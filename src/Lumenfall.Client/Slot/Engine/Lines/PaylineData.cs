namespace Lumenfall;

/// <summary>The rows that a payline passes.</summary>
public class PaylineData;
