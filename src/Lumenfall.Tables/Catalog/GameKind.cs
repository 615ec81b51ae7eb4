namespace Lumenfall.Tables;

/// <summary>The family of a game, given by the folder that its file is in.</summary>
public enum GameKind { Slot, Keno, Fish, Plinko, Crash, Pusher }
