namespace Lumenfall.Keno;

/// <summary>Shows how many free picks were added, until the next is played.</summary>
public class KenoAdditionalFreeSpinsPoup : KenoBasePopup
{
    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.Game.OnAdditionalFreeSpinsWon, (count, _) => SetText(count));
        Listen(Events.Keno.UI.OnPlayClick, Deactivate);
    }
}
