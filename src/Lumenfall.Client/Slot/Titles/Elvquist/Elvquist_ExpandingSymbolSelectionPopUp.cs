namespace Lumenfall.Elvquist;

/// <summary>The saucer's beam sets down the symbol that the series will spread.</summary>
public sealed class Elvquist_ExpandingSymbolSelectionPopUp : SymbolRevealPopup
{
    public void Show()
    {
        ColorDebug.Log("Show Expanding Image");
        Reveal();
    }
}
