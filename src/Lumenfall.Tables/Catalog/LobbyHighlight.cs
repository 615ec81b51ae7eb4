namespace Lumenfall.Tables;

/// <summary>A game's place of honour in a lobby that has a filter bar.</summary>
public enum LobbyHighlight { None, Top, Featured }
