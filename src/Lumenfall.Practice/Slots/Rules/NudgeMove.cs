namespace Lumenfall.Practice.Slots;

/// <summary>One reel moved by one symbol. Down brings the top row to the middle.</summary>
public readonly record struct NudgeMove(int Reel, bool Down);
