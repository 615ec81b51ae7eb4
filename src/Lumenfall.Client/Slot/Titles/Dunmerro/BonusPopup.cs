/*
 * Shows a line of text over the game and hides it on a take, a double or a sent spin request.
 * Initialize hooks Deactivate to those three events, and OnDestroy unhooks it.
 */
namespace Lumenfall;

/// <summary>Dunmerro's message panel, which the take and double buttons close, and so does the next spin.</summary>
public sealed class BonusPopup : UIComponent
{
    /// <summary>
    /// Without a text object the message is dropped and nothing else happens.
    /// </summary>
    public void SetText(string message) => text?.Text = message;

    public override void Initialize(IManager<SlotManager> manager, IContext<Context> context, IState<SlotState> state)
    {
        base.Initialize(manager, context, state);
        Events.UI.OnTakeClick.AddListener(Deactivate);
        Events.UI.TakeDouble.OnDoubleClick.AddListener(Deactivate);
        Events.API.Request.OnSpinRequestSent.AddListener(Deactivate);
    }

    protected override void OnDestroy()
    {
        Events.UI.OnTakeClick.RemoveListener(Deactivate);
        Events.UI.TakeDouble.OnDoubleClick.RemoveListener(Deactivate);
        Events.API.Request.OnSpinRequestSent.RemoveListener(Deactivate);
        base.OnDestroy();
    }
}
