using System.Globalization;

namespace Lumenfall.Keno;

/// <summary>Shows what a series of free picks paid, until the player takes it.</summary>
public sealed class KenoFreeSpinResultPopup : KenoBasePopup
{
    public Label? freeSpinsText;

    public void SetFreeSpinsText(int count) => freeSpinsText?.Text = count.ToString(CultureInfo.InvariantCulture);

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.UI.OnTakeClick, Deactivate);
    }
}
