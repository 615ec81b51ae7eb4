using Lumenfall.Tables.Slots;

namespace Lumenfall;

/// <summary>What the one-line nudge titles share: the jackpot line and the free-spin layout.</summary>
public abstract class NudgeScene(string name) : SlotScene(name)
{
    protected override CalculationManager NewCalculationManager() => new CalculationManager_Nudge();

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => new FreeSpins_Nudge
    {
        baseReelHandlerXPositions = ReelPlaces(Title.Geometry),
        freeSpinReelHandlerXPositions = ReelPlaces(Title.FreeGeometry),
    };

    protected override void AddTitleParts()
    {
        // The pay table shows the fixed prize in the place of the pay that it replaces.
        string path = $"{Title.Sets[NudgeTables.JackpotSymbol].Name}/Pay {NudgeTables.JackpotCount}";
        var page = Mediator.InfoGUIController!.infoPages.First(page => page.Node.Find(path) != null);
        page.Payouts.First(payout => payout.TextNode == page.Node.Find(path)).SetPayout([.. NudgeTables.JackpotPayouts]);
    }
}
