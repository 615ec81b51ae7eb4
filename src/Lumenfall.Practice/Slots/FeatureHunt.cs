namespace Lumenfall.Practice.Slots;

/// <summary>
/// Deals a wanted feature by playing under the ordinary rules, with more and more lopsided weights, until it happens.
/// So a title needs no second set of rules for its bots.
/// </summary>
public static class FeatureHunt
{
    private const int Tilts = 1500;
    private const int PlaysPerTilt = 16;
    private const int TiltsPerDoubling = 40;
    private const int MostDoublings = 9;

    /// <summary>A play that shows the feature or leads to it; null when a play of this kind does neither.</summary>
    public static SlotPlay? Find(SlotRules rules, string wanted, PlayKind kind, Random random, Func<Dealers, SlotPlay> attempt)
    {
        var feature = rules.Features.First(feature => feature.Name == wanted);
        if (feature.On != kind)
            return feature.After == null ? null : Find(rules, feature.After, kind, random, attempt);

        for (int tilt = 0; tilt < Tilts; tilt++)
        {
            var dealers = tilt == 0 ? rules.Dealers : Tilted(rules, Math.Min(MostDoublings, 1 + tilt / TiltsPerDoubling), random);
            for (int tries = 0; tries < PlaysPerTilt; tries++)
            {
                var play = attempt(dealers);
                if (play.Features.Contains(wanted))
                    return play;
            }
        }

        return null;
    }

    // Favours one symbol on all reels and another on some of them.
    private static Dealers Tilted(SlotRules rules, int doublings, Random random)
    {
        int first = random.Next(rules.Title.Symbols.Length);
        int second = random.Next(rules.Title.Symbols.Length);
        ulong reels = (ulong)random.Next();
        double firstFactor = Math.Pow(2, 1 + random.Next(doublings));
        double secondFactor = Math.Pow(2, random.Next(doublings + 1));
        return rules.DealersFor(
            rules.Title.Tuning, (symbol, reel) =>
                symbol == first ? firstFactor : symbol == second && reels.Has(reel) ? secondFactor : 1);
    }
}
