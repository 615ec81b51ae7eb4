/*
 * Chooses the parts of the slot by overriding the scene's factory methods, each of which returns a
 * new instance of a class declared below. Those classes add no members, so their behaviour is that
 * of their base classes.
 */
namespace Lumenfall.Vennaris;

/// <summary>Sweets on 243 ways, with multiplier wilds in free spins and the four-card gamble.</summary>
public sealed class VennarisScene() : SlotScene("Vennaris")
{
    protected override BaseMediator NewMediator() => new Mediator_Vennaris();

    protected override BaseFreeSpinHandler NewFreeSpinHandler() => new FreeSpinHandler_Vennaris();

    /// <summary>
    /// The kind is ignored: each request gets the same type of popup.
    /// </summary>
    protected override BasePopup NewPopup(SlotPopup kind) => new FreeSpinTweenPopUp();

    protected override SymbolWinTextHandler NewWinTextHandler() => new SymbolWinTextHandler_Vennaris();

    protected override TakeAndDoubleHandler NewGambleHandler() => new TakeAndDoubleHandler_Vennaris();
}

public sealed class Mediator_Vennaris : BaseMediator;

public sealed class FreeSpinHandler_Vennaris : FreeSpinHandler;

public sealed class FreeSpinTweenPopUp : BasePopup;

public sealed class SymbolWinTextHandler_Vennaris : SymbolWinTextHandler;

public sealed class TakeAndDoubleHandler_Vennaris : TakeAndDoubleHandler;
