/*
 * Shows the time left until the daily wheel opens and greys the wheel's picture meanwhile.
 * Activate(DateTime) lets SetupTimer work out the remaining time and start the SetTime routine,
 * which ends by calling Deactivate. The clock is read once per setup; after that each step just
 * subtracts a second. Reaching zero does not enable the button, which waits for new login or
 * status data.
 */
using System.Globalization;

namespace Lumenfall;

/// <summary>Counts down to the next daily wheel when that is less than a day away.</summary>
public class DailyEntryTimerController : MainMenuUIController
{
    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1);
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>The wheel's picture on the button.</summary>
    public Image? wheelColor;
    public Color defaultColor = Color.White;

    private TimeSpan TimeDifferenceFromNow;
    private Routine? countdown;
    private bool hasTimerStarted;

    public void Activate(DateTime timeToEnable)
    {
        SetupTimer(timeToEnable);
        ChangeWheelColor();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        StopTimer();
        ResetWheelColor();
    }

    public void SetupTimer(DateTime timeToEnable)
    {
        var left = timeToEnable.ToUniversalTime() - Clock.UtcNow;
        // The display has no day field, so 25 hours would read as 01:00:00. Times already past are
        // turned away too.
        if (left <= TimeSpan.Zero || left >= TimeSpan.FromDays(1))
            return;

        TimeDifferenceFromNow = left;
        // StartTimer does nothing on an inactive node, so the node is activated first.
        Activate();
        if (!hasTimerStarted)
            StartTimer();
    }

    public void StartTimer()
    {
        if (!Node.ActiveInHierarchy)
            return;

        StopRoutine(countdown);
        hasTimerStarted = true;
        countdown = StartRoutine(SetTime());
    }

    public void StopTimer()
    {
        StopRoutine(countdown);
        hasTimerStarted = false;
    }

    public void ChangeWheelColor() => wheelColor?.Color = Grey;

    public void ResetWheelColor() => wheelColor?.Color = defaultColor;

    private IEnumerator<Wait> SetTime()
    {
        // The first text is already one second down. With 5.4 seconds left it shows 00:00:04 to
        // 00:00:00, five steps of a second, and then closes.
        for (var left = TimeDifferenceFromNow - Step; left > TimeSpan.Zero; left -= Step)
        {
            SetValue(left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture));
            yield return Wait.RealSeconds((float)Step.TotalSeconds);
        }

        Deactivate();
    }
}
