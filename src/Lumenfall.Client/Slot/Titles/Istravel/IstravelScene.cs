/*
 * Dresses a slot scene whose free-spin handler gets its texts and its lighting from here. The
 * handler's own popups supply the labels that it writes to, so they must exist before the title's
 * parts are added. The spotlights start hidden, and the resume callback switches them on for a
 * series that is taken up again.
 */
namespace Lumenfall;

/// <summary>A circus whose wilds stick during free spins, under swinging spotlights.</summary>
public sealed class IstravelScene() : SlotScene("Istravel")
{
    private const float SpotlightX = 800;
    private const float SpotlightY = -390;

    protected override BaseMediator NewMediator() => new Mediator_Istravel();

    protected override BaseComponentManager NewComponentManager() => new ComponentManager_Istravel();

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => new FreeSpinHandler_Istravel();

    protected override void AddTitleParts()
    {
        var handler = (FreeSpinHandler_Istravel)FreeSpins!;
        handler.FreeSpinAmountText = handler.freeSpinPopup!.textValue!;
        handler.AdditionalSpinAmountText = handler.additionalFreeSpinPopup!.textValue!;
        handler.ResultAmountText = handler.resultPopup!.textValue!;
        handler.FreeSpinBG = Scenery.Group("Spotlights").Hidden();
        handler.OnFreeSpinResume.Add(() => handler.FreeSpinBG.Active = true);

        var beam = Dress.Sprite("spotlight");
        foreach (int side in (int[])[-1, 1])
        {
            // The sides -1 and 1 put the lamps at x -800 and 800, and the phases 0 and 0.5 keep
            // them from swaying in step.
            var lamp = handler.FreeSpinBG.Group("Spotlight", side * SpotlightX, SpotlightY).Swaying(7, 3, phase: side < 0 ? 0 : 0.5f);
            lamp.Picture(beam, 0, beam.Size.Y / 2).Additive = true;
        }
    }
}

public sealed class Mediator_Istravel : BaseMediator;

public sealed class ComponentManager_Istravel : BaseComponentManager;
