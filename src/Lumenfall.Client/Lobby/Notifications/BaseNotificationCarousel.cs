/*
 * Tracks whether a slide wants a turn and reports each change through OnCarouselSetActive.
 * ShowSlide just makes the request; NotificationController puts the slide on its list and calls
 * ActivateUI when the turn comes. Subclasses call ShowSlide, HideSlide or SetSlideShown from their
 * event handlers, and a scene change withdraws the request.
 */
namespace Lumenfall;

/// <summary>One slide of the notification panel. It says when it wants to be shown; the panel decides when it is.</summary>
public abstract class BaseNotificationCarousel : Behaviour
{
    public CarouselType carouselType;
    public Node carouselUI = null!;
    public Label headingText = null!;
    public string heading = "";

    /// <summary>
    /// Stays empty until the first scene event, so IsLoggedInToSlideLobby is false before it.
    /// </summary>
    protected string currentSceneName = "";
    protected bool panelShown;

    /// <summary>Only the Brimquist lobby carries the bonus and claim slides.</summary>
    protected bool IsLoggedInToSlideLobby => Session.LoggedIn && currentSceneName == nameof(SceneController.Scenes.Menu_Brimquist);

    public virtual void SetHeadingText() => headingText.Text = heading;

    public virtual void ActivateUI(bool state)
    {
        carouselUI.Active = state;
        SetHeadingText();
    }

    public virtual CarouselType GetCarouselType() => carouselType;

    public virtual bool CanShow() => panelShown;

    public virtual void ShowSlide()
    {
        if (panelShown)
            return;

        panelShown = true;
        Events.Menu.OnCarouselSetActive.Dispatch(carouselType, true);
    }

    public virtual void HideSlide()
    {
        if (!panelShown)
            return;

        panelShown = false;
        Events.Menu.OnCarouselSetActive.Dispatch(carouselType, false);
        // The panel drops the slide from its list on the event above and then no longer switches
        // it off, so it is hidden here.
        ActivateUI(false);
    }

    protected override void OnEnable() => Events.Scene.OnSceneChanged.AddListener(OnSceneChanged);

    protected override void OnDisable() => Events.Scene.OnSceneChanged.RemoveListener(OnSceneChanged);

    protected virtual void OnSceneChanged(string scene)
    {
        currentSceneName = scene;
        HideSlide();
    }

    protected void SetSlideShown(bool shown)
    {
        if (shown)
            ShowSlide();
        else
            HideSlide();
    }
}
