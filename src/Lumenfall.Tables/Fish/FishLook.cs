namespace Lumenfall.Tables.Fish;

/// <summary>What a kind is painted from. Colours are ramps.</summary>
public sealed record FishLook(FishForm Form, string Body, string Fins, string Trim = "ffffff")
{
    public FishMarks Marks { get; init; }

    public FishTail Tail { get; init; }

    public FishSnout Snout { get; init; }

    /// <summary>The body's share of the picture's width; the rest is for the fins.</summary>
    public float Girth { get; init; } = 0.46f;

    /// <summary>The seconds that one stroke takes.</summary>
    public float Stroke { get; init; } = 0.8f;
}

public enum FishForm
{
    Fish, Shark, Lionfish, Puffer, Eel, Ray, Turtle, Jelly, Crab, Crocodile, Dragon, Octopus, Nautilus, Ship,
    Submarine
}

public enum FishMarks { None, Bands, Stripes, Spots, Scales, Patches }

public enum FishTail { Fork, Fan, Veil }

public enum FishSnout { Round, Sword, Hammer, Lure, Whiskers }
