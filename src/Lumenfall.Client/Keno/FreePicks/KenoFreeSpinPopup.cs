namespace Lumenfall.Keno;

/// <summary>Shows how many free picks were won, until the first is played.</summary>
public class KenoFreeSpinPopup : KenoBasePopup
{
    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events.Keno.Game.OnFreeSpinsWon, (count, _) => SetText(count));
        Listen(Events.Keno.UI.OnPlayClick, Deactivate);
    }
}
