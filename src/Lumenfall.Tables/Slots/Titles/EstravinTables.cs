namespace Lumenfall.Tables.Slots;

/// <summary>
/// The relics on Estravin's wheel, counted from 1: relic k lies k segments clockwise of the top, so the last one is at the top.
/// The wheel stops on <paramref name="Item"/> after <paramref name="Turns"/> whole turns, as many seconds long.
/// </summary>
public sealed record EstravinTables(string[] Items, string[] Pictures, int Item, int Turns);
