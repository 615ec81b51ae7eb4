/*
 * Puts the title's own handlers in place and rebuilds the free-spin popup as a tally of
 * combinations. The same popup object serves the start of a series and later additions, and the
 * text setter attached to its panel tells the two apart. The free-spin handler and its popup must
 * exist before the title parts are added, because both are used there without a check.
 */
namespace Lumenfall.Rendowar;

/// <summary>Raiders on 243 ways. One popup announces every award: so many combinations of horns, at eight spins each.</summary>
public sealed class RendowarScene() : SlotScene("Rendowar")
{
    protected override BaseMediator NewMediator() => new Mediator_Rendowar();

    protected override BaseComponentManager NewComponentManager() => new ComponentManager_Rendowar();

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => new FreeSpinHandler_Rendowar();

    /// <summary>
    /// Hands back the popup the handler already holds instead of building a second one, so changes
    /// made to it below show for both kinds of award.
    /// </summary>
    protected override BasePopup? BuildFreeSpinPopup(SlotPopup kind) =>
        kind == SlotPopup.MoreFreeSpins ? ((FreeSpinHandler)FreeSpins!).freeSpinPopup : base.BuildFreeSpinPopup(kind);

    protected override void AddTitleParts()
    {
        var handler = (FreeSpinHandler_Rendowar)FreeSpins!;
        var popup = handler.freeSpinPopup!;
        var panel = popup.panelTransform!;
        // SetFreeSpinValues uses the setter without a null check whenever there is a popup, so it
        // has to be assigned here.
        handler.textSetter = panel.Add(new FreeGameTextHandler_Rendowar { text = panel.Find("Kind")!.Get<Label>()! });

        Dress.Symbol(panel, Title.IndexOf("Bonus"), 290, 30, 190).Node.Swaying(5);
        var tally = Dress.Plaque(panel, "Combinations", -290, 30, 190, 170);
        popup.textLabel = tally.Text("", Dress.Heading(84), 0, 30, 160).Named("Count");
        tally.Text($"x {FreeSpinHandler_Rendowar.SpinsPerCombination} SPINS", Styles.Caption(28), 0, -46, 160);
    }
}

public sealed class Mediator_Rendowar : BaseMediator;

public sealed class ComponentManager_Rendowar : BaseComponentManager;
