namespace Lumenfall;

/// <summary>During which passes over the wins a win draws its line.</summary>
public enum FirstLoopShowMode { Always, OnFirstLoop, AfterFirstLoop, Never }
