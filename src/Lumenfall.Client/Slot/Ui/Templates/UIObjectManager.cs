/*
 * Holds what the mediator needs from a control surface and runs the cover over it. ManageUI shows
 * the surface and fades the cover out. HomeButton does the reverse when the player changes game,
 * and listens for that event while the component is enabled.
 */
namespace Lumenfall;

/// <summary>The root of a UI template: the twins that the mediator pairs with, its sounds and the cover that fades.</summary>
public abstract class UIObjectManager : ManagerComponent
{
    private const float RevealTime = 0.5f;

    public List<BaseComponent> baseComponents = [];
    public SoundController.ContainerWrapper platformSoundData;
    public Platform platformUI;
    public Node? UIObject;
    public Image? Blocker;

    /// <summary>
    /// Set by the first reveal and not cleared, so a later ManageUI shows the surface without
    /// fading again.
    /// </summary>
    private bool isAnimated;

    /// <summary>Uncovers the surface, once every control is bound and themed.</summary>
    public void ManageUI()
    {
        ToggleUIObject(true);
        if (Blocker == null || isAnimated)
            return;

        isAnimated = true;
        Blocker.FadeTo(0, RevealTime);
    }

    public void HomeButton()
    {
        ToggleUIObject(false);
        if (Blocker == null || SlotSingleton.Existing is not { } app)
            return;

        // Stops a reveal that may still be running, which would pull the alpha the other way, then
        // starts from clear.
        Blocker.KillTweens();
        Blocker.Color = Blocker.Color.WithAlpha(0);
        Blocker.FadeTo(1, app.DataManager.sceneChangeFadeTime).Eased(Ease.Linear);
    }

    public void ToggleUIObject(bool show)
    {
        if (UIObject != null)
            UIObject.Active = show;
    }

    public void DeactivateUI()
    {
        // Without an app the left side is null, which equals no platform, so nothing is hidden.
        if (SlotSingleton.Existing?.PlatformManager.GetCurrentPlatform() == platformUI)
            ToggleUIObject(false);
    }

    /// <summary>
    /// Replaces the list, so entries added earlier survive only if this search finds them.
    /// </summary>
    public void GetComponents() => baseComponents = [.. Node.GetAllInChildren<BaseComponent>(false)];

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Blocker != null)
            Blocker.Color = Blocker.Color.WithAlpha(1);
    }

    protected override void OnEnable() => Events.UI.OnChangeGameClick.AddListener(HomeButton);

    protected override void OnDisable() => Events.UI.OnChangeGameClick.RemoveListener(HomeButton);
}
