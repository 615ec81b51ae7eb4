namespace Lumenfall.Content;

/// <summary>The patterns that <see cref="Painter.Pattern"/> paints.</summary>
public enum Weave { Rays, Dots, Diamonds, Stripes, Checks, Scales, Honeycomb, Bricks, Grid, Rings, Stars, Zigzag }
