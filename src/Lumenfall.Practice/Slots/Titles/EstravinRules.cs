using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>The horns' wheel always stops on the same relic and pays nothing, so the client never asks for its result.</summary>
public sealed class EstravinRules(SlotTitle title) : SlotRules(title)
{
    protected override void StartMiniGame(SlotPlay play, int symbol)
    {
    }
}
