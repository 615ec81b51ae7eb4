/*
 * Keeps a list of the slides that asked to be shown and runs an endless cycle that gives them
 * turns. OnCarouselSetActive edits the list, Cycle switches the due slide on and the others off,
 * and ActivatPanel moves the panel into view if it is not there yet. Deactivate parks it out of
 * view on a logout, a scene change, the opening of another panel or the loss of the last slide.
 * The cycle keeps running meanwhile and can bring the panel back on a later turn.
 */
namespace Lumenfall;

/// <summary>Slides a panel in from the screen's edge and shows the active slides in turn, while no other panel is open.</summary>
public class NotificationController : MainMenuUIController
{
    private const float CycleSeconds = 2;
    private const float SlideSeconds = 0.3f;
    private const float InViewX = 844;
    private const float OutOfViewX = 1100;

    public Node? bonusPanel;
    public BaseNotificationCarousel[] total_NotificationCarousels = [];

    /// <summary>Mirrored to face the side on which the panel stands.</summary>
    public Node[] toBeRotatedObjects = [];

    private readonly List<BaseNotificationCarousel> current_Carousels = [];
    private Tween? moveInTween;
    private int otherUIActivatedCount;
    private bool atDisplayPosition;
    private float visiblePos = InViewX;
    private float invisiblePos = OutOfViewX;

    public enum Side
    {
        Right,
        Left,
    }

    public bool IsOtherUIActivated() => otherUIActivatedCount > 0;

    public override void Deactivate()
    {
        // The tween is ended before X is set, or it could go on moving the panel after it was
        // parked.
        moveInTween?.Kill(complete: true);
        if (bonusPanel == null)
            return;

        atDisplayPosition = false;
        bonusPanel.X = invisiblePos;
        base.Deactivate();
    }

    public void OnSwitchPositions(Side side)
    {
        // Left negates both positions, giving -844 and -1100. Deactivate below then parks the
        // panel on the new side, from which a later turn slides it in.
        int factor = side == Side.Right ? 1 : -1;
        visiblePos = InViewX * factor;
        invisiblePos = OutOfViewX * factor;
        foreach (var node in toBeRotatedObjects)
            node.Euler = new Vector3(0, side == Side.Right ? 0 : 180, 0);

        Deactivate();
    }

    protected override void OnStart()
    {
        Deactivate();
        StartRoutine(Cycle());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Menu.OnLogoutClick.AddListener(OnLogout);
        Events.Menu.OnMenuScenePanelToggle.AddListener(OnMenuScenePanelToggle);
        Events.Menu.OnCarouselSetActive.AddListener(OnCarouselSetActive);
        Events.Scene.OnSceneChanged.AddListener(OnSceneChanged);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Menu.OnLogoutClick.RemoveListener(OnLogout);
        Events.Menu.OnMenuScenePanelToggle.RemoveListener(OnMenuScenePanelToggle);
        Events.Menu.OnCarouselSetActive.RemoveListener(OnCarouselSetActive);
        Events.Scene.OnSceneChanged.RemoveListener(OnSceneChanged);
    }

    private void OnLogout(LogoutReason reason) => Deactivate();

    private void OnSceneChanged(string scene) =>
        OnSwitchPositions(scene is nameof(SceneController.Scenes.Menu) or nameof(SceneController.Scenes.Menu_Brimquist)
            ? Side.Right
            : Side.Left);

    private void OnMenuScenePanelToggle(MenuScenePanel panel, bool open)
    {
        // A count, because panels can overlap: with two open, closing one leaves 1 and keeps this
        // panel away. An opening therefore needs exactly one matching close.
        otherUIActivatedCount += open ? 1 : -1;
        if (IsOtherUIActivated())
            Deactivate();
    }

    private void OnCarouselSetActive(CarouselType type, bool active)
    {
        // Slides already listed are left out, so none gets two turns per round.
        if (active)
            current_Carousels.AddRange(
                [.. total_NotificationCarousels.Where(slide => slide.GetCarouselType() == type).Except(current_Carousels)]);
        else
            current_Carousels.RemoveAll(slide => slide.GetCarouselType() == type);

        if (current_Carousels.Count == 0)
            Deactivate();
    }

    private IEnumerator<Wait> Cycle()
    {
        for (int step = 0; ; step++)
        {
            // With three slides, step 4 picks index 1.
            var due = current_Carousels.Count > 0 ? current_Carousels[step % current_Carousels.Count] : null;
            // ActivateUI must not show or hide slides, as their event would change the list during
            // this loop.
            foreach (var slide in current_Carousels)
                slide.ActivateUI(slide == due && slide.CanShow());

            if (due?.CanShow() == true)
                ActivatPanel();

            yield return Wait.Seconds(CycleSeconds);
        }
    }

    private void ActivatPanel()
    {
        if (bonusPanel == null || IsOtherUIActivated() || atDisplayPosition)
            return;

        Activate();
        bonusPanel.X = invisiblePos;
        moveInTween = bonusPanel.MoveXTo(visiblePos, SlideSeconds).Eased(Ease.OutBack);
        // Set as the slide-in starts, so that later turns do not restart it.
        atDisplayPosition = true;
    }
}
