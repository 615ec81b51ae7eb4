/*
 * Runs an endless loop that lifts one jackpot label at a time into view and changes the backing
 * picture with it. SetTicking is the single switch: login, logout and the return to the menu scene
 * all go through it, and it swaps the ticker with the default picture. The labels' texts are
 * filled from elsewhere; here they are only moved, shown and hidden. OnCreate must have measured
 * the positions before SetTicking first puts the labels away.
 */
namespace Lumenfall;

/// <summary>The lobby's ticker: shows a logged-in player the jackpots one after another.</summary>
public class JackpotBarSlideHandler : MainMenuUIController
{
    private const float RiseDistance = 80;
    private const float RiseSeconds = 0.35f;
    private const float StaySeconds = 2;

    public Image defautJP = null!;
    public Image slidesJPImage = null!;
    public Sprite[] jackpotColorSpritesTop = [];
    public List<JackpotText> jackpotTextsTopSlider = [];
    public bool CanShowUI = true;
    public Node? Movable;

    private Vector2 topTextPosition;
    private Vector2 bottomTextPosition;
    private Routine? ticker;

    public override void Activate()
    {
        if (CanShowUI)
            base.Activate();
    }

    public void SlidingDone(int index)
    {
    }

    protected override void OnCreate()
    {
        // The first label's layout position serves for the whole list, so the list must not be
        // empty. With a top Y of 10, labels wait at 10 - 80 = -70.
        topTextPosition = jackpotTextsTopSlider[0].Node.Position;
        bottomTextPosition = topTextPosition with { Y = topTextPosition.Y - RiseDistance };
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetTicking(false);
        Events.API.Response.OnAPILogin.AddListener(OnAPILogin);
        Events.Menu.OnLogoutClick.AddListener(OnLogoutClick);
        Events.Scene.OnSceneChanged.AddListener(OnSceneChanged);
        Events.Menu.OnMenuScenePanelToggle.AddListener(OnMenuScenePanelToggle);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.API.Response.OnAPILogin.RemoveListener(OnAPILogin);
        Events.Menu.OnLogoutClick.RemoveListener(OnLogoutClick);
        Events.Scene.OnSceneChanged.RemoveListener(OnSceneChanged);
        Events.Menu.OnMenuScenePanelToggle.RemoveListener(OnMenuScenePanelToggle);
    }

    private void OnAPILogin(LoginResponseStatus status, LoginResponseData.LoginData login)
    {
        if (status == LoginResponseStatus.Success)
            SetTicking(true);
    }

    private void OnLogoutClick(LogoutReason reason) => SetTicking(false);

    private void OnSceneChanged(string scene)
    {
        if (scene == nameof(SceneController.Scenes.Menu_Brimquist))
            SetTicking(Session.LoggedIn);
    }

    /// <summary>
    /// Only gates later Activate calls: closing a panel, or opening one that is not listed, sets
    /// the flag back to true.
    /// </summary>
    private void OnMenuScenePanelToggle(MenuScenePanel panel, bool open) =>
        CanShowUI = !(open && panel is MenuScenePanel.LoginPanel or MenuScenePanel.SweepstakesRulePanel
            or MenuScenePanel.CashBackWheel or MenuScenePanel.DailyEntryWheel or MenuScenePanel.HelpPanel
            or MenuScenePanel.GiftedFreeSpin);

    private void SetTicking(bool ticking)
    {
        // The old loop has to end first, or two loops would move the same labels.
        StopRoutine(ticker);
        foreach (var label in jackpotTextsTopSlider)
            PutAway(label.Node);

        defautJP.Node.Active = !ticking;
        slidesJPImage.Node.Active = ticking;
        ticker = ticking ? StartRoutine(Tick()) : null;
    }

    private IEnumerator<Wait> Tick()
    {
        for (int count = 0; ; count++)
        {
            // Labels and pictures wrap separately, so the lists may differ in length: with 4
            // labels and 3 pictures, count 5 gives label 1 and picture 2.
            var label = jackpotTextsTopSlider[count % jackpotTextsTopSlider.Count].Node;
            label.Active = true;
            label.MoveYTo(topTextPosition.Y, RiseSeconds);
            slidesJPImage.Sprite = jackpotColorSpritesTop[count % jackpotColorSpritesTop.Length];
            // The wait includes the rise, so a label stands still for about 2 - 0.35 = 1.65
            // seconds.
            yield return Wait.Seconds(StaySeconds);
            PutAway(label);
        }
    }

    private void PutAway(Node label)
    {
        // A tween left running would pull the label away from the position set next.
        label.KillTweens();
        label.Position = bottomTextPosition;
        label.Active = false;
    }
}
