/*
 * Shows Borders at start and again when the change-game event is dispatched while this behaviour
 * is enabled, and hides them on Deactivate. With no Borders assigned, both calls do nothing.
 */
namespace Lumenfall;

/// <summary>Brings the lobby's borders back when the player leaves a game.</summary>
public sealed class MainMenuObjectManager : BaseBehaviour
{
    public Node? Borders;

    public override void Activate() => Borders?.Active = true;

    public override void Deactivate() => Borders?.Active = false;

    protected override void OnStart()
    {
        base.OnStart();
        Activate();
    }

    protected override void OnEnable() => Events.UI.OnChangeGameClick.AddListener(Activate);

    protected override void OnDisable() => Events.UI.OnChangeGameClick.RemoveListener(Activate);
}
