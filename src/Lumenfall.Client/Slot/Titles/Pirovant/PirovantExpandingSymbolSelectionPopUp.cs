namespace Lumenfall.Pirovant;

/// <summary>The mask of the night lifts from the symbol that the series will spread.</summary>
public sealed class PirovantExpandingSymbolSelectionPopUp : SymbolRevealPopup
{
    public int expandingsymbolIndex;

    public void show() => Reveal();

    public override void DeactivatePopup()
    {
        if (popupState == PopupState.Activated)
            ColorDebug.Log("End expanding process");
        base.DeactivatePopup();
    }

    protected override void Remember(int value) => expandingsymbolIndex = value;
}
