namespace Lumenfall;

/// <summary>Reports the opening and closing of the lobby panel on whose shown node it sits.</summary>
public class MainMenuPanel : Behaviour
{
    public MenuScenePanel panelType;

    protected override void OnEnable() => Events.Menu.OnMenuScenePanelToggle.Dispatch(panelType, true);

    protected override void OnDisable() => Events.Menu.OnMenuScenePanelToggle.Dispatch(panelType, false);
}
