namespace Lumenfall;

/// <summary>The panel that ends the chip wheel with the round's win; take, double or the next spin close it.</summary>
public sealed class FeatureWinPopup : UIComponent
{
    public void SetText(string message) => text?.Text = message;

    protected override void AddListeners()
    {
        base.AddListeners();
        Events.UI.OnTakeClick.AddListener(Deactivate);
        Events.UI.TakeDouble.OnDoubleClick.AddListener(Deactivate);
        Events.API.Request.OnSpinRequestSent.AddListener(Deactivate);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.UI.OnTakeClick.RemoveListener(Deactivate);
        Events.UI.TakeDouble.OnDoubleClick.RemoveListener(Deactivate);
        Events.API.Request.OnSpinRequestSent.RemoveListener(Deactivate);
    }
}
