using Lumenfall.Tables.Slots;

namespace Lumenfall.Testbed;

/// <summary>
/// The smallest title with respins and a bonus game: a workbench of toolboxes that shows how to use the two bases.
/// </summary>
public sealed class TestbedScene() : SlotScene("Testbed")
{
    private const int Boxes = 3;
    private const float BoxSize = 300;
    private const float BoxGap = 60;
    private const float PlateWidth = 330;
    private const float PlateHeight = 440;
    private const float PlateLight = 0.8f;

    private readonly ReSpinHandler_Testbed respins = new();
    private readonly MinigameHandler_Testbed bonus = new();

    protected override BaseReSpinHandler NewReSpinHandler() => respins;

    protected override BaseMinigameHandler NewMinigameHandler() => bonus;

    protected override void AddTitleParts()
    {
        respins.tables = Title.ExtraAs<TestbedTables>();
        respins.heldReelGlow = ReelGlow(respins.tables.RespinReel);

        bonus.screen = Dress.Screen("Toolbox Bonus");
        var panel = Dress.Panel(bonus.screen, "PICK A TOOLBOX", new Vector2(0, 60), new Vector2(1180, 620));
        bonus.board =
            panel.PickBoard("Toolboxes", Title.Asset(SlotAssets.Symbol(Title.IndexOf("Chest"))), Boxes, Boxes, 0, -10, BoxSize, BoxGap);
        foreach (var cell in bonus.board.Cells)
            Plate(cell.Button.Node);
        bonus.board.OnPicked.Add(bonus.OnPicked);
        bonus.OnPrizeShown.Add(Cue(SlotCues.ScatterWin));
        Dress.Hint(panel, "EACH HOLDS 5 TO 25 BETS");
    }

    // Each toolbox stands on a framed, lit plate of its own, under its lid, its prize and its sparkles.
    private void Plate(Node cell) => Dress.PickPlate(cell, 0, new(PlateWidth, PlateHeight), PlateLight);
}
