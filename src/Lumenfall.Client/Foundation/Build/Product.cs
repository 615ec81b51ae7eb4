namespace Lumenfall;

/// <summary>The branded apps that share this code.</summary>
public enum Product { Lumenfall, Brimquist }
