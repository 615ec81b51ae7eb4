namespace Lumenfall.Kestolane;

/// <summary>One wheel's column in the ultra wheel's result.</summary>
public sealed record UltraWheelUI(Node ultraWheel, Image ultraWheelImages, Node ultraWheelResultObjects, Label ultraWheelResult);
