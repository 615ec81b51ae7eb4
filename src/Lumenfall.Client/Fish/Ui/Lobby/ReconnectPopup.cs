/*
 * Covers the time between the loss of the root connection and its return: it starts hidden,
 * activates on the disconnect event and deactivates on the connect event.
 */
namespace Lumenfall.Fish;

/// <summary>Says that the connection is lost, until it is back.</summary>
public sealed class ReconnectPopup : UIController_Fish
{
    public ReconnectButton_Fish? reconnectButton;

    public override void Initialize(IManager<FishContextManager> manager, IContext<FishContext>? context, IState<FishState> state)
    {
        base.Initialize(manager, context, state);
        reconnectButton?.Initialize(manager, context, state);
        Deactivate();
    }

    public override void Activate()
    {
        base.Activate();
        // Done at each showing, so that a button left disabled by an earlier outage does not stay
        // so.
        reconnectButton?.Enable();
    }

    public void OnConnectionLost() => Activate();

    public void OnConnectionRestored() => Deactivate();

    protected override void AddListeners()
    {
        base.AddListeners();
        Listen(Events_Fish.Socket.OnRootDisConnected, OnConnectionLost);
        Listen(Events_Fish.Socket.OnRootConnected, OnConnectionRestored);
    }
}
