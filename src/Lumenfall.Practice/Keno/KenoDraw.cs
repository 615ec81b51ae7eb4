namespace Lumenfall.Practice.Keno;

/// <summary>One draw, judged against a player's picks.</summary>
/// <param name="Marked">The drawn numbers that count towards free picks.</param>
/// <param name="Pay">Cents for each unit of the bet level.</param>
/// <param name="Awards">It wins free picks.</param>
public sealed record KenoDraw(int[] Dropped, int[] Matched, int[] Marked, int Pay, bool Awards);
