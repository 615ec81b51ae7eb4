namespace Lumenfall.Vellacourt;

/// <summary>Announces the workshop bonus. The spin button closes it.</summary>
public sealed class BonusPopUp : BasePopup
{
    private void OnSpinClick() => DeactivatePopup();

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.OnSpinClick.AddListener(OnSpinClick);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnSpinClick.RemoveListener(OnSpinClick);
    }
}
