namespace Lumenfall.Marquessol;

/// <summary>Tells a visitor who is not logged in that there is nothing to play.</summary>
public sealed class MarquessolPlayerLoginWarning : Behaviour
{
    public Node _component = null!;

    public void LogInStatus() => _component.Active = SlotSingleton.Instance.DataManager.GetLoginState() == LoginState.LoggedOut;

    protected override void OnStart() => LogInStatus();
}
