namespace Lumenfall.Galdorin;

/// <summary>A spin button that the bonuses switch off while they play and on when they wait for the player.</summary>
public sealed class SpinButton_Galdorin : SpinButton
{
    protected override void AddListeners()
    {
        base.AddListeners();
        GaldorinMiniGameEvents.DisableSpinButton.AddListener(Disable);
        GaldorinMiniGameEvents.EnableSpinButton.AddListener(Enable);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        GaldorinMiniGameEvents.DisableSpinButton.RemoveListener(Disable);
        GaldorinMiniGameEvents.EnableSpinButton.RemoveListener(Enable);
    }
}
