/*
 * Loads the real scene of each slot title and checks that it is complete. The scene is linted
 * after it is prepared but before it is activated, and one frame is stepped before the symbols are
 * measured. Symbol templates are linted separately, through their own nodes.
 */
using Lumenfall.Content;
using Lumenfall.Tables;
using Lumenfall.Tables.Slots;
using Lumenfall.Tests.Client;

namespace Lumenfall.Tests;

public sealed class SlotSceneTests
{
    public static TheoryData<string> Titles => [.. SlotTitles.Names];

    [Theory]
    [MemberData(nameof(Titles))]
    public void ATitleIsCompleteAndItsSymbolsStandInTheirCells(string name)
    {
        LobbyTile.Try(GameCatalog.Get(name));
        using var services = new ServiceRig();
        var scene = SceneDirectory.Find(name)!;
        foreach (string bundle in scene.Bundles.Append(KitRecipe.Name))
            Assets.Mount(new(bundle, BundleLibrary.Default.Get(bundle)));
        services.LogIn();

        var prepared = Stage.Prepare(scene);
        Assert.Empty(SceneLint.Check(prepared.Root));
        prepared.Activate();
        services.Runtime.Step();

        var slot = Stage.Find<SlotManager>()!;
        Assert.Empty(slot.symbolManager!.symbols.SelectMany(template => SceneLint.Check(template.Node)));
        for (int reel = 0; reel < slot.GetTotalReelCount(); reel++)
        {
            // Compares heights only, within half a unit of the cell that the title's geometry
            // gives for this reel and row.
            foreach (var (row, symbol) in slot.GetVisibleSymbols(reel).Index())
                Assert.Equal(SlotTitles.Get(name).Geometry.Cell(reel, row).Y, symbol.Node.ScreenPosition.Y, tolerance: 0.5f);
        }
    }
}
