namespace Lumenfall;

/// <summary>The bar's bet plus and minus, which work while the main game is at rest.</summary>
public abstract class BetStepButton : BaseButton
{
    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.OnBackClick.AddListener(ShowEnabled);
        Events.UI.Info.OnBackFromInfoClick.AddListener(ShowEnabled);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnBackClick.RemoveListener(ShowEnabled);
        Events.UI.Info.OnBackFromInfoClick.RemoveListener(ShowEnabled);
    }

    protected override void OnGameStateUpdated()
    {
        base.OnGameStateUpdated();
        ShowEnabledOrDisable(IsReadyInMain);
    }
}
