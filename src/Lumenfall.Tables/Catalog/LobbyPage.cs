namespace Lumenfall.Tables;

/// <summary>The tab of the lobby that shows a game's tile.</summary>
public enum LobbyPage { Featured, MultiLine, FruitSlots, ClassicLine, Keno, Fish }
