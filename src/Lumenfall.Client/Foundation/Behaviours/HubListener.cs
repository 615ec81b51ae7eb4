namespace Lumenfall;

/// <summary>A behaviour that leaves every event it listens to when it is disabled.</summary>
public abstract class HubListener : Behaviour
{
    private readonly Subscriptions subscriptions = new();

    protected void Listen<T>(AbstractEvent<T> hubEvent, T listener) where T : Delegate => subscriptions.Add(hubEvent, listener);

    protected override void OnDisable() => subscriptions.Clear();
}
