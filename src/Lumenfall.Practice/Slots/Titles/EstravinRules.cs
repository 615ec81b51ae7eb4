using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>The horns' wheel always stops on the same relic and pays nothing, so the client never asks for its result.</summary>
public sealed class EstravinRules(SlotTitle title) : SlotRules(title)
{
    /// <summary>What the last free spin paid.</summary>
    public const string FreeSpinWin = "freeSpinWin";

    protected override void StartMiniGame(SlotPlay play, int symbol)
    {
    }

    protected override void AfterWins(SlotPlay play)
    {
        base.AfterWins(play);
        if (play.Kind == PlayKind.Free)
            play.State.Notes[FreeSpinWin] = play.Pay;
    }
}
