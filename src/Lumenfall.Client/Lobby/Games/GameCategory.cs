namespace Lumenfall;

/// <summary>The lobby's pages.</summary>
public enum GameCategory { Featured, MultiLine, FruitSlots, ClassicLine, Keno, Fish }
