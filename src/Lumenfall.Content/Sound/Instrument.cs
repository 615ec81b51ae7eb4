namespace Lumenfall.Content;

/// <summary>The voices that the synthesiser has.</summary>
public enum Instrument { Bell, MusicBox, Marimba, Pluck, Harp, Piano, SteelDrum, Flute, Brass, Organ, Strings, Pad, Chip, Bass }
