using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>The medals pay as any scatter does. They are named here so that a bot can have them dealt.</summary>
public sealed class CorbinthRules(SlotTitle title) : SlotRules(title)
{
    private const string Medals = "medals";

    protected override IEnumerable<SlotFeature> ListFeatures() => [new(Medals), .. base.ListFeatures()];

    protected override void AfterWins(SlotPlay play)
    {
        if (play.Wins.Exists(win => win.Set.IsScatter))
            play.Saw(Medals);
    }
}
