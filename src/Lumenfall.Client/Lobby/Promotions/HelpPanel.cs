/*
 * Opens the help page through a routine that waits, frame by frame, until an answer about the
 * happy hours has come in. OnGetHappyHoursDetails fills the text and sets the flag that the
 * routine watches. The flag is never reset, so later openings do not wait for a new answer.
 */
namespace Lumenfall;

/// <summary>The help page. It opens once the happy-hours schedule is known, and shows that when any hour is active.</summary>
public class HelpPanel : MainMenuUIController
{
    public Node HappyHourBonusPanel = null!;
    public Label txtBonusData = null!;
    public StackLayout? happyHourLayout;

    private Routine? waiting;
    private bool HappyHoursDetails;

    public void OnHelpClick()
    {
        // Ends an earlier wait, so that repeated clicks leave only one routine running.
        StopRoutine(waiting);
        waiting = StartRoutine(OpenWithSchedule());
    }

    public void RefreshScheduleLayout() => happyHourLayout?.Arrange();

    protected override void OnCreate() => Deactivate();

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Menu.OnHelpBackClick.AddListener(OnHelpBackClick);
        Events.API.Response.OnGetHappyHoursDetails.AddListener(OnGetHappyHoursDetails);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Menu.OnHelpBackClick.RemoveListener(OnHelpBackClick);
        Events.API.Response.OnGetHappyHoursDetails.RemoveListener(OnGetHappyHoursDetails);
    }

    private void OnHelpBackClick()
    {
        // Without this, a page dismissed while still waiting would open later by itself.
        StopRoutine(waiting);
        Deactivate();
    }

    private void OnGetHappyHoursDetails(bool success, HappyHoursData schedule)
    {
        txtBonusData.Text = success ? HappyHoursText.Of(schedule) : "";
        HappyHourBonusPanel.Active = txtBonusData.Text.Length > 0;
        // Set after a failed answer too; otherwise the page would never open without a schedule.
        HappyHoursDetails = true;
    }

    private IEnumerator<Wait> OpenWithSchedule()
    {
        while (!HappyHoursDetails)
            yield return Wait.NextFrame;

        Activate();
    }
}
